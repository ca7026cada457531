/*
 * Makes a car's effects from config templates and sets each at the origin of the part it belongs
 * to. Tyre tracks are placed at the start, the engine fire when it is first shown, and an
 * explosion at each call to Explode.
 */
namespace Brindle.Racing;

/// <summary>A car's tyre tracks, engine fire and explosion.</summary>
public sealed class VehicleVisual(
    SceneObject? vehicleBody,
    SceneObject enginePosition,
    IReadOnlyList<SceneObject> tires
) : Component
{
    readonly SceneObject? _vehicleBody = vehicleBody;
    readonly SceneObject _enginePosition = enginePosition;
    readonly IReadOnlyList<SceneObject> _tires = tires;
    ParticleEmitter? _engineFire;

    public bool FieldsValid()
    {
        if (_vehicleBody is null)
            Log.Error("No vehicle body passed in!");
        return _vehicleBody is not null;
    }

    public void Explode() =>
        PlaceOn(_vehicleBody ?? Owner, Config.PrefabsConfig.VehicleExplode).Play();

    public void ShowEngineFire(bool showing)
    {
        // The fire is made once and then reused. Hiding it before it was ever shown does nothing.
        if (showing)
            (
                _engineFire ??= PlaceOn(_enginePosition, Config.PrefabsConfig.EngineFirePrefab)
            ).Play();
        else
            _engineFire?.Stop();
    }

    protected override void OnStart()
    {
        // Without a body the tyre tracks are left out, while Explode falls back to the car's own
        // object.
        if (!FieldsValid())
        {
            Log.Error("INVALID FIELDS IN VEHICLE VISUALS!");
            return;
        }
        foreach (var tire in _tires)
            PlaceOn(tire, Config.PrefabsConfig.TireTrackPrefab);
    }

    static T PlaceOn<T>(SceneObject parent, Template<T> template)
        where T : Component
    {
        var effect = template.Make(parent);
        effect.Owner.ResetLocalPose();
        return effect;
    }
}
