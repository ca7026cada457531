namespace Brindle.Engine;

/// <summary>
/// Fog, sky and ambient light, as every shader sees them. They apply to cameras with
/// <see cref="Camera.SeesFog"/>; the others draw in clear air and a neutral light.
/// </summary>
public static class Atmosphere
{
    /// <summary>A bright lilac, so that shade is never grey.</summary>
    public static readonly Color DefaultAmbient = new(0.75f, 0.66f, 0.78f, 1);

    static Atmosphere()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>Switches both fogs.</summary>
    public static bool Fog { get; set; }

    /// <summary>Distance fog thickens evenly from here to <see cref="FogEnd"/>.</summary>
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>The fog's one colour, for particles, which are too small to show its gradient.</summary>
    public static Color FogColor { get; set; }

    /// <summary>"_VerticalFogStart": the height below which things sink into fog.</summary>
    public static float VerticalFogStart { get; set; }

    /// <summary>"_VerticalFogDistance": how much lower they are gone. 0 turns this fog off.</summary>
    public static float VerticalFogDistance { get; set; }

    /// <summary>"_GradientFogColorHigh": the fog's colour at the top of the screen.</summary>
    public static Color GradientFogColorHigh { get; set; }

    /// <summary>"_GradientFogColorLow": the fog's colour low on the screen.</summary>
    public static Color GradientFogColorLow { get; set; }

    /// <summary>"_GradientFogCenter": the share of the screen's height above which fog and sky turn to their upper colour.</summary>
    public static float GradientFogCenter { get; set; }

    /// <summary>"CUBE_FOG": fog takes the sky's colours in place of its own.</summary>
    public static bool CubeFog { get; set; }

    /// <summary>Made with <see cref="Material.Sky"/>; drawn by cameras that clear to the sky.</summary>
    public static Material? Sky { get; set; }

    public static CubeMap? Reflection { get; set; }
    public static Color Ambient { get; set; }

    static void Reset()
    {
        (Fog, FogStart, FogEnd) = (false, 32, 135);
        (VerticalFogStart, VerticalFogDistance) = (0, 0);
        FogColor = GradientFogColorHigh = GradientFogColorLow = Color.White;
        (GradientFogCenter, CubeFog) = (0.5f, false);
        (Sky, Reflection, Ambient) = (null, null, DefaultAmbient);
    }
}
