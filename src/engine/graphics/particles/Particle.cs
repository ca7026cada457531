namespace Brindle.Engine;

public struct Particle
{
    /// <summary>In the world; from the emitter when its style follows.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;
    public float Ageing;
}
