namespace Brindle.Content;

/// <summary>Keeps a trigger off for a while each time its object appears.</summary>
public sealed class LateTrigger(Collider trigger, float delay) : Component
{
    protected override void OnEnabled() => StartRoutine(SwitchOnLater());

    IEnumerator<Wait> SwitchOnLater()
    {
        trigger.Enabled = false;
        yield return Wait.Seconds(delay);
        trigger.Enabled = true;
    }
}
