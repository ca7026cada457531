uniform sampler2D picture;

in vec2 vUv;
flat in vec4 vTint;
flat in vec2 vEffect;

out vec4 color;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

void main()
{
#if defined(SOLID)
    color = vTint;
#elif defined(EFFECTS)
    vec4 texel = texture(picture, vUv);
    color = mix(texel, texel.aaaa, vEffect.y) * vTint;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, Luminance)), vEffect.x);
#else
    color = texture(picture, vUv) * vTint;
#endif
}
