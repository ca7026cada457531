namespace Brindle.Content;

/// <summary>Softens the cut to a screen with a haze that clears at once. The pointer passes through it.</summary>
sealed class Veil(Image haze) : Component
{
    const float Seconds = 0.3f;

    static readonly Color Mist = Color.Hex(0xD8F7FF);

    float _remaining;

    /// <summary>It covers what has been added to the screen so far.</summary>
    public static void AddTo(SceneObject screen)
    {
        var haze = screen.AddImage("veil", null, Place.Fill());
        haze.Color = Mist;
        screen.Add(new Veil(haze));
    }

    protected override void OnEnabled() => Show(1);

    // By the tick, since an offer may stop game time while the screen opens.
    protected override void OnFrame()
    {
        if (_remaining > 0)
            Show(MathF.Max(0, _remaining - Time.Step / Seconds));
    }

    void Show(float remaining)
    {
        _remaining = remaining;
        haze.Alpha = remaining * remaining;
        haze.Owner.SetActive(remaining > 0);
    }
}
