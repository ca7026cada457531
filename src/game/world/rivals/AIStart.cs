namespace Brindle.World;

/// <summary>Marks where one rival starts a level.</summary>
public sealed class AIStart : Component;
