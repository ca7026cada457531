#include "view.glsl"

layout(location = 0) in vec3 position;
// The place on the particle sheet, and how much of what lies behind the particle hides.
layout(location = 1) in vec3 sheetAndCover;
layout(location = 2) in vec4 color;

uniform vec3 fogColor;

out vec2 vSheet;
out vec4 vColor;

void main() {
  vec4 place = vec4(position, 1.0);
  float fog = clamp((dot(ahead, place) - fogStart) / (fogEnd - fogStart), 0.0, 1.0);
  gl_Position = viewProjection * place;
  vSheet = sheetAndCover.xy;
  vColor = vec4(mix(color.rgb, fogColor, fog), sheetAndCover.z) * color.a * (1.0 - fog);
}
