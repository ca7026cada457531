// Smooths the steps of a finished picture by blurring along each edge, never across it.
uniform sampler2D picture;
uniform vec2 origin;

out vec4 pixel;

const vec3 LIGHTNESS = vec3(0.3, 0.55, 0.15);
const float FAINTEST_EDGE = 0.04;
const float REACH = 0.65;

void main() {
  vec2 pixelSize = 1.0 / vec2(textureSize(picture, 0));
  vec2 at = gl_FragCoord.xy - origin;

  // Pixels are shaded two by two. Each looks at its outer corner, and the four together see which
  // way the edge runs for the price of one look each.
  vec2 outwards = 2.0 * fract(0.5 * gl_FragCoord.xy) - 1.0;
  float light = dot(textureLod(picture, (at + outwards) * pixelSize, 0.0).rgb, LIGHTNESS);
  vec2 along = vec2(dFdy(light), -dFdx(light));
  along *= REACH / max(length(along), FAINTEST_EDGE);

  pixel = 0.5 * (textureLod(picture, (at + along) * pixelSize, 0.0)
    + textureLod(picture, (at - along) * pixelSize, 0.0));
}
