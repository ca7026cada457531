/*
 * Switches one chest model between closed and open by turning its lid and swapping its two
 * effects. Chest hides all its models, calls ShowClosed on the one it needs, and later Open.
 * Either effect may be absent.
 */
namespace Brindle.Economy;

/// <summary>The look of one kind of chest. The lid is hinged about its own z axis.</summary>
public sealed class ChestVisual(
    SceneObject body,
    SceneObject lid,
    ParticleEmitter? glowVFX = null,
    ParticleEmitter? insideVFX = null
) : Component
{
    const float OpenAngle = 50;
    const float OpeningTime = 0.75f;

    readonly SceneObject _body = body;
    readonly SceneObject _lid = lid;
    readonly ParticleEmitter? _glowVFX = glowVFX;
    readonly ParticleEmitter? _insideVFX = insideVFX;

    public SceneObject Body => _body;
    public SceneObject Lid => _lid;
    public ParticleEmitter? GlowVFX => _glowVFX;
    public ParticleEmitter? InsideVFX => _insideVFX;

    public void ShowClosed()
    {
        Owner.SetActive(true);
        _glowVFX?.Play();
        _insideVFX?.Stop(clear: true);
        // An opening still in progress would turn the lid again after it is reset.
        Tween.KillAllOn(_lid);
        _lid.LocalRotation = Quaternion.Identity;
    }

    public void Open()
    {
        _lid.RotateLocalTo(Rotations.FromEuler(0, 0, OpenAngle), OpeningTime).Eased(Ease.OutBounce);
        _glowVFX?.Stop();
        _insideVFX?.Play();
    }
}
