namespace Brindle.World;

/// <summary>Marks the climbing finish, which stands in for the podiums when its feature is on.</summary>
public sealed class FinishLineClimb : Component;
