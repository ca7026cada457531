namespace Brindle.Content;

/// <summary>What can lie over any screen: the testers' tools, and over them the exit view.</summary>
public static class ServiceOverlays
{
    public static void Build(SceneObject parent)
    {
        DebugReadouts.Build(parent);
        DebugScreens.Build(parent);
        parent
            .AddElement("back-key", Place.Fill())
            .Add(new ExitDetector(exitPopup: ExitScreen.Build(parent)));
    }
}
