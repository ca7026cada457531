namespace Brindle.Racing;

/// <summary>
/// Templates made ready for searching. The work is done once, on a thread of its own, and whoever
/// asks before it has ended waits. A set never changes, so any number of recognisers may share it.
/// </summary>
public sealed class PatternSet
{
    readonly Task<(IReadOnlyList<GesturePattern> Patterns, PatternSieve Sieve)> _prepared;

    public PatternSet(Func<IReadOnlyList<GesturePattern>> generate) =>
        _prepared = Task.Factory.StartNew(
            () =>
            {
                var patterns = generate();
                return (patterns, new PatternSieve(patterns));
            },
            TaskCreationOptions.LongRunning
        );

    public IReadOnlyList<GesturePattern> Patterns => _prepared.GetAwaiter().GetResult().Patterns;

    internal PatternSieve Sieve => _prepared.GetAwaiter().GetResult().Sieve;
}
