using Brindle.Foundation;

namespace Brindle.Harness;

/// <summary>What a person can make out on the screen.</summary>
public sealed class Sight(TestGame game)
{
    /// <summary>Further from the camera, things are too small and too hazy to tell apart.</summary>
    const float Range = 75;

    const float Overhead = 60;
    const float EyeCatchingHeight = 1;
    const int SolidMask = 1 << Layers.Default;

    /// <summary>Between the pad and the progress bar.</summary>
    static readonly Rect View = Rect.FromCorners(new(0, 270), new(Screen.Width, 860));

    Camera Camera => game.Game.CameraController.Camera;

    public bool SeesBike => Sees(game.BikePosition + game.Bike.Up);

    /// <summary>Whether the player's lane can be seen where it reaches x.</summary>
    public bool SeesRoadAt(float x)
    {
        var above = game.BikePosition with { X = x - 0.5f } + Axis.Up * Overhead;
        return Physics.CastRay(above, Axis.Down, 2 * Overhead, out var road, SolidMask)
            && Sees(road.Point + Axis.Up * EyeCatchingHeight);
    }

    bool Sees(Vector3 point)
    {
        var onScreen = Camera.WorldToScreen(point);
        return onScreen.Z is > 0 and < Range
            && View.Contains(onScreen.XY())
            && !IsBehindGround(point);
    }

    bool IsBehindGround(Vector3 point)
    {
        var eye = Camera.Owner.Position;
        var line = point - eye;
        return Physics.CastRay(eye, line.Normalized(), line.Length(), out var hit, SolidMask)
            && hit.Collider.Owner.Name == "Ground";
    }
}
