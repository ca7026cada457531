namespace Brindle.Engine;

/// <summary>
/// Where an element lies in its parent. In every form x and y lead from the named point of the
/// parent to the element's centre, with y up.
/// </summary>
/// <param name="AnchorMin">The lower left anchor, as a share of the parent's rectangle.</param>
/// <param name="Size">What the element is larger by than the box between its anchors.</param>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Offset,
    Vector2 Size
)
{
    /// <summary>In the middle of the parent, or wherever a layout puts it.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width, float height) =>
        At(new(0.5f, 0.5f), x, y, width, height);

    public static Place Top(float x, float y, float width, float height) =>
        At(new(0.5f, 1), x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) =>
        At(new(0.5f, 0), x, y, width, height);

    public static Place Left(float x, float y, float width, float height) =>
        At(new(0, 0.5f), x, y, width, height);

    public static Place Right(float x, float y, float width, float height) =>
        At(new(1, 0.5f), x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) =>
        At(new(0, 1), x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) =>
        At(new(1, 1), x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) =>
        At(new(0, 0), x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(new(1, 0), x, y, width, height);

    /// <summary>The whole parent less a margin; a negative one reaches beyond it.</summary>
    public static Place Fill(float margin = 0) => Fill(Insets.All(margin));

    public static Place Fill(Insets margins) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
            -margins.Total
        );

    static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new(x, y), new(width, height));
}
