uniform sampler2D picture;

in vec2 vUv;
flat in vec4 vTint;
flat in vec2 vEffect;

out vec4 color;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

vec4 greyed(vec4 original)
{
    return vec4(mix(original.rgb, vec3(dot(original.rgb, Luminance)), vEffect.x), original.a);
}

void main()
{
#if defined(SOLID)
    color = greyed(vTint);
#elif defined(EFFECTS)
    vec4 texel = texture(picture, vUv);
    color = greyed(mix(texel, texel.aaaa, vEffect.y) * vTint);
#else
    color = texture(picture, vUv) * vTint;
#endif
}
