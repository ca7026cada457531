/*
 * Loads driving shapes, presets and shape families from JSON, and turns them into the patterns
 * that strokes are compared with and the drawings the arm database holds. The private constructor
 * reads the driving shapes first, because presets and families refer to them by id. Shared keeps
 * one instance for as long as the assets folder stays the same, and Build wires that instance's
 * data into a new scene object at each call.
 */
namespace Brindle.Content;

/// <summary>The shapes that the game knows, and its preset drawings, from assets/shapes.</summary>
public sealed class ShapeLibrary
{
    const string DrivingPath = "shapes/driving.json";
    const string FamiliesPath = "shapes/families.json";
    const string PresetsPath = "shapes/presets.json";

    // The templates never change and take a moment to make, so they outlive a game.
    static ShapeLibrary? _shared;

    /// <summary>
    /// Remembers where this instance was read from. Shared compares it with the current
    /// Assets.Folder, and loads anew when they differ.
    /// </summary>
    readonly string _folder = Assets.Folder;
    readonly Dictionary<string, GesturePattern> _driving;
    readonly OrderedDictionary<string, DrawingConfig> _presets = [];

    ShapeLibrary()
    {
        _driving = Assets.ReadJson<DrivingFile>(DrivingPath).Shapes.ToDictionary(shape => shape.id);

        foreach (var preset in Assets.ReadJson<PresetsFile>(PresetsPath).Presets)
        {
            var shape = Driving(preset.Shape, PresetsPath);
            // Count is read before the entry goes in, so the presets are numbered 1, 2, 3 in the
            // file's order.
            _presets.Add(preset.Key, DrawingConfig.Of(preset.Stroke(), _presets.Count + 1, shape));
        }

        // Shapes are looked up here and not inside the lambda below, so a family that names an
        // unknown shape fails in the constructor, with the file's path, and not later while
        // templates are being made.
        var families = Array.ConvertAll(
            Assets.ReadJson<FamiliesFile>(FamiliesPath).Families,
            family => (Family: family, Shape: Driving(family.Shape, FamiliesPath))
        );
        Patterns = new PatternSet(() =>
            [.. families.SelectMany(each => Templates(each.Family, each.Shape))]
        );
    }

    /// <summary>The first use reads the files, and starts making the templates on another thread.</summary>
    public static ShapeLibrary Shared =>
        _shared?._folder == Assets.Folder ? _shared : _shared = new ShapeLibrary();

    public PatternSet Patterns { get; }

    /// <summary>In the file's order. Of two that rank the same, rivals prefer the later.</summary>
    public IReadOnlyDictionary<string, DrawingConfig> Presets => _presets;

    /// <summary>An object with the services that recognise strokes and pick presets.</summary>
    public SceneObject Build()
    {
        var owner = new SceneObject("shapes");
        // The inner Add runs first, so the recognizer is already on the object when the gesture
        // system receives it.
        owner.Add(new GestureSystem(recognizer: owner.Add(new Recognizer(Patterns))));
        owner.Add(new ArmDatabase(armConfigs: [.. _presets.Values]));
        return owner;
    }

    GesturePattern Driving(string shape, string askingPath) =>
        _driving.GetValueOrDefault(shape)
        ?? throw new AssetException(askingPath, $"Shape \"{shape}\" is not in {DrivingPath}");

    /// <summary>
    /// The copy made by "with" leaves the driving pattern as it was and keeps its other properties,
    /// the id among them, so each template still tells which shape it stands for.
    /// </summary>
    static IEnumerable<GesturePattern> Templates(ShapeFamily family, GesturePattern shape) =>
        family
            .Strokes()
            .Select(stroke =>
                shape with
                {
                    points = stroke,
                    gesture = GestureData.OfStroke(stroke),
                    useLinesDirections = true,
                }
            );

    /// <summary>
    /// A repeated id or key would make the dictionaries above throw. Listing it as a mistake names
    /// the field and the value.
    /// </summary>
    static IEnumerable<string> Repeats(string field, IEnumerable<string> names) =>
        DataChecks.Repeated(names).Select(name => $"{field} \"{name}\" is used twice");

    sealed record DrivingFile(GesturePattern[] Shapes) : ICheckedData
    {
        public IEnumerable<string> FindMistakes() =>
            Repeats("id", Shapes.Select(shape => shape.id));
    }

    sealed record FamiliesFile(ShapeFamily[] Families) : ICheckedData
    {
        public IEnumerable<string> FindMistakes() =>
            from family in Families
            from mistake in family.FindMistakes()
            select $"family \"{family.Shape}\": {mistake}";
    }

    sealed record PresetsFile(PresetDrawing[] Presets) : ICheckedData
    {
        /// <summary>
        /// An empty list is a mistake of its own. Otherwise repeated keys come first, then each
        /// preset's own mistakes under its key.
        /// </summary>
        public IEnumerable<string> FindMistakes() =>
            Presets.Length == 0
                ? ["Presets must hold at least one drawing"]
                : Repeats("Key", Presets.Select(preset => preset.Key))
                    .Concat(
                        from preset in Presets
                        from mistake in preset.FindMistakes()
                        select $"preset \"{preset.Key}\": {mistake}"
                    );
    }
}
