/*
 * Lays the wheel flat as a spinning rotor while the bike is in drone mode, and puts it back on its
 * axle afterwards. ActivateDroneMode makes the single changes: colliders, parent of the mesh
 * holder, and height. OnLateFrame then keeps the holder at the arm, tilts it, spins the mesh and
 * switches the whirlwind. Both use _droneRotVelocity, zeroed on entry so that each tilt starts
 * from rest.
 */
namespace Brindle.Racing;

public sealed partial class Arm
{
    const float RotorDegreesPerFrame = 20;
    const float WhirlwindPropulsion = 0.75f;

    Vector3 _meshHolderUpTarget;
    Vector3 _droneRotVelocity;

    /// <summary>Turns the wheel into a rotor, which lies flat and has no colliders, or back.</summary>
    public void ActivateDroneMode(bool droneMode)
    {
        float seconds = _playerConfig.DroneCovertTime;
        // A rotation tween left from the last return would otherwise fight the tilting in
        // OnLateFrame.
        Tween.KillAllOn(_meshHolder);
        _colliderContainer.SetActive(!droneMode);
        if (droneMode)
        {
            _meshHolder.Reparent(_character.Bike.Owner);
            _droneRotVelocity = Vector3.Zero;
            _whirlwindVFX.Owner.Reparent(_meshHolder);
            _whirlwindVFX.Owner.LocalRotation = Quaternion.Identity;
            float height = _left
                ? _playerConfig.DroneWheelYOffset
                : -_playerConfig.DroneWheelYOffset;
            MeshObject.MoveLocalYTo(height, seconds).Eased(Ease.InOutQuad);
            return;
        }

        _whirlwindVFX.Stop();
        MeshObject.MoveLocalYTo(0, seconds).Eased(Ease.InOutQuad);
        _meshHolder.Reparent(Owner);
        // The holder is a tick behind the bike by now, and would wobble about the axle for good.
        _meshHolder.LocalPosition = Vector3.Zero;
        _meshHolder.RotateLocalTo(Quaternion.Identity, seconds).Eased(Ease.InOutQuad);
        MeshObject.RotateLocalTo(Quaternion.Identity, seconds).Eased(Ease.InOutQuad);
    }

    protected override void OnLateFrame()
    {
        if (_character is not { HasBike: true, Bike: { InDroneMode: true } bike })
            return;

        _meshHolder.Position = Owner.Position;
        _meshHolderUpTarget = bike.Up;
        // The side facing away from the bike is the one turned upwards, so the two wheels use
        // opposite axes.
        var outwards = _left ? -Axis.Right : Axis.Right;
        var shaft = Maths.Smooth(
            _meshHolder.Rotation.Rotate(outwards),
            _meshHolderUpTarget,
            ref _droneRotVelocity,
            _playerConfig.DroneWheel90Smoothing
        );
        _meshHolder.Align(outwards, shaft);
        MeshObject.TurnLocal(
            Rotations.About(Axis.Right, RotorDegreesPerFrame * bike.BoostMultiplier)
        );

        // From 0.75 upwards the effect plays; the IsEmitting check avoids starting it again every
        // frame.
        if (bike.DronePropulsion < WhirlwindPropulsion)
            _whirlwindVFX.Stop();
        else if (!_whirlwindVFX.IsEmitting)
            _whirlwindVFX.Play();
    }
}
