namespace Brindle.Content;

/// <summary>The game's maps in their orders of play, from assets/config/levels.json.</summary>
public sealed record MapCatalogue(LevelsConfig Levels, LevelsConfig ShorterZones, LevelsConfig Test)
{
    const string Path = "config/levels.json";

    /// <summary>Reads and checks every map, and defines its scene.</summary>
    public static MapCatalogue Load()
    {
        var file = Assets.ReadJson<OrdersFile>(Path);
        Dictionary<string, MapFile> maps = [];
        return new(
            Levels: Order(file.Maps),
            ShorterZones: Order(file.Maps, file.ShorterZoneLevels),
            Test: Order(file.TestMaps)
        );

        LevelsConfig Order(string[] keys, int levelLimit = int.MaxValue) =>
            new() { Maps = [.. keys.Select(key => MapScene.Define(key, Read(key), levelLimit))] };

        MapFile Read(string key) => maps.GetValueOrDefault(key) ?? (maps[key] = ReadMap(key));
    }

    /// <summary>One map of one level, in the first map's world, for trying sections out.</summary>
    public static MapCatalogue Single(string[] sections, bool rival)
    {
        var level = new LevelFile { Sections = sections, SingleRider = !rival };
        if (level.FindMistakes().FirstOrDefault() is { } mistake)
            throw new ArgumentException(mistake, nameof(sections));

        var map = ReadMap(Assets.ReadJson<OrdersFile>(Path).Maps[0]) with { Levels = [level] };
        var order = new LevelsConfig { Maps = [MapScene.Define("trial", map)] };
        return new(order, order, order);
    }

    static MapFile ReadMap(string key) => Assets.ReadJson<MapFile>($"maps/{key}.json");

    /// <param name="Maps">File names in assets/maps, without their ending.</param>
    /// <param name="ShorterZoneLevels">How many levels of each map the shorter zones keep.</param>
    sealed record OrdersFile(string[] Maps, int ShorterZoneLevels, string[] TestMaps) : ICheckedData
    {
        public IEnumerable<string> FindMistakes()
        {
            if (Maps.Length == 0)
                yield return "Maps must name at least one map";
            if (TestMaps.Length == 0)
                yield return "TestMaps must name at least one map";
            if (ShorterZoneLevels < 1)
                yield return "ShorterZoneLevels must be at least 1";
        }
    }
}
