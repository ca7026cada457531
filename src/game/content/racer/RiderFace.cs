/*
 * Chooses a face mesh in each late frame from the animator's state, the bike's boost and a blink
 * timer. A disabled animator gives the dazed face, whatever else is going on.
 */
namespace Brindle.Content;

/// <summary>Gives the rider the expression that goes with what he is doing.</summary>
sealed class RiderFace(MeshRenderer face, FaceStyle style, Animator animator) : Component
{
    const float BlinkTime = 0.12f;

    /// <summary>
    /// Stays null if no Character is found above, and then IsBoosting is false.
    /// </summary>
    Character? _character;
    float _nextBlink;

    bool IsBoosting => _character is { HasBike: true, Bike.IsBoosting: true };

    protected override void OnStart() => _character = Owner.GetAbove<Character>();

    protected override void OnLateFrame()
    {
        // The eyes are shut from _nextBlink for 0.12 seconds, after which the next blink is set
        // 1.5 to 4.5 seconds ahead.
        if (Time.Now > _nextBlink + BlinkTime)
            _nextBlink = Time.Now + Rng.Effects.Range(1.5f, 4.5f);
        face.Mesh = style.MeshFor(animator.Enabled ? Mood() : Expression.Dazed);
    }

    Expression Mood() =>
        animator.State switch
        {
            RacerAnimation.Dancing => animator.TimeInState % (8 * RiderClips.Beat)
            < 4 * RiderClips.Beat
                ? Expression.Thrill
                : Expression.Joy,
            RacerAnimation.Angry => Expression.Sulk,
            RacerAnimation.Yawn => Expression.Yawn,
            _ when IsBoosting => Expression.Thrill,
            _ => Time.Now >= _nextBlink ? Expression.Blink : Expression.Smile,
        };
}
