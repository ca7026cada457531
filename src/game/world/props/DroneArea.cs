namespace Brindle.World;

/// <summary>Marks a trigger tagged <see cref="Tags.DroneMode"/>. The bike's frame does the rest.</summary>
public sealed class DroneArea : Component;
