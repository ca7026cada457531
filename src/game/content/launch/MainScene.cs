/*
 * Gathers settings from JSON files, the map catalogue and values made in code into one Config, and
 * adds that to the scene ahead of everything else. Analytics, the clock and the loading screen
 * with its controller follow. Parts are created in the order in which they are added, so a new one
 * belongs after whatever it reads when it is created.
 */
using System.Text.Json;

namespace Brindle.Content;

/// <summary>The configuration, the loading screen, and the services that loading itself needs.</summary>
static class MainScene
{
    public static void Build(Scene scene, MapCatalogue maps)
    {
        // Read once and used twice, so that the Config and the analytics object hold the same
        // settings.
        var analyticsConfig = Assets.ReadJson<AnalyticsConfig>("config/analytics.json");
        scene.Add("config").Add(Configuration(maps, analyticsConfig));
        scene.Add(ServiceSetup.Analytics(analyticsConfig));
        scene.Add(ServiceSetup.Clock());

        var loadingScreen = scene.Add(LoadingScreen.Build());
        scene.Add("loading").Add(new LoadingController(loadingScreen));
    }

    static Config Configuration(MapCatalogue maps, AnalyticsConfig analyticsConfig) =>
        new(
            gameConfig: Assets.ReadJson<GameConfig>("config/game.json"),
            analyticsConfig: analyticsConfig,
            defaultGraphicsConfig: Assets
                .ReadJson<MapLook>("config/look.json")
                .ToVisuals("default"),
            cameraConfig: CameraPresets.Default,
            playerConfig: RacingTuning(),
            levelsConfig: maps.Levels,
            levelsTestConfig: maps.Test,
            featuresConfig: Features(maps),
            storeConfig: Catalogue.Load(),
            prefabsConfig: Prefabs(),
            uiColorConfig: Assets.ReadJson<UIColorConfig>("config/theme.json"),
            soundConfig: SoundLibrary.Config
        );

    static PlayerConfig RacingTuning()
    {
        var config = Assets.ReadJson<PlayerConfig>("config/player.json");
        // The flags go after any that the file lists, in ascending order of the enum's values.
        // Names turn into kebab case: a member called SouthKorea would ask for the flag
        // "south-korea", so a new country needs its art under such a name.
        config.Flags.AddRange(
            Enum.GetValues<AICountry>()
                .Select(country =>
                    Art.Flag(JsonNamingPolicy.KebabCaseLower.ConvertName(country.ToString()))
                )
        );
        return config;
    }

    static FeaturesConfig Features(MapCatalogue maps)
    {
        // Whatever the file says about alternate levels is replaced by the catalogue's shorter
        // zones, so maps passed in by a test bring their own.
        var features = Assets.ReadJson<FeaturesConfig>("config/features.json");
        features.AlternateLevelsConfig = maps.ShorterZones;
        return features;
    }

    /// <summary>
    /// BikeRig.Build is handed over as a method and not called, so this builds no bike yet.
    /// </summary>
    static PrefabsConfig Prefabs() =>
        new()
        {
            CharacterPrefab = RacerRigs.Racer,
            AiControllerPrefab = RacerRigs.Rival,
            BikePrefab = new("bike", BikeRig.Build),
            CoinChestPrefab = RewardTemplates.Coin,
            UnlockPotionPrefab = RewardTemplates.Potion,
            UnlockPuzzlePrefab = RewardTemplates.PuzzlePiece,
            TireTrackPrefab = CarEffects.TireTrack,
            EngineFirePrefab = CarEffects.EngineFire,
            VehicleExplode = CarEffects.Explosion,
        };
}
