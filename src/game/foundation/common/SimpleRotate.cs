namespace Brindle;

/// <summary>Spins its object at a constant rate, in degrees a second about each axis.</summary>
public sealed class SimpleRotate(
    Vector3 rotateVector,
    SimpleRotate.spaceEnum rotateSpace = SimpleRotate.spaceEnum.Local
) : Component
{
    public enum spaceEnum
    {
        Local,
        World,
    }

    protected override void OnFrame()
    {
        var turn = Rotations.FromEuler(rotateVector * Time.Delta);
        if (rotateSpace == spaceEnum.Local)
            Owner.TurnLocal(turn);
        else
            Owner.Turn(turn);
    }
}
