layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;

out vec2 vCorner;
flat out float vHeight;

void main() {
  gl_Position = vec4(position, 1.0);
  vCorner = corner;
  vHeight = 0.5 - 0.5 * position.z;
}
