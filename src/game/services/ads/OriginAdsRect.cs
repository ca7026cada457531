namespace Brindle.Services;

/// <summary>A screen's frame for a native ad. The ad closes when the frame is hidden.</summary>
/// <param name="realTrans">The rectangle that the ad is drawn in.</param>
public sealed class OriginAdsRect(UiRect realTrans) : Component
{
    const string Placement = "load_msg";
    const float DropPerSide = 0.125f;
    const float HeightPerSide = 0.56f;

    UiRect? rectTrans;
    Vector3 realTransOriginPos;

    /// <summary>Makes the ad a landscape box, as wide as the frame's shorter side.</summary>
    public void Init()
    {
        if (rectTrans == null)
            realTransOriginPos = realTrans.Owner.LocalPosition;
        rectTrans = Owner.Require<UiRect>();

        float side = MathF.Min(rectTrans.Width, rectTrans.Height);
        realTrans.Owner.LocalPosition = realTransOriginPos - Axis.Up * (DropPerSide * side);
        realTrans.Size = new(side, HeightPerSide * side);
    }

    public void ShowAds()
    {
        InitOnce();
        Platform.Distribution.OpenNativeAd(realTrans, Placement);
    }

    public void HideAds() => Platform.Distribution.CloseAd(Placement);

    protected override void OnStart() => InitOnce();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.T))
            Init();
    }

    protected override void OnDisabled() => HideAds();

    void InitOnce()
    {
        if (rectTrans == null)
            Init();
    }
}
