namespace Brindle.Services;

/// <summary>Calls back later, as an SDK does: whatever has become of the scene and of game time.</summary>
sealed class Delay(float seconds, Action then) : Component
{
    public static void RealSeconds(float seconds, Action then) =>
        Scenes.Persistent.Add("delay").Add(new Delay(seconds, then));

    protected override void OnCreate() => StartRoutine(CallBack());

    IEnumerator<Wait> CallBack()
    {
        yield return Wait.RealSeconds(seconds);
        Owner.Destroy();
        then();
    }
}
