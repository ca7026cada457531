// A soft wrap of sunlight over a coloured ambient. Shade deepens a colour and never greys it.
vec3 shade(vec3 base, vec3 normal, vec3 place, float gloss, float glow) {
  float lit = smoothstep(-0.2, 0.75, dot(normal, toSun.xyz));
  vec3 color = base * (ambient.rgb + sunColor.rgb * lit);
  color = mix(color, color * base, 0.22 * (1.0 - lit));

  // An orthographic camera (eye.w = 0) sees everything from one direction.
  vec3 toEye = normalize(eye.xyz - place * eye.w);
  float rim = 1.0 - max(dot(normal, toEye), 0.0);
  float highlight = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
  highlight *= highlight;
  highlight *= highlight;
  highlight *= highlight;
  highlight *= highlight;
#ifdef PER_PIXEL
  highlight *= 1.4 * highlight;
#endif
  vec3 mirrored = mix(mirroredAround.rgb, normal.y > 0.0 ? mirroredAbove.rgb : mirroredBelow.rgb, abs(normal.y));
  color += gloss * (0.3 * lit * highlight + 0.16 * rim * rim * rim * mirrored);
  return mix(color, base, glow);
}
