namespace Brindle.Engine;

/// <summary>A load or an unload, which takes one stage each tick.</summary>
public sealed class SceneOperation
{
    /// <summary>Where a load's <see cref="Progress"/> stops until the scene comes alive.</summary>
    public const float BuiltProgress = 0.9f;

    readonly IEnumerator<float> _stages;

    internal SceneOperation(IEnumerable<float> stages) => _stages = stages.GetEnumerator();

    public float Progress { get; private set; }

    /// <summary>Also true after a failure, which leaves the scene unloaded.</summary>
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        try
        {
            IsDone = !_stages.MoveNext();
            Progress = IsDone ? 1 : _stages.Current;
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            IsDone = true;
            Crashes.Report(exception);
        }
    }
}
