namespace Brindle.Economy;

/// <summary>The racer who tries items on. What it wears is never saved.</summary>
/// <param name="armDrawingConfig">The stroke that the preview bike has for wheels.</param>
/// <param name="container">The stage with the racer and the camera. Build it switched off.</param>
public sealed class StorePreview(
    DrawingConfig armDrawingConfig,
    SceneObject container,
    Bike bike,
    Character previewCharacter
) : Component
{
    readonly DrawingConfig _armDrawingConfig = armDrawingConfig;
    readonly SceneObject _container = container;
    readonly Bike _bike = bike;
    readonly Character _previewCharacter = previewCharacter;

    /// <summary>The racer is ready, in all that the player has equipped.</summary>
    public event Action? Opened;

    /// <summary>Raised for each item that is put on, whether or not a racer can wear it.</summary>
    public event Action<StoreItem>? ItemShown;

    public Character PreviewCharacter => _previewCharacter;

    public void PreparePreview()
    {
        // First of all, so that nothing below is taken for part of a race.
        _previewCharacter.SetPreviewMode(true);
        _container.SetActive(true);

        var racer = _previewCharacter.Owner;
        _previewCharacter.Init(isPlayer: true, "Player");
        _previewCharacter.Reset(racer.Position, racer.Rotation, _bike);
        racer.ResetLocalPose();
        foreach (var item in Service<StoreService>.Require().EquipedItems.Values)
            PutOn(item);
        Pose();

        _bike.SetArmPoints(_armDrawingConfig.Points, false);
        SetBikeDown();
        Opened?.Invoke();
    }

    public void EquipItem(StoreItem item)
    {
        PutOn(item);
        Pose();
    }

    public void PutCharacterOnStoreLayer() =>
        Common.SetLayerRecursively(_previewCharacter.Owner, Layers.StorePreview);

    public void DestroyPreview() => StopRenderingPreview();

    public void StopRenderingPreview() => _container.SetActive(false);

    void PutOn(StoreItem item)
    {
        _previewCharacter.EquipItem(item);
        ItemShown?.Invoke(item);
    }

    void Pose()
    {
        _previewCharacter.Celebrate(true);
        PutCharacterOnStoreLayer();
    }

    /// <summary>Lets the frame settle on its wheels, which cannot turn.</summary>
    void SetBikeDown()
    {
        _bike.Body.RigidBody.Freezes &= ~(Freeze.PositionY | Freeze.RotationX);
        foreach (var wheel in _bike.Owner.GetAllBelow<ArmCollider>(includeInactive: true))
            wheel.Owner.Require<RigidBody>().Freezes = Freeze.Rotation | Freeze.PositionZ;
    }
}
