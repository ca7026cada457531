#include "view.glsl"
#include "lighting.glsl"
#include "liquids.glsl"

in vec4 vColor;
in vec2 vFog;
#if defined(PER_PIXEL) || defined(LIQUID)
in vec3 vPlace;
in vec3 vNormal;
in vec2 vFinish;
#endif

out vec4 pixel;

#ifdef SHADOWED
in vec4 vShadow;
#ifdef BLOB_SHADOWS
uniform sampler2D shadowMap;
#else
uniform sampler2DShadow shadowMap;
#endif

float shadow() {
#if defined(BLOB_SHADOWS)
  vec2 blob = textureLod(shadowMap, vShadow.xy, 0.0).rg;
  float lit = 1.0 - blob.r * step(0.99 - vShadow.z, blob.g);
#elif defined(SOFT_SHADOWS)
  vec3 a = vec3(0.8, 0.35, 0.0) / float(textureSize(shadowMap, 0).x);
  vec3 b = vec3(-a.y, a.x, 0.0);
  float lit = 0.25 * (texture(shadowMap, vShadow.xyz + a) + texture(shadowMap, vShadow.xyz - a)
    + texture(shadowMap, vShadow.xyz + b) + texture(shadowMap, vShadow.xyz - b));
#else
  float lit = texture(shadowMap, vShadow.xyz);
#endif
  vec3 fromMiddle = abs(vShadow.xyz - 0.5);
  float inside = ramp(0.5, 0.44, max(fromMiddle.z, max(fromMiddle.x, fromMiddle.y)));
  return (1.0 - lit) * inside * vShadow.w;
}
#endif

vec3 fogged(vec3 color) {
  vec2 clear = 1.0 - clamp(vFog, 0.0, 1.0);
#ifdef CUBE_FOG
  vec3 fog = mix(skyLow.rgb, skyHigh.rgb, gradientAt(gl_FragCoord.y));
#else
  vec3 fog = mix(_GradientFogColorLow.rgb, _GradientFogColorHigh.rgb, gradientAt(gl_FragCoord.y));
#endif
  return mix(fog, color, clear.x * clear.y);
}

void main() {
  vec4 color = vColor;
#if defined(LAVA)
  color.rgb = lava(color.rgb, vPlace, 1.0 - vFinish.y);
#elif defined(LIQUID)
  color = water(color.rgb, vPlace, 1.0 - vFinish.y, vNormal.y) * vec4(min(ambient.rgb + sunColor.rgb, 1.0), color.a);
#elif defined(PER_PIXEL)
  color.rgb = shade(color.rgb, normalize(vNormal), vPlace, vFinish.x, vFinish.y);
#endif

#ifdef SHADOWED
  // A shadow, like shade, deepens the colour under it.
  color.rgb *= mix(vec3(1.0), shadowColor.rgb * (0.6 + 0.4 * color.rgb), shadow());
#endif

#ifdef SEE_THROUGH
  pixel = vec4(min(fogged(color.rgb), 1.0), 1.0) * color.a;
#else
  pixel = vec4(fogged(color.rgb), 1.0);
#endif
}
