namespace Brindle.Services;

/// <summary>Shows the latest of each watched value on the screen, in test builds only.</summary>
public sealed class LogWindow(Label text) : Component
{
    const int FramesPerRefresh = 6;

    static LogWindow? _open;

    readonly Label _text = text;
    readonly OrderedDictionary<(string Group, string Name), float> _values = [];

    static LogWindow() => ProcessState.OnReset(() => _open = null);

    /// <summary>Allocates nothing, so it may be called every frame.</summary>
    public static void Watch(string name, float value, string group)
    {
        if (_open != null)
            _open._values[(group, name)] = value;
    }

    protected override void OnStart()
    {
        if (Constant.IsTest())
            _open = this;
        else
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (Time.Frame % FramesPerRefresh == 0)
            _text.Text = string.Join('\n', _values.Select(Describe));
    }

    protected override void OnDestroyed() => _open = null;

    static string Describe(KeyValuePair<(string Group, string Name), float> entry) =>
        $"{entry.Key.Group} / {entry.Key.Name}: {MathF.Round(entry.Value, 2).ToText()}";
}
