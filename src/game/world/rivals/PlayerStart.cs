namespace Brindle.World;

/// <summary>Marks where the player starts a level.</summary>
public sealed class PlayerStart : Component;
