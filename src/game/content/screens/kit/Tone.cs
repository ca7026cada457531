namespace Brindle.Content;

/// <summary>The colours in which buttons, pills, ribbons, cards and bars are drawn.</summary>
public enum Tone
{
    /// <summary>Closing, leaving, and titles.</summary>
    Red,

    Orange,

    /// <summary>Coins, prizes and videos.</summary>
    Yellow,

    /// <summary>The way forward: play, buy, claim.</summary>
    Green,

    /// <summary>Whatever is neutral.</summary>
    Blue,

    /// <summary>Gems, and the rival.</summary>
    Purple,

    /// <summary>Spent, locked, or the lesser choice.</summary>
    Grey,

    White,
}
