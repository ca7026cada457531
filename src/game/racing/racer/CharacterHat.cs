/*
 * Keeps the chosen hat, _activeHat, apart from its model, _hat, because an outfit without hat
 * support shows none. CharacterOutfit.SetOutfit calls SetHat again with the remembered hat, so the
 * model is made anew to suit the new outfit. After that, each late frame puts it back on the
 * outfit's head point.
 */
namespace Brindle.Racing;

/// <summary>Keeps the equipped hat on the racer's head.</summary>
public sealed class CharacterHat(SceneObject hatHolder) : Component
{
    readonly SceneObject _hatHolder = hatHolder;
    StoreItemHat? _activeHat;
    Character _character = null!;
    SceneObject? _hat;

    public SceneObject Holder => _hatHolder;

    /// <summary>The last hat equipped, also while the outfit has no room for it.</summary>
    public StoreItemHat? ActiveHat => _activeHat;

    /// <summary>
    /// Runs after the pose corrector, or the hat would sit where the head was before solving moved
    /// it.
    /// </summary>
    protected override int StepOrder => PoseCorrector.SolvingOrder + 1;

    public void SetHat(StoreItem? hatConfig)
    {
        _hatHolder.DestroyChildren();
        _hat = null;
        if (hatConfig?.Prefab is not { } model)
            return;

        _activeHat = hatConfig as StoreItemHat;
        if (_activeHat == null)
            Log.Error("HatConfig is null!");
        else if (_character.CharacterOutfit.ActiveOutfit is { SupportsHat: true } outfit)
        {
            _hat = model.Make(_hatHolder);
            PositionHat(outfit.HatScale, outfit.HatOffset);
        }
    }

    /// <param name="outfitOffset">Not applied: an outfit's head point is where its hats sit.</param>
    public void PositionHat(float outfitScale, Vector3 outfitOffset)
    {
        if (
            _hat == null
            || _activeHat == null
            || _character.CharacterOutfit.Outfit is not { } model
        )
            return;
        var head = model.GetHeadTransform();
        _hat.SetPose(head.Position, head.Rotation);
        // The two scales multiply: a hat of 1.2 on an outfit of 0.5 is shown at 0.6.
        _hat.LocalScale = new(_activeHat.Scale * outfitScale);
    }

    protected override void OnCreate() => _character = Owner.Require<Character>();

    protected override void OnLateFrame()
    {
        if (_character.CharacterOutfit.ActiveOutfit is { } outfit)
            PositionHat(outfit.HatScale, outfit.HatOffset);
    }
}
