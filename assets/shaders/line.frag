in vec3 vStretch;
in vec4 vColor;

out vec4 pixel;

void main() {
  float fromCore = length(vec2(vStretch.x - clamp(vStretch.x, 0.0, vStretch.z), vStretch.y));
  float pixelSize = length(vec2(dFdx(vStretch.y), dFdy(vStretch.y)));
  float cover = clamp((1.0 - fromCore) / pixelSize, 0.0, 1.0);
#ifdef FADED
  // The depth test lets each pixel be painted once, so a soft edge would show inside the line.
  if (cover < 0.5) discard;
  cover = 1.0;
#endif
  pixel = vec4(vColor.rgb, 1.0) * vColor.a * cover;
}
