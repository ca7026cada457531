/*
 * Flies one reusable coin to the counter, scattering it first if asked. Launch sets the Doobering
 * flag and Arrive clears it; CoinDisplay launches only coins without the flag, so a coin is not
 * sent off twice at once.
 */
namespace Brindle.UI;

/// <summary>One of the coins that fly to the counter.</summary>
public sealed class DooberCoin : Component
{
    const float MinSpreadTime = 0.5f;
    const float MaxSpreadTime = 1.2f;
    const float HoverTime = 0.25f;
    const float FlightTime = 0.6f;

    bool _doobering;
    Action? _onComplete;

    /// <summary>In flight.</summary>
    public bool Doobering => _doobering;

    /// <param name="spread">How far it may scatter first, in world units.</param>
    public void Launch(Vector3 start, Vector3 target, float spread, Action onComplete)
    {
        _doobering = true;
        _onComplete = onComplete;
        Owner.Position = start;
        Owner.SetActive(true);

        // The random duration lets coins launched together arrive one after another.
        if (spread > 0)
            Owner
                .MoveTo(
                    start + Rng.Effects.PointInBall() * spread,
                    Rng.Effects.Range(MinSpreadTime, MaxSpreadTime)
                )
                .Eased(Ease.OutCubic)
                .Then(() => FlyTo(target));
        else
            FlyTo(target);
    }

    /// <summary>
    /// The hover comes before this move with or without a scatter, so a direct flight takes 0.25 +
    /// 0.6 = 0.85 seconds.
    /// </summary>
    void FlyTo(Vector3 target) =>
        Owner.MoveTo(target, FlightTime).Eased(Ease.InOutSine).After(HoverTime).Then(Arrive);

    void Arrive()
    {
        _doobering = false;
        _onComplete?.Invoke();
        Owner.SetActive(false);
    }
}
