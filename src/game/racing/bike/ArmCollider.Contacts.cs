/*
 * Turns a wheel's contacts into effects, pushes on the body and a target for its grip.
 * OnContactBegan handles the moment of impact, choosing by surface tag and force, and adds
 * vibration for the player outside preview. OnContactHeld applies the lasting effect of the
 * surface, then records the time, normal and point of the touch. Both ignore contacts while the
 * wheel is not mounted.
 */
namespace Brindle.Racing;

public sealed partial class ArmCollider : IContactListener
{
    /// <summary>The least force with which a touch of lava counts as a hit.</summary>
    public const float LavaImpact = 20;

    const float IceImpact = 100;
    const float DustImpact = 300;
    const float SmallVibrationImpact = 400;
    const float LargeVibrationImpact = 700;
    const float MostIceChips = 8;
    const float StickyDropChance = 0.5f;
    const float TractionPerGrip = 1.5f;

    public void OnContactBegan(in Contact contact)
    {
        if (!IsMounted)
            return;

        float force = contact.Force;
        switch (contact.Other.Tag)
        {
            case Tags.Ice when force >= IceImpact:
                // The cast drops the fraction: a propulsion of 0.5 gives 4 chips, and one below
                // 0.125 gives none.
                MovedTo(contact, _armCollideIceVFX).Emit((int)(Bike.IcePropulsion * MostIceChips));
                break;
            case Tags.Lava when force >= LavaImpact:
                BounceOffLava(contact);
                break;
            // Ice and lava are excluded so that a touch too weak for their own cases raises no
            // dust: ice at 350 sends chips, ice at 90 nothing.
            case not (Tags.Ice or Tags.Lava) when force >= DustImpact:
                MovedTo(contact, _armCollideVFX).Play();
                break;
        }

        if (!_character.IsPlayer || _character.PreviewMode)
            return;
        if (force >= SmallVibrationImpact)
            Service<VibrationController>.Require().SmallVibration();
        // Not an alternative to the check above: a force of 750 asks for the small vibration and
        // then the large one, 500 for the small one alone.
        if (force >= LargeVibrationImpact)
            Service<VibrationController>.Require().LargeVibration();
    }

    public void OnContactHeld(in Contact contact)
    {
        if (!IsMounted)
            return;

        switch (contact.Other.Tag)
        {
            case Tags.Ice:
                TouchIce();
                break;
            case Tags.Sticky:
                TouchStickyGround(contact);
                break;
            case Tags.Lava:
                // Lava also counts as land, so it sets the grip target and presses the wheel down
                // like the default case.
                TouchLand(contact);
                TouchLava();
                break;
            default:
                TouchLand(contact);
                break;
        }
        _onGround = true;
        _timeSinceCollision = Time.Now;
        _lastUp = contact.Normal;
        _lastCollisionPosition = contact.Point;
    }

    static ParticleEmitter MovedTo(in Contact contact, ParticleEmitter effect)
    {
        effect.Owner.Position = contact.Point;
        return effect;
    }

    void BounceOffLava(in Contact contact)
    {
        MovedTo(contact, _lavaHitVFX).Play();
        // Pushes along the normal, away from the lava; the pushes for sticky ground and land go
        // against it and press the wheel on.
        _rigidbody.PushAt(contact.Normal * _playerConfig.LavaBounceForce, contact.Point);
        Bike.SliceArms(_playerConfig.LavaSliceAmount, _playerConfig.LavaTimeBetweenSlices);
        Bike.HitLava();
        if (_character.IsPlayer)
            AudioMrg.MeltingInRace?.Invoke();
    }

    void TouchIce()
    {
        _onIce = true;
        _timeSinceIceCollision = Time.Now;
        _gripTarget = Bike.IcePropulsion;
    }

    void TouchStickyGround(in Contact contact)
    {
        _onSticky = true;
        _timeSinceStickyCollision = Time.Now;
        var drops = MovedTo(contact, _armCollideStickyVFX);
        if (Rng.Effects.Chance(StickyDropChance))
            drops.Emit(1);
        _rigidbody.Push(-contact.Normal * _playerConfig.StickyForce);
    }

    void TouchLand(in Contact contact)
    {
        // Blends by slope: level ground, with a normal Y of 1, gives Grip, an upright wall gives
        // GripY, and 0.5 the middle of the two.
        _gripTarget = Bike.GripYOverride
            ? Maths.Lerp(Bike.GripY, Bike.Grip, contact.Normal.Y)
            : Bike.Grip;
        // Uses the current grip, not the target just set. A grip of 0.5 gives 0.75 of the force,
        // and from two thirds upwards it is full.
        float traction = _playerConfig.WheelTractionForce * Maths.Clamp01(_grip * TractionPerGrip);
        _rigidbody.Push(-contact.Normal * traction);
    }

    void TouchLava()
    {
        _timeSinceLavaCollision = Time.Now;
        if (_character.IsPlayer)
            AudioMrg.MeltingInRace?.Invoke();
    }
}
