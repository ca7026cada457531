namespace Brindle.Racing;

/// <summary>The effects of a boxing glove, for an outfit's animation to set off.</summary>
public sealed class Glove(ParticleEmitter punchVFX, ParticleEmitter feverVFX) : Component
{
    readonly ParticleEmitter _punchVFX = punchVFX;
    readonly ParticleEmitter _feverVFX = feverVFX;

    public ParticleEmitter FeverVFX => _feverVFX;

    public void Punch() => _punchVFX.Play();
}
