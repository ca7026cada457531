/*
 * Gathers what the shaders need to know about one view into a single block: matrices, light, fog,
 * sky and time. The constructor fills it from the view, its camera and the Atmosphere, with
 * defaults where the camera sees no fog or has no sun. Later fields build on earlier ones, so the
 * order of assignment matters in places.
 */
using System.Runtime.InteropServices;

namespace Brindle.Desktop;

/// <summary>The block of assets/shaders/view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential, Size = 352)]
readonly struct ViewBlock
{
    const float OutOfSight = 1e6f;

    /// <summary>Every motion in the shaders repeats after this many seconds, so time stays exact.</summary>
    const double TimePeriod = 1200;

    static readonly Color FullShadow = new(0.66f, 0.52f, 0.68f);

    /// <summary>
    /// The layout follows the order of declaration, so moving, adding or resizing a field needs the
    /// same change in the shader's block.
    /// </summary>
    public readonly Matrix4x4 ViewProjection;
    public readonly Matrix4x4 WorldToShadow;
    public readonly Vector4 Eye;
    public readonly Vector4 Ahead;
    public readonly Vector4 ToSun;
    public readonly Vector4 SunColor;
    public readonly Color Ambient;
    public readonly Color ShadowColor;
    public readonly Color SkyHigh;
    public readonly Color SkyLow;
    public readonly Color GradientFogColorHigh;
    public readonly Color GradientFogColorLow;
    public readonly Color MirroredAbove;
    public readonly Color MirroredAround;
    public readonly Color MirroredBelow;
    public readonly Vector2 PixelToHeight;
    public readonly float GradientFogCenter;
    public readonly float VerticalFogStart;
    public readonly float VerticalFogDistance;
    public readonly float FogStart;
    public readonly float FogEnd;
    public readonly float Seconds;
    public readonly float WaterDepth;

    /// <param name="worldToShadow">Null when there are no shadows.</param>
    public ViewBlock(in View view, Matrix4x4? worldToShadow)
    {
        var camera = view.Camera;
        ViewProjection = view.ViewProjection;
        // With w at 0 this is a direction and at 1 a point, so Eye.xyz - point * w leads towards
        // the eye for both kinds of camera.
        Eye = camera.Orthographic ? new(-view.Ahead, 0) : new(view.Eye, 1);
        // The dot product with (point, 1) is the point's depth. An eye at z = -5 looking along +z
        // gives w = 5, so a point at z = 3 lies at 8.
        Ahead = new(view.Ahead, view.DepthOf(Vector3.Zero));
        // A factor and an offset that turn a pixel row into a height of 0 to 1. For an area at Y =
        // 100 and 400 high, row 300 gives 0.75 - 0.25 = 0.5. Upside down, the height is 1 minus
        // that.
        var rows = new Vector2(1, -view.Area.Y) / view.Area.Height;
        PixelToHeight = view.UpsideDown ? Vector2.UnitY - rows : rows;
        // The remainder is taken in double and only then narrowed; a float of the full time would
        // lose its small steps.
        Seconds = (float)(Time.Exact % TimePeriod);
        WaterDepth = camera.SeesWaterDepth ? 1 : 0;

        ToSun = new(view.ToSun, 0);
        SunColor = (view.Sun?.Color ?? Light.DefaultColor).ToVector4() * (view.Sun?.Intensity ?? 1);
        Ambient = camera.SeesFog ? Atmosphere.Ambient : Atmosphere.DefaultAmbient;
        WorldToShadow = worldToShadow ?? default;
        ShadowColor = Color.Lerp(
            Color.White,
            FullShadow,
            view.Sun?.ShadowStrength ?? Light.DefaultShadowStrength
        );
        (MirroredAbove, MirroredAround, MirroredBelow) = (
            camera.SeesFog ? Atmosphere.Reflection : null
        ) ?? CubeMap.Plain;

        GradientFogColorHigh = Atmosphere.GradientFogColorHigh;
        GradientFogColorLow = Atmosphere.GradientFogColorLow;
        GradientFogCenter = Atmosphere.GradientFogCenter;
        // Without a sky the gradient fog's colours stand in, so those must be assigned first.
        SkyHigh = Atmosphere.Sky?.Color ?? GradientFogColorHigh;
        SkyLow = Atmosphere.Sky?.Horizon ?? GradientFogColorLow;

        bool foggy = camera.SeesFog && Atmosphere.Fog;
        // Fog is switched off by distance: it then starts a million units away.
        FogStart = foggy ? Atmosphere.FogStart : OutOfSight;
        // Ends at least 1 past the start, so the range is never empty: a start and end of 50
        // become 50 and 51.
        FogEnd = foggy ? MathF.Max(Atmosphere.FogEnd, FogStart + 1) : 2 * OutOfSight;
        VerticalFogStart = Atmosphere.VerticalFogStart;
        VerticalFogDistance = foggy ? Atmosphere.VerticalFogDistance : 0;
    }
}
