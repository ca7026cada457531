namespace Brindle.Content;

/// <summary>Says where the winner's button leads: to the chest or, after a climb, straight on.</summary>
public sealed class OnwardCaption(ButtonParts button) : Component
{
    protected override void OnEnabled() =>
        (button.Icon.Sprite, button.Label.Text) = Config.FeaturesConfig.FinishClimbMode
            ? (Icons.Next, "下一关")
            : (Icons.Chest, "打开宝箱");
}
