layout(location = 0) in vec2 position; // on the screen, from -1 to 1
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint; // premultiplied
layout(location = 3) in vec2 effect; // x: grey, y: silhouette

out vec2 vUv;
flat out vec4 vTint;
flat out vec2 vEffect;

void main()
{
    gl_Position = vec4(position, 0.0, 1.0);
    vUv = uv;
    vTint = tint;
    vEffect = effect;
}
