/*
 * Smooths the loading controller's progress for display: while loading runs, each frame moves the
 * shown value a quarter of the remaining way.
 */
namespace Brindle.UI;

/// <summary>The progress that the loading screen shows, easing after the real one.</summary>
public sealed class LoadingScreenViewModel : DataSource
{
    const float Easing = 0.25f;

    LoadingController _loadingController = null!;
    float _targetLoadingPercent;

    /// <summary>From 0 to 1.</summary>
    public float LoadingPercent
    {
        get;
        set
        {
            field = value;
            Notify(nameof(LoadingPercent));
            // The whole percent is derived from this value, so its change is announced here too.
            Notify(nameof(LoadingPercent100));
        }
    }

    public int LoadingPercent100 => (int)MathF.Round(LoadingPercent * 100, MidpointRounding.ToEven);

    protected override void OnStart()
    {
        Register();
        _loadingController = Service<LoadingController>.Require();
    }

    protected override void OnFrame()
    {
        if (!_loadingController.IsLoading)
            return;
        _targetLoadingPercent = _loadingController.LoadingProgress;
        // From 0 towards 1 the frames give 0.25, 0.4375, then about 0.58.
        LoadingPercent += (_targetLoadingPercent - LoadingPercent) * Easing;
    }
}
