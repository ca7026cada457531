// What one camera sees by. ViewBlock.cs fills it, field for field.
layout(std140) uniform View {
  mat4 viewProjection;
  mat4 worldToShadow;
  vec4 eye;
  vec4 ahead;
  vec4 toSun;
  vec4 sunColor;
  vec4 ambient;
  vec4 shadowColor;
  vec4 skyHigh;
  vec4 skyLow;
  vec4 _GradientFogColorHigh;
  vec4 _GradientFogColorLow;
  vec4 mirroredAbove;
  vec4 mirroredAround;
  vec4 mirroredBelow;
  vec2 pixelToHeight;
  float _GradientFogCenter;
  float _VerticalFogStart;
  float _VerticalFogDistance;
  float fogStart;
  float fogEnd;
  float time;
  float waterDepth;
};

// From the lower colour of sky and fog (0) to the upper (1), at a row of pixels.
float gradientAt(float row) {
  float t = clamp((row * pixelToHeight.x + pixelToHeight.y - _GradientFogCenter) / 0.58, 0.0, 1.0);
  return t * t * (3.0 - 2.0 * t);
}
