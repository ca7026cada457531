/*
 * Registers a scene under a name made from the map's key and its number of levels, and returns a
 * config that carries the same name, so that the two can be matched. Define builds nothing itself:
 * the callback it hands to Scenes.Define calls Build, which hangs the map's visuals and one
 * inactive holder per level under a single root.
 */
namespace Brindle.Content;

/// <summary>Turns a map's file into its scene. A level stays empty until it is first shown.</summary>
public static class MapScene
{
    /// <summary>Makes the map loadable, and describes it for a <see cref="LevelsConfig"/>.</summary>
    public static MapConfig Define(string key, MapFile map, int levelLimit = int.MaxValue)
    {
        var levels = map.Levels.Take(levelLimit).ToList();
        // With five levels and a limit of 3, the key "reef" gives "reef-3", so cuts of different
        // lengths don't share a scene name.
        string sceneName = $"{key}-{levels.Count}";
        Scenes.Define(sceneName, scene =>
        {
            scene.Add(Build(key, map, levels));
        });
        return new()
        {
            Name = map.Name,
            SceneName = sceneName,
            LevelCount = levels.Count,
            LightOverride = map.Light != null,
            LightDirection = map.Light?.Direction ?? default,
            LightIntensity = map.Light?.Intensity ?? 1,
        };
    }

    static SceneObject Build(string key, MapFile map, List<LevelFile> levels)
    {
        var root = new SceneObject(map.Name);
        root.Add(new Map(visualsConfig: map.Look.ToVisuals(id: $"map-{key}")));
        foreach (var (index, level) in levels.Index())
        {
            var holder = root.AddChild($"Level {index + 1}");
            holder.SetActive(false);
            // The seed is the level's place in the map, so moving a level changes its seed.
            holder.Add(new Course(level, WorldThemes.ByKey[map.World], seed: index));
            holder.Add(
                new Level(
                    tutorialDrawing: level.Tutorial is { } preset
                        ? TutorialDrawing.Of(ShapeLibrary.Shared.Presets[preset])
                        : null,
                    singleRider: level.SingleRider,
                    chestOverride: level.Chest != null,
                    chest: level.Chest ?? default
                )
            );
        }
        return root;
    }
}
