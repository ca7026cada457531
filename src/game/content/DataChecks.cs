namespace Brindle.Content;

/// <summary>What the checks of several data files have in common.</summary>
static class DataChecks
{
    /// <summary>Each text that occurs more than once.</summary>
    public static IEnumerable<string> Repeated(IEnumerable<string> texts) =>
        texts.CountBy(text => text).Where(count => count.Value > 1).Select(count => count.Key);
}
