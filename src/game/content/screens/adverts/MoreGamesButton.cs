namespace Brindle.Content;

public static class MoreGamesButton
{
    /// <summary>A tile of about 72 x 76. Its group outlasts the button, which only one channel keeps.</summary>
    public static CanvasGroup Build(SceneObject parent, Place place)
    {
        var holder = parent.AddElement("more-games-holder", place);
        holder
            .AddIconButton("more-games", Icons.GamePad, "更多", Tone.Purple, Place.Fill())
            .Owner.Add(new MoreGameBtn());
        return holder.Add(new CanvasGroup());
    }
}
