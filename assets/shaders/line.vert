#include "view.glsl"

layout(location = 0) in vec3 position;
// Along and across one stretch of the line, and that stretch's length, in half-widths.
layout(location = 1) in vec3 stretch;
layout(location = 2) in vec4 color;

out vec3 vStretch;
out vec4 vColor;

void main() {
  gl_Position = viewProjection * vec4(position, 1.0);
  vStretch = stretch;
  vColor = color;
}
