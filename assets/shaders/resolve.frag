uniform sampler2DMS samples;
uniform vec2 origin;

out vec4 pixel;

void main() {
  ivec2 at = ivec2(gl_FragCoord.xy - origin);
  pixel = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1)
    + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
}
