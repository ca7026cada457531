namespace Brindle.Engine;

/// <summary>The scenes that the game has defined, and those that are loaded. Loads and unloads take turns.</summary>
public static class Scenes
{
    static readonly Dictionary<string, SceneBuilder> Builders = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly Queue<SceneOperation> Operations = [];

    static Scenes()
    {
        Restart();
        ProcessState.OnReset(Restart);
    }

    /// <summary>Never unloaded: for objects that outlive every load.</summary>
    public static Scene Persistent => LoadedScenes[0];

    /// <summary>Where new objects without a parent go: the scene loaded last as the only one.</summary>
    public static Scene Current => LoadedScenes[Math.Min(1, LoadedScenes.Count - 1)];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static void Define(string name, SceneBuilder builder) => Builders[name] = builder;

    public static void Define(string name, Action<Scene> build) =>
        Builders[name] = scene =>
        {
            build(scene);
            return [];
        };

    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in place of all others. Null when no scene has that name.</summary>
    public static SceneOperation? LoadAlone(string name) => BeginLoad(name, alone: true);

    /// <summary>Loads a scene beside the others. Null when no scene has that name.</summary>
    public static SceneOperation? LoadBeside(string name) => BeginLoad(name, alone: false);

    public static SceneOperation Unload(string name)
    {
        return Enqueue(Stages());

        IEnumerable<float> Stages()
        {
            if (Find(name) is { } scene)
                Close(scene);
            yield break;
        }
    }

    internal static void AdvanceOperations()
    {
        if (!Operations.TryPeek(out var operation))
            return;
        operation.Advance();
        if (operation.IsDone)
            Operations.Dequeue();
    }

    internal static void UnloadAll() => CloseDownTo(0);

    static SceneOperation? BeginLoad(string name, bool alone) =>
        Builders.TryGetValue(name, out var builder)
            ? Enqueue(LoadStages(new Scene(name), builder, alone))
            : null;

    static IEnumerable<float> LoadStages(Scene scene, SceneBuilder builder, bool alone)
    {
        foreach (float progress in builder(scene))
            yield return progress * SceneOperation.BuiltProgress;
        yield return SceneOperation.BuiltProgress;

        if (alone)
            CloseDownTo(1);
        Open(scene);
    }

    static SceneOperation Enqueue(IEnumerable<float> stages)
    {
        var operation = new SceneOperation(stages);
        Operations.Enqueue(operation);
        return operation;
    }

    static void Open(Scene scene)
    {
        LoadedScenes.Add(scene);
        scene.Open();
    }

    static void Close(Scene scene)
    {
        scene.Close();
        LoadedScenes.Remove(scene);
    }

    static void CloseDownTo(int count)
    {
        while (LoadedScenes.Count > count)
            Close(LoadedScenes[^1]);
    }

    static void Restart()
    {
        Builders.Clear();
        Operations.Clear();
        LoadedScenes.Clear();
        Open(new Scene(nameof(Persistent)));
    }
}
