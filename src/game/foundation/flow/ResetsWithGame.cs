namespace Brindle.Foundation;

/// <summary>
/// A component that goes back to its first state at every game reset, from its creation to its
/// destruction. An override of either step calls the base.
/// </summary>
public abstract class ResetsWithGame : Component
{
    GameController? _gameController;

    public abstract void OnReset();

    protected override void OnCreate()
    {
        _gameController = Service<GameController>.Require();
        _gameController.OnResetGame += OnReset;
    }

    protected override void OnDestroyed() => _gameController?.OnResetGame -= OnReset;
}
