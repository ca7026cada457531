namespace Brindle.World;

/// <summary>The look of a speed pickup. Its trigger stays live, and boosts every racer that passes.</summary>
public sealed class PowerBoost(SceneObject model, ParticleEmitter lightningVFX) : ResetsWithGame
{
    readonly SceneObject _model = model;
    readonly ParticleEmitter _lightningVFX = lightningVFX;

    public void Activate()
    {
        _model.SetActive(false);
        _lightningVFX.Stop();
    }

    public override void OnReset()
    {
        _model.SetActive(true);
        _lightningVFX.Play();
    }
}
