namespace Brindle.Services;

/// <summary>Opens the store's page of more games. It exists on the "oppo" channel only.</summary>
public sealed class MoreGameBtn : Component
{
    public void OpebMoreGame() => Platform.Distribution.OpenMoreGames();

    protected override void OnStart()
    {
        if (!Constant.IsOppoChannel())
            Owner.Destroy();
        else if (Owner.Get<Button>() is { } button)
            button.Clicked += OpebMoreGame;
    }
}
