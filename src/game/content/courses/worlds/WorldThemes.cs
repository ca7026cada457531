/*
 * Makes one theme for each world when the class is first used, and hands that same instance to
 * whoever looks up its key.
 */
namespace Brindle.Content;

/// <summary>The worlds that a map can name.</summary>
public static class WorldThemes
{
    public static IReadOnlyDictionary<string, WorldTheme> ByKey { get; } =
        new Dictionary<string, WorldTheme>
        {
            ["meadow"] = new MeadowTheme(),
            ["lagoon"] = new LagoonTheme(),
            ["glacier"] = new GlacierTheme(),
            ["candy"] = new CandyTheme(),
            ["volcano"] = new VolcanoTheme(),
        };
}
