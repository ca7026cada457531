in vec2 vSheet;
in vec4 vColor;

uniform sampler2D sheet;

out vec4 pixel;

void main() {
  pixel = texture(sheet, vSheet) * vColor;
}
