#include "view.glsl"
#include "lighting.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finish;

uniform mat4 model;
uniform vec4 _Color;
uniform float _Alpha;

out vec4 vColor;
out vec2 vFog;
#if defined(PER_PIXEL) || defined(LIQUID)
out vec3 vPlace;
out vec3 vNormal;
out vec2 vFinish;
#endif
#ifdef SHADOWED
out vec4 vShadow;
#endif

void main() {
  vec4 place = model * vec4(position, 1.0);
  vec3 facing = normalize(mat3(model) * normal);
  gl_Position = viewProjection * place;
  vColor = color * _Color * vec4(1.0, 1.0, 1.0, _Alpha);

#if defined(PER_PIXEL) || defined(LIQUID)
  vPlace = place.xyz;
  vNormal = facing;
  vFinish = finish;
#elif !defined(UNLIT)
  vColor.rgb = shade(vColor.rgb, facing, place.xyz, finish.x, finish.y);
#endif

#ifdef SHADOWED
  // Walls take no shadows: from a sun overhead they would be long smears.
  vShadow = vec4((worldToShadow * place).xyz, smoothstep(0.3, 0.6, facing.y));
#endif

  // Both are left unclamped, so that they stay true across a large triangle.
#ifdef LIQUID
  float clearTo = mix(fogStart, fogEnd, 0.3);
#else
  float clearTo = mix(fogStart, fogEnd, 0.6 * finish.y);
#endif
  vFog.x = (dot(ahead, place) - clearTo) / (fogEnd - clearTo);
  vFog.y = _VerticalFogDistance > 0.0 ? (_VerticalFogStart - place.y) / _VerticalFogDistance : 0.0;
}
