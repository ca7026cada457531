namespace Brindle.UI;

/// <summary>The names that rivals are shown under.</summary>
/// <param name="objectsInfoListText">The names, with commas between them.</param>
public sealed class FontMrg(string objectsInfoListText) : Component
{
    static FontMrg() => ProcessState.OnReset(() => instance = null);

    public static FontMrg? instance { get; private set; }

    public string[] strs { get; private set; } = [];

    public Dictionary<string, string> objectInfoDict { get; } = [];

    public string GetRandomItem() => Rng.Effects.Pick(strs);

    /// <summary>Reads the same text as lines of "key=value". The first of equal keys holds.</summary>
    public void ReadInfo()
    {
        foreach (string line in objectsInfoListText.Split('\n'))
            if (line.Split('=') is [var key, var value, ..])
                objectInfoDict.TryAdd(key, value);
    }

    /// <summary>The id itself when nothing is stored for it.</summary>
    public string GetObjectInfoByID(string id)
    {
        string key = id.Replace("\n", "");
        return objectInfoDict.GetValueOrDefault(key, key);
    }

    protected override void OnCreate()
    {
        instance = this;
        strs = objectsInfoListText.Split(',');
        Scenes.Persistent.Add(Owner);
    }
}
