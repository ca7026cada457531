/*
 * Remembers the last gem count and compares it with the new one on each change event, so that a
 * gain bounces the icon and spending does nothing.
 */
namespace Brindle.Content;

/// <summary>Bounces the gem counter's icon, with a chime, when gems come in.</summary>
public sealed class CheersGems : Component
{
    const float BounceScale = 1.6f;
    const float BounceTime = 0.6f;

    int _gems;

    protected override void OnStart()
    {
        _gems = SignController.Instance.playerGemNum;
        SignController.OnPlayerGemChanged += OnGemsChanged;
    }

    /// <summary>
    /// The event is static, and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => SignController.OnPlayerGemChanged -= OnGemsChanged;

    void OnGemsChanged()
    {
        int before = _gems;
        // Stored before the early return, so a loss lowers the mark: going 10, 4, 6 bounces at 6.
        _gems = SignController.Instance.playerGemNum;
        if (_gems <= before)
            return;
        // A bounce still running would fight the new one over the scale.
        Tween.KillAllOn(Owner);
        Owner.ScaleFrom(BounceScale, 1, BounceTime).Eased(Ease.OutBack);
        AudioMrg.AddCoin?.Invoke();
    }
}
