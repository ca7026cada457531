namespace Brindle.Services;

/// <summary>The testers' window on <see cref="DebugOptions"/>. It removes itself outside a test build.</summary>
public sealed class DebugConsole(Button openButton, SceneObject window, Button closeButton)
    : Component
{
    protected override void OnStart()
    {
        if (!Constant.IsTest())
        {
            Owner.Destroy();
            return;
        }

        openButton.Clicked += () => window.SetActive(true);
        closeButton.Clicked += () => window.SetActive(false);
    }
}
