namespace Brindle.Content;

/// <summary>A wheel's splash: the main emitter plays the four below it.</summary>
public sealed record SplashEffect(
    ParticleEmitter Main,
    ParticleEmitter Pool,
    ParticleEmitter Clouds,
    ParticleEmitter Splash,
    ParticleEmitter Foam
);
