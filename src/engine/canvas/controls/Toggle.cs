namespace Brindle.Engine;

/// <param name="whenOn">Shown only while the toggle is on.</param>
/// <param name="whenOff">Shown only while it is off.</param>
public sealed class Toggle(SceneObject? whenOn = null, SceneObject? whenOff = null) : Control
{
    bool _isOn;

    /// <summary>Raised by a click and by a change of <see cref="IsOn"/> alike.</summary>
    public event Action<Toggle>? Changed;

    /// <summary>For a tab: a click never switches it off, but raises <see cref="Changed"/> again.</summary>
    public bool StaysOn { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(this);
        }
    }

    public void SetSilently(bool on)
    {
        _isOn = on;
        whenOn?.SetActive(on);
        whenOff?.SetActive(!on);
    }

    protected override void OnCreate() => SetSilently(_isOn);

    protected override void Activate()
    {
        SetSilently(StaysOn || !_isOn);
        Changed?.Invoke(this);
    }
}
