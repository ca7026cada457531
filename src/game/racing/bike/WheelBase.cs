/*
 * Answers a hard enough first contact with lava by playing the effect at that point, pushing the
 * hub off the surface, and having the bike slice its arms, jump and register the hit. OnCreate
 * supplies the rigid body and config that this needs.
 */
namespace Brindle.Racing;

/// <summary>A hub, which hops off lava once the wheel around it has melted away.</summary>
public sealed class WheelBase(Bike bike, ParticleEmitter lavaHitVFX) : Component, IContactListener
{
    const float HopSpeed = 5;

    readonly Bike _bike = bike;
    readonly ParticleEmitter _lavaHitVFX = lavaHitVFX;
    RigidBody _rigidbody = null!;
    PlayerConfig _playerConfig = null!;

    public void OnContactBegan(in Contact contact)
    {
        // Shares its threshold with ArmCollider, so a change to LavaImpact also changes how easily
        // the hub hops.
        if (contact.Other.Tag != Tags.Lava || contact.Force < ArmCollider.LavaImpact)
            return;

        _lavaHitVFX.Owner.Position = contact.Point;
        _lavaHitVFX.Play();
        _rigidbody.PushAt(contact.Normal * _playerConfig.LavaBounceForceWheelBase, contact.Point);
        _bike.SliceArms(_playerConfig.LavaSliceAmount, _playerConfig.LavaTimeBetweenSlices);
        _bike.Jump(Axis.Up, HopSpeed);
        _bike.HitLava();
    }

    protected override void OnCreate()
    {
        _rigidbody = Owner.Require<RigidBody>();
        _playerConfig = Config.PlayerConfig;
    }
}
