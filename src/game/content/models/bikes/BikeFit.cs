namespace Brindle.Content;

/// <summary>
/// The points that the bike's rig, all its models and the rider agree on. They are in the frame's
/// space at rest: +z is forward, and +x the side that the camera sees.
/// </summary>
public static class BikeFit
{
    /// <summary>From the middle of an axle to its wheels.</summary>
    public const float HalfTrack = 1;

    public static readonly Vector3 FrontAxle = new(0, -0.4f, 1.5f);
    public static readonly Vector3 RearAxle = new(0, -0.4f, -1.5f);

    /// <summary>Where the handlebars pivot to keep the fork pointing at the front axle.</summary>
    public static readonly Vector3 Handlebars = new(0, 0.85f, 0.95f);
    public static readonly Vector3 RearShockPivot = new(0, -0.1f, -0.3f);

    public static readonly Vector3 Seat = new(0, 0.75f, -0.55f);
    public static readonly Vector3 RightHandle = new(0.55f, 1.42f, 0.3f);
    public static readonly Vector3 LeftHandle = RightHandle with { X = -RightHandle.X };
    public static readonly Vector3 RightFootrest = new(0.46f, 0.18f, -0.12f);

    /// <summary>What the rider's back points at while cruising.</summary>
    public static readonly Vector3 SpineTarget = new(0, 3.6f, 0.2f);
}
