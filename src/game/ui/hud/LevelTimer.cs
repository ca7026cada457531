namespace Brindle.UI;

/// <summary>The race timer, which is not shown: it hides itself as soon as the game is there.</summary>
public sealed class LevelTimer : Component
{
    protected override void OnStart() => StartRoutine(HideOnceTheGameExists());

    IEnumerator<Wait> HideOnceTheGameExists()
    {
        yield return Wait.Until(() => Service<GameController>.Exists);
        Owner.SetActive(false);
    }
}
