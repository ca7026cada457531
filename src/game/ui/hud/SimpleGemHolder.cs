/*
 * Mirrors SignController's gem count in a label, at the start and on each change. The event is
 * static, so OnDestroyed must unsubscribe, or it would go on calling a destroyed holder.
 */
namespace Brindle.UI;

/// <summary>Shows the gem balance.</summary>
public sealed class SimpleGemHolder(Label numText) : Component
{
    protected override void OnStart()
    {
        Refresh();
        SignController.OnPlayerGemChanged += Refresh;
    }

    protected override void OnDestroyed() => SignController.OnPlayerGemChanged -= Refresh;

    void Refresh() => numText.Text = SignController.Instance.playerGemNum.ToText();
}
