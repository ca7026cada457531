namespace Brindle.Harness;

/// <summary>Draws one circle, and never redraws.</summary>
public sealed class LazyPlayer(TestGame game, int seed) : ScriptedPlayer(game, seed)
{
    protected override string? Choose() => Drawn == null ? "circle" : null;
}
