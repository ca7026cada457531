#include "view.glsl"

out vec4 pixel;

void main() {
  pixel = vec4(mix(skyLow.rgb, skyHigh.rgb, gradientAt(gl_FragCoord.y)), 1.0);
}
