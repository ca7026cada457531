namespace Brindle.Content;

/// <summary>Draws for the stand-ins of the outside services, each thing on a canvas over the game's.</summary>
public sealed class StandInScreens : IStandInScreens
{
    // The loading screen lies over all of them.
    const int FrameOrder = 1;
    const int PageOrder = 2;
    const int VideoOrder = 3;

    public VideoCard OpenVideo(Action<bool> onComplete)
    {
        var card = VideoScreen.Build(NewCanvas("video", VideoOrder), onComplete);
        Scenes.Persistent.Add(card.Owner);
        return card;
    }

    public void OpenPage(LocalPage page, Action? onClosed = null)
    {
        var canvas = NewCanvas("page", PageOrder);

        // The back key would open the exit view underneath the page, where nobody can reach it.
        Input.KeysBlocked = true;
        LocalPageScreen.Build(canvas, page).Clicked += () =>
        {
            Input.KeysBlocked = false;
            canvas.SetActive(false);
            canvas.Destroy();
            onClosed?.Invoke();
        };
        Scenes.Persistent.Add(canvas);
    }

    public SceneObject AddFrame(AdSpot spot, string label)
    {
        var canvas = NewCanvas("test-frames", FrameOrder);
        AddFrame(canvas.AddElement("spot", PlaceOf(spot)), label);
        return Scenes.Persistent.Add(canvas);
    }

    public SceneObject AddFrame(SceneObject host, string label)
    {
        var frame = host.AddImage($"frame-{label}", Art.AdFrame, Place.Fill()).Owner;
        frame.AddLabel("label", $"广告 {label}", TextStyles.Light(15), Place.Fill(Insets.Of(6, 0)));
        return frame;
    }

    static Place PlaceOf(AdSpot spot) =>
        spot switch
        {
            AdSpot.Banner => Place.Bottom(-170, 14, 164, 24),
            AdSpot.PublisherBanner => Place.Bottom(0, 14, 164, 24),
            AdSpot.CrossPromotion => Place.Bottom(170, 14, 164, 24),
            _ => Place.Top(0, -44, 300, 72),
        };

    static SceneObject NewCanvas(string name, int sortOrder) =>
        Canvas.OverScreen(new SceneObject(name) { Layer = Layers.UI }, sortOrder).Owner;
}
