namespace Brindle.Racing;

/// <summary>The spray of a wheel in water: the emitter on its own object, and four below it.</summary>
public sealed class WaterSplashVFX(
    ParticleEmitter poolSystem,
    ParticleEmitter cloudsSystem,
    ParticleEmitter splashSystem,
    ParticleEmitter foamSystem
) : Component
{
    readonly ParticleEmitter _poolSystem = poolSystem;
    readonly ParticleEmitter _cloudsSystem = cloudsSystem;
    readonly ParticleEmitter _splashSystem = splashSystem;
    readonly ParticleEmitter _foamSystem = foamSystem;
    ParticleEmitter? _mainSystem;

    public bool IsPlaying => _mainSystem is { IsEmitting: true };

    public static void SetRateOfEmmision(ParticleEmitter system, float rate) => system.Rate = rate;

    public void Play() => _mainSystem?.Play();

    public void Stop(bool clear = false) => _mainSystem?.Stop(clear);

    /// <param name="amount">From ripples (0) to a bow wave (1).</param>
    public void SetEmitAmount(float amount)
    {
        float strength = Maths.Clamp01(amount) * Maths.Clamp01(amount);
        SetRateOfEmmision(_poolSystem, 4 * strength + 1);
        SetRateOfEmmision(_splashSystem, 4 * strength);
        SetRateOfEmmision(_cloudsSystem, 30 * strength + 5);
        SetRateOfEmmision(_foamSystem, 30 * strength);
    }

    protected override void OnCreate() => _mainSystem = Owner.Require<ParticleEmitter>();
}
