namespace Brindle.Content;

/// <summary>The speed boost that a video buys, floating over the player's lane.</summary>
public static class SpeedGift
{
    const string Name = "speed-gift";

    public static Template Template { get; } = new(Name, () => SpeedPickup.Build(Name));
}
