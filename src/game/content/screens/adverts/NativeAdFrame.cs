namespace Brindle.Content;

/// <summary>Room for a native ad. Put it inside the object that its screen hides.</summary>
public static class NativeAdFrame
{
    /// <summary>The ad is as wide as the place's shorter side, and a little over half as high.</summary>
    public static OriginAdsRect Build(SceneObject parent, Place place)
    {
        var frame = parent.AddElement("native-ad", place);
        return frame.Add(
            new OriginAdsRect(
                realTrans: frame.AddElement("ad", Place.Sized(0, 0)).Require<UiRect>()
            )
        );
    }

    public static OriginAdsRect BuildBelowDialog(SceneObject screen) =>
        Build(screen, Place.Bottom(0, 180, 280, 280));
}
