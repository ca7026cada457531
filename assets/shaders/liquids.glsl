// Water and lava are told how open a place is: 0 on the shore, 1 far from it.

float ramp(float from, float to, float value) {
  return clamp((value - from) / (to - from), 0.0, 1.0);
}

// A sine of period 1, near enough, at a fraction of its cost without a graphics card.
vec4 wave(vec4 phase) {
  vec4 t = abs(fract(phase) * 2.0 - 1.0);
  return t * t * (6.0 - 4.0 * t) - 1.0;
}

// Winding lines where the first value is near 0, and a slow swell in the second.
vec2 currents(vec2 spot, float speed) {
  float drift = time * speed;
  spot += 0.11 * wave(spot.yxyx * 1.1 + vec4(drift, -drift, 0.0, 0.0)).xy;
  vec4 waves = wave(vec4(spot.x + 0.5 * drift, 0.9 * spot.y, 0.6 * spot.x - 1.4 * spot.y - drift, 0.37 * (spot.x + spot.y) + drift));
  return vec2(waves.x + waves.y + 0.5 * waves.z, waves.w);
}

// The level is 1 on the surface and 0 on the side.
vec4 water(vec3 base, vec3 place, float open, float level) {
  vec2 flow = currents(vec2(place.x, place.z + 2.0 * place.y) * 0.27, 0.15);
  float lines = ramp(0.17, 0.08, abs(flow.x)) * (0.3 + 0.2 * flow.y) * (0.3 + 0.7 * level);
  float shore = open + 0.025 * flow.x;
  float foam = max(ramp(0.15, 0.12, shore), lines);
  base *= mix(vec3(0.5, 0.78, 0.96), vec3(1.0 + 0.06 * ramp(0.6, 0.8, flow.x)), level);
#ifdef WATER_HIGH
  vec2 chop = currents(place.zx * 0.63, 0.25);
  float lap = wave(vec4(shore * 3.0 + time * 0.45)).x;
  foam = max(foam, 0.55 * level * ramp(0.7, 0.9, lap) * ramp(0.6, 0.2, shore));
  foam = max(foam, level * ramp(2.05, 2.2, chop.x) * ramp(0.2, 0.7, flow.y));
  base *= 1.0 + 0.035 * chop.x;
#endif
  float opacity = mix(0.8, mix(0.62, 0.86, open), waterDepth);
  return vec4(mix(base, vec3(1.0), foam), mix(opacity, 1.0, foam));
}

vec3 lava(vec3 base, vec3 place, float open) {
  const vec3 crust = vec3(0.62, 0.1, 0.16);
  const vec3 orange = vec3(1.0, 0.56, 0.1);
  const vec3 yellow = vec3(1.0, 0.9, 0.3);
  vec2 flow = currents(vec2(place.x, place.z + place.y) * 0.24, 0.05);
  float fromVein = min(abs(flow.x), open * 4.0 - 0.2) - 0.07 * flow.y;
  vec3 color = mix(base, crust, 0.75 * ramp(1.15, 1.25, fromVein));
  color = mix(color, orange, ramp(0.7, 0.2, fromVein));
  return mix(color, yellow, ramp(0.2, 0.12, fromVein));
}
