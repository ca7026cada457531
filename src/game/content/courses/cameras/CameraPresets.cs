namespace Brindle.Content;

/// <summary>The main camera's views, from assets/config/cameras.json.</summary>
public sealed record CameraPresets(
    CameraConfig InGame,
    CameraConfig FinishClimb,
    CameraConfig LevelComplete,
    CameraConfig ChestOpen,
    CameraConfig LevelFailed,
    CameraConfig ShapeArea
) : ICheckedData
{
    /// <summary>For a camera that has not been given a view of its own yet.</summary>
    public static CameraConfig Default => Load().InGame;

    public static CameraPresets Load() => Assets.ReadJson<CameraPresets>("config/cameras.json");

    // Easing overshoots, and then flies apart, when its time is shorter than a tick.
    public IEnumerable<string> FindMistakes() =>
        from preset in new (string Name, CameraConfig View)[]
        {
            (nameof(InGame), InGame),
            (nameof(FinishClimb), FinishClimb),
            (nameof(LevelComplete), LevelComplete),
            (nameof(ChestOpen), ChestOpen),
            (nameof(LevelFailed), LevelFailed),
            (nameof(ShapeArea), ShapeArea),
        }
        let times = new Vector4(preset.View.EasingDampner, preset.View.PolarEasing)
        where Vector4.LessThanAny(times, new(Time.Step))
        select $"{preset.Name}: EasingDampner and PolarEasing must be at least one tick";
}
