/*
 * Swaps outfit models under one holder: SetOutfit destroys the old model, Wear makes the new one
 * and ties it to the character, and the hat is then put on again. While the racer is alive and has
 * a bike, the holder turns with the seat each frame. Callers reach the model through Outfit and
 * have to expect null.
 */
namespace Brindle.Racing;

/// <summary>Holds the model of the equipped outfit, and keeps it square on the seat.</summary>
public sealed class CharacterOutfit(SceneObject outfitHolder) : Component
{
    readonly SceneObject _outfitHolder = outfitHolder;
    StoreItemOutfit? _activeOutfit;
    HumanoidOutfit? _outfit;
    Character _character = null!;

    public SceneObject Holder => _outfitHolder;

    public StoreItemOutfit? ActiveOutfit => _activeOutfit;

    /// <summary>
    /// _outfit can still refer to a model that SetOutfit has destroyed, so that case counts as
    /// having none.
    /// </summary>
    public HumanoidOutfit? Outfit => _outfit is { IsDestroyed: false } ? _outfit : null;

    public void SetOutfit(StoreItem? outfitConfig)
    {
        _outfitHolder.DestroyChildren();
        if (outfitConfig?.Prefab is { } model)
            Wear(outfitConfig, model);
        else
            Log.Error("Passed in null outfit config to character!");
        // Has to follow Wear, because SetHat reads hat support, scale and offset from
        // ActiveOutfit.
        _character.CharacterHat.SetHat(_character.CharacterHat.ActiveHat);
    }

    public void Reset() => Outfit?.Reset();

    public void SetVisible(bool visible) => Outfit?.Owner.SetActive(visible);

    protected override void OnCreate() => _character = Owner.Require<Character>();

    protected override void OnFrame()
    {
        if (Outfit != null && _character is { Alive: true, HasBike: true })
            _outfitHolder.Rotation = _character.Bike.SeatPosition.Rotation;
    }

    void Wear(StoreItem outfitConfig, Template model)
    {
        _outfit = model.Make(_outfitHolder).Get<HumanoidOutfit>();
        if (_outfit == null)
        {
            Log.Error(
                $"Trying to set an outfit {outfitConfig.Name} which does not have an outfit component!"
            );
            return;
        }

        _outfit.SetCharacter(_character);
        _outfit.Owner.LocalPosition = Vector3.Zero;
        _outfit.Owner.LocalScale = Vector3.One;
        _activeOutfit = outfitConfig as StoreItemOutfit;
    }
}
