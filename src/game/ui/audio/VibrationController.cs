/*
 * Passes haptic pulses on only while the player's switch is on. The four strengths meet in Pulse,
 * which tests the switch. OnStart reads it from the DataStore, and EnableVibration writes changes
 * back.
 */
namespace Brindle.UI;

/// <summary>Haptic feedback in four strengths, and its switch.</summary>
public sealed class VibrationController : Component
{
    DataStore _datastore = null!;
    bool _vibration;

    public bool Vibration => _vibration;

    /// <summary>
    /// Must not be called before OnStart, which fetches the store. Until then the switch is off and
    /// pulses are dropped.
    /// </summary>
    public void EnableVibration(bool enabled)
    {
        _vibration = enabled;
        _datastore.SetBool(DataKeys.Vibration, enabled);
    }

    public void LargeVibration() => Pulse(HapticKind.HeavyImpact);

    public void MediumVibration() => Pulse(HapticKind.MediumImpact);

    public void SmallVibration() => Pulse(HapticKind.LightImpact);

    public void ButtonVibration() => Pulse(HapticKind.Selection);

    protected override void OnCreate() => Service<VibrationController>.Register(this);

    protected override void OnStart()
    {
        _datastore = Service<DataStore>.Require();
        _vibration = _datastore.GetBool(DataKeys.Vibration);
    }

    void Pulse(HapticKind kind)
    {
        if (_vibration)
            Haptics.Pulse(kind);
    }
}
