namespace Brindle.Engine;

/// <summary>While enabled, its camera's water shows depth: clear in the shallows, dark where deep.</summary>
public sealed class DepthBufferSwitch(Camera camera) : Component
{
    protected override void OnEnabled() => camera.SeesWaterDepth = true;

    protected override void OnDisabled() => camera.SeesWaterDepth = false;
}
