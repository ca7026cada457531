/*
 * Hands a render's outcome to its requester; success promises a texture.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindle.UI;

public sealed record RenderQueueResult(
    [property: MemberNotNullWhen(true, "Texture")] bool Success,
    Texture? Texture
);
