namespace Brindle.Engine;

public enum ParticleFacing
{
    /// <summary>Faces the camera, upright unless it spins.</summary>
    Camera,

    /// <summary>Faces the camera, with its top leading the way it flies.</summary>
    Motion,

    /// <summary>Lies level, like a ripple.</summary>
    Flat,

    /// <summary>Faces the camera and flips over as it spins, like falling paper.</summary>
    Tumbling,
}
