/*
 * Copies the configuration objects it was constructed with into static properties, so that other
 * code can read them without a reference to this component. UpdateVars does the copying and then
 * applies the cohort, which may swap the levels or switch a feature on. It runs at creation and
 * again at start, so a value read in between can be out of date afterwards. A process reset
 * empties the properties until another instance is created.
 */
namespace Brindle.Foundation;

/// <summary>
/// Publishes the configuration, with the player's cohort applied. It is created before any component
/// that reads a property here.
/// </summary>
public sealed class Config(
    GameConfig gameConfig,
    AnalyticsConfig analyticsConfig,
    GraphicsConfig defaultGraphicsConfig,
    CameraConfig cameraConfig,
    PlayerConfig playerConfig,
    LevelsConfig levelsConfig,
    LevelsConfig levelsTestConfig,
    FeaturesConfig featuresConfig,
    StoreConfig storeConfig,
    PrefabsConfig prefabsConfig,
    UIColorConfig uiColorConfig,
    SoundConfig soundConfig
) : Component
{
    readonly GameConfig _gameConfig = gameConfig;
    readonly AnalyticsConfig _analyticsConfig = analyticsConfig;
    readonly GraphicsConfig _defaultGraphicsConfig = defaultGraphicsConfig;
    readonly CameraConfig _cameraConfig = cameraConfig;
    readonly PlayerConfig _playerConfig = playerConfig;
    readonly LevelsConfig _levelsConfig = levelsConfig;
    readonly LevelsConfig _levelsTestConfig = levelsTestConfig;
    readonly FeaturesConfig _featuresConfig = featuresConfig;
    readonly StoreConfig _storeConfig = storeConfig;
    readonly PrefabsConfig _prefabsConfig = prefabsConfig;
    readonly UIColorConfig _uiColorConfig = uiColorConfig;
    readonly SoundConfig _soundConfig = soundConfig;

    /// <summary>
    /// Registered once for the process, when the class is first used, and not once for each
    /// instance.
    /// </summary>
    static Config() => ProcessState.OnReset(Withdraw);

    /// <summary>
    /// These are declared non-null but hold null until OnCreate has run and again after a reset,
    /// and the compiler gives no warning of it.
    /// </summary>
    public static GameConfig GameConfig { get; set; } = null!;
    public static AnalyticsConfig AnalyticsConfig { get; set; } = null!;
    public static GraphicsConfig DefaultGraphicsConfig { get; set; } = null!;
    public static CameraConfig CameraConfig { get; set; } = null!;
    public static PlayerConfig PlayerConfig { get; set; } = null!;
    public static LevelsConfig LevelsConfig { get; set; } = null!;
    public static LevelsConfig LevelsTestConfig { get; set; } = null!;
    public static FeaturesConfig FeaturesConfig { get; set; } = null!;
    public static StoreConfig StoreConfig { get; set; } = null!;
    public static PrefabsConfig PrefabsConfig { get; set; } = null!;
    public static UIColorConfig UIColorConfig { get; set; } = null!;
    public static SoundConfig SoundConfig { get; set; } = null!;

    // Experiments that no cohort is given at present.
    public static bool wheelsBreakAB { get; set; }
    public static bool hintsAB { get; set; }
    public static bool AIBalancingAB { get; set; }

    /// <summary>
    /// Can be run repeatedly: every property is assigned anew, so nothing from an earlier cohort
    /// remains.
    /// </summary>
    public void UpdateVars()
    {
        GameConfig = _gameConfig;
        AnalyticsConfig = _analyticsConfig;
        DefaultGraphicsConfig = _defaultGraphicsConfig;
        PlayerConfig = _playerConfig;
        CameraConfig = _cameraConfig;
        FeaturesConfig = _featuresConfig;
        StoreConfig = _storeConfig;
        LevelsTestConfig = _levelsTestConfig;
        PrefabsConfig = _prefabsConfig;
        UIColorConfig = _uiColorConfig;
        SoundConfig = _soundConfig;

        // There is one cohort at a time, so at most one of the three changes below applies. With
        // null, no comparison matches and the standard setup stays.
        string? cohort = Platform.Publisher.Cohort;
        // Reads FeaturesConfig, which must therefore be assigned above. A player in the
        // ShorterZones cohort still gets the standard levels if no alternate is configured.
        LevelsConfig =
            cohort == Cohorts.ShorterZones && FeaturesConfig.AlternateLevelsConfig is { } alternate
                ? alternate
                : _levelsConfig;
        wheelsBreakAB = hintsAB = AIBalancingAB = false;
        // Writes into the same object that _featuresConfig refers to, not into a copy. Both flags
        // are set to false as well as true, so whatever they were configured with is overwritten.
        FeaturesConfig.FinishLineBeachers = cohort == Cohorts.FinishBeachers;
        FeaturesConfig.PotionUnlockSystem = cohort == Cohorts.UnlockSystem;
    }

    /// <summary>
    /// Publishes early, so that components created later find the properties filled.
    /// </summary>
    protected override void OnCreate() => UpdateVars();

    // The publisher may know the cohort only by now.
    protected override void OnStart() => UpdateVars();

    /// <summary>
    /// Clears only the static properties. The two cohort flags stay set on the features object
    /// until the next UpdateVars.
    /// </summary>
    static void Withdraw()
    {
        GameConfig = null!;
        AnalyticsConfig = null!;
        DefaultGraphicsConfig = null!;
        CameraConfig = null!;
        PlayerConfig = null!;
        LevelsConfig = null!;
        LevelsTestConfig = null!;
        FeaturesConfig = null!;
        StoreConfig = null!;
        PrefabsConfig = null!;
        UIColorConfig = null!;
        SoundConfig = null!;
        wheelsBreakAB = hintsAB = AIBalancingAB = false;
    }
}
