namespace Brindle.Content;

/// <summary>The entrance of a panel's box. A hidden panel stays active, so being enabled is no cue.</summary>
public sealed class SpringsOpen(PanelBase panel) : Component
{
    bool _wasShowing;

    protected override void OnLateFrame()
    {
        if (panel.isShowing && !_wasShowing)
            Owner.ScaleFrom(Dialogs.OpeningScale, 1, Dialogs.OpeningTime).Eased(Ease.OutBack);
        _wasShowing = panel.isShowing;
    }
}
