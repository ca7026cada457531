namespace Brindle.UI;

/// <summary>Pulses the opacity of the label on its object.</summary>
public sealed class TextFlash(float speed = 1, float minAlpha = 0.3f) : Component
{
    readonly float _speed = speed;
    readonly float _minAlpha = minAlpha;

    Label _text = null!;

    protected override void OnCreate() => _text = Owner.Require<Label>();

    protected override void OnFrame() =>
        _text.Alpha = float.Lerp(_minAlpha, 1, MathF.Sin(Time.Now * _speed) * 0.5f + 0.5f);
}
