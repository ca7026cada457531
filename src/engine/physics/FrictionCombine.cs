namespace Brindle.Engine;

/// <summary>How two frictions make one. Where two materials disagree, the later entry wins.</summary>
public enum FrictionCombine
{
    Average,
    Minimum,
    Maximum,
}
