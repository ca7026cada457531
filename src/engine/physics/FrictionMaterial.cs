namespace Brindle.Engine;

/// <summary>Shared by colliders; a change takes effect in the next step.</summary>
public sealed class FrictionMaterial(
    string name,
    float friction = FrictionMaterial.DefaultFriction,
    FrictionCombine combine = FrictionCombine.Average
)
{
    /// <summary>The friction of a collider without a material.</summary>
    public const float DefaultFriction = 0.6f;

    public string Name { get; } = name;
    public float Friction { get; set; } = friction;
    public FrictionCombine Combine { get; set; } = combine;

    internal static float Between(FrictionMaterial? a, FrictionMaterial? b)
    {
        var first = a?.Friction ?? DefaultFriction;
        var second = b?.Friction ?? DefaultFriction;
        return (FrictionCombine)Math.Max((int)(a?.Combine ?? 0), (int)(b?.Combine ?? 0)) switch
        {
            FrictionCombine.Minimum => Math.Min(first, second),
            FrictionCombine.Maximum => Math.Max(first, second),
            _ => (first + second) / 2,
        };
    }
}
