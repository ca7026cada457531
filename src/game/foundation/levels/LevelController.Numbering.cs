/*
 * Turns level numbers into maps and back by adding up the maps' level counts in play order.
 * Nothing is cached, so a switch of _levelsConfig takes effect at the next call. Wrapping divides
 * by TotalLevels, which must therefore be above 0.
 */
namespace Brindle.Foundation;

public sealed partial class LevelController
{
    public int TotalLevels => LevelsBefore(Maps.Count);

    List<MapConfig> Maps => _levelsConfig.Maps;

    /// <summary>
    /// Wraps by all levels, not by the map's: with maps of 5 and 4, index 14 less the second map's
    /// first index 5 is 9, which wraps to 0, its first level.
    /// </summary>
    public int GetLevel(Map map, int level) => IndexedLevel(level, map.LevelsInMap);

    /// <summary>Wraps an index round all the game's levels, then holds it within a count.</summary>
    public int IndexedLevel(int level, int totalLevels)
    {
        var (looped, index) = Math.DivRem(level, TotalLevels);
        if (index >= 0 && index <= totalLevels)
            return index;

        Log.Error($"Level {level}, indexed to {index} is incorrect!");
        Log.Error($"looped = {looped}");
        return Math.Clamp(index, 0, totalLevels);
    }

    public MapConfig? MapConfigFromLevel(int level)
    {
        int index = IndexedLevel(level, TotalLevels);
        if (MapHolding(index) is { } map)
            return Maps[map];

        Log.Error($"Could not locate a map config for level '{level}' indexed to {index}!");
        return null;
    }

    public int MapFirstLevelIndex(MapConfig? mapConfig)
    {
        int map = Maps.FindIndex(listed => listed == mapConfig);
        if (map >= 0)
            return LevelsBefore(map);

        Log.Error("Trying to locate first level index for map not in the level config maps list");
        return 0;
    }

    public int IndexForMap(MapConfig mapConfig)
    {
        int map = Maps.IndexOf(mapConfig);
        if (map >= 0)
            return map;

        Log.Error("Trying to locate index for map not in the level config maps list");
        return 0;
    }

    /// <summary>The zone of a level number, from 0. It goes on counting when the maps come round.</summary>
    public int ZoneIndexFromLevel(int level)
    {
        int map = MapHolding(IndexedLevel(level - 1, TotalLevels)) ?? 0;
        // With the same maps, level 15 has index 14, which wraps to 5 in map 1; one full round
        // adds 2, giving zone 3.
        return map + Maps.Count * ((level - 1) / TotalLevels);
    }

    /// <summary>Both count from 1. An unknown zone gives the number after the last level.</summary>
    public int GetFirstLevelForZone(int zone) =>
        1 + LevelsBefore(zone >= 1 && zone <= Maps.Count ? zone - 1 : Maps.Count);

    int LevelsBefore(int map) => Maps.Take(map).Sum(config => config.LevelCount);

    int? MapHolding(int index)
    {
        // The first map whose running total exceeds the index holds it: with totals 5 and 9, index
        // 5 gives map 1 and index 9 gives null.
        for (int map = 0; map < Maps.Count; map++)
            if (index < LevelsBefore(map + 1))
                return map;
        return null;
    }
}
