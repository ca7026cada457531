namespace Brindle.Engine;

/// <summary>What glossy surfaces mirror: a colour above, one all round, and one below.</summary>
public sealed record CubeMap(Color Above, Color Around, Color Below)
{
    public static CubeMap Plain { get; } = new(Color.White, Color.White, Color.White);
}
