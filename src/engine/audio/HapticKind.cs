/*
 * Names the pulses that Haptics hands on to its device.
 */
namespace Brindle.Engine;

public enum HapticKind
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
