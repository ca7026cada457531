namespace Brindle.Content;

/// <summary>
/// Fades a name plate that would mislead: one that a fallen rider has left behind in mid-air, and
/// one that the camera sees over the player's head.
/// </summary>
sealed class NamePlateHider(Character racer, CharacterDetails plate) : Component
{
    // From the player's head, in pixels of the screen.
    const float HiddenWithin = 55;
    const float ShownBeyond = 85;

    protected override void OnFrame() => plate.SetAlpha(racer.Alive ? Clearance() : 0);

    float Clearance()
    {
        var player = Service<PlayerController>.Get()?.Character;
        if (player == racer || player?.CharacterOutfit.Outfit is not { } outfit)
            return 1;

        var camera = Service<GameController>.Require().CameraController.Camera;
        float apart = Vector2.Distance(
            camera.WorldToScreen(outfit.GetHeadTransform().Position).XY(),
            camera.WorldToScreen(plate.Owner.Position).XY()
        );
        return Maths.InverseLerp(HiddenWithin, ShownBeyond, apart);
    }
}
