namespace Brindle.Engine;

/// <summary>A sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// The share of the width that is shown, from the left. A sliced sprite is shortened, so that a
    /// bar keeps its round end; any other is cut off.
    /// </summary>
    public float ShownShare
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
