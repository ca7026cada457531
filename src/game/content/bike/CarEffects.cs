/*
 * Offers three vehicle effects as templates, whose factories each put the effect on a new object
 * without a parent, named like the template.
 */
namespace Brindle.Content;

/// <summary>What a <see cref="Vehicle"/> makes as it drives, burns and blows up.</summary>
public static class CarEffects
{
    public static readonly Template<TrailRenderer> TireTrack = Of("TireTrack", Effects.TyreTrack);
    public static readonly Template<ParticleEmitter> EngineFire = Of("EngineFire", parent =>
        Effects.Fire(parent)
    );
    public static readonly Template<ParticleEmitter> Explosion = Of("Explosion", parent =>
        Effects.Explosion(parent)
    );

    static Template<T> Of<T>(string name, Func<SceneObject, T> addEffect)
        where T : Component => new(name, () => addEffect(new SceneObject(name)));
}
