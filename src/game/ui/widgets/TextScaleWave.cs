/*
 * Scales all axes by a sine of the time: an amount of 0.3 swings between 0.7 and 1.3.
 */
namespace Brindle.UI;

/// <summary>Makes its object breathe.</summary>
public sealed class TextScaleWave(float speed = 1, float amount = 0.3f) : Component
{
    readonly float _speed = speed;
    readonly float _amount = amount;

    protected override void OnFrame() =>
        Owner.LocalScale = new(1 + MathF.Sin(Time.Now * _speed) * _amount);
}
