in vec2 vCorner;
flat in float vHeight;

// How dark the shadow is, and how near the sun its caster.
out vec4 pixel;

void main() {
  pixel = vec4(1.0 - smoothstep(0.5, 1.0, length(vCorner)), vHeight, 0.0, 0.0);
}
