namespace Brindle.Content;

/// <summary>Sets a glove off each time that the dance throws it up.</summary>
sealed class ShadowBoxing(Animator animator, Glove glove) : Component
{
    int _punches;

    protected override void OnLateFrame()
    {
        bool dancing = animator.Enabled && animator.State == RacerAnimation.Dancing;
        int due = dancing ? (int)(animator.TimeInState / (2 * RiderClips.Beat) + 0.75f) : 0;
        if (due > _punches)
            glove.Punch();
        _punches = due;
    }
}
