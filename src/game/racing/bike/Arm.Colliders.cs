namespace Brindle.Racing;

public sealed partial class Arm
{
    /// <summary>A longer stroke has capsules on about this many of its segments, picked at random.</summary>
    const int ColliderBudget = 50;

    const float ColliderRadius = 0.1f;
    const float ColliderOverhang = 0.1f;

    // Every capsule that was ever made here; a new wheel uses them again from the first on.
    readonly List<CapsuleCollider> _madeColliders = [];
    List<CapsuleCollider> _activeColliders = [];

    /// <summary>The capsules of the current wheel, in the order of the stroke.</summary>
    public IReadOnlyList<CapsuleCollider> ActiveColliders => _activeColliders;

    public void ActivateColliders()
    {
        foreach (var collider in _activeColliders)
            collider.Owner.SetActive(true);
    }

    public void DisableColliders()
    {
        _activeColliders = [];
        foreach (var collider in _madeColliders)
            collider.Owner.SetActive(false);
    }

    public void ClearColliders()
    {
        DisableColliders();
        _madeColliders.Clear();
        _colliderContainer.DestroyChildren();
    }

    void UpdateSplineColliders(FrictionMaterial physicsMaterial)
    {
        var points = _spline.Points;
        float share = (float)ColliderBudget / points.Count;
        for (int i = 1; i < points.Count; i++)
        {
            if (i > 1 && points.Count >= ColliderBudget && !Rng.Rules.Chance(share))
                continue;
            var (from, to) = (points[i - 1].Position, points[i].Position);
            PlaceCollider(
                (from + to) / 2,
                Rotations.Looking(to - from, Axis.Right),
                Vector3.Distance(from, to) + ColliderOverhang,
                physicsMaterial
            );
        }
    }

    void CopyColliders(Arm otherArm)
    {
        DisableColliders();
        foreach (var original in otherArm._activeColliders)
            PlaceCollider(
                original.Owner.LocalPosition,
                original.Owner.LocalRotation,
                original.Height,
                original.Material
            );
    }

    /// <summary>Adds a capsule to the current wheel, still switched off.</summary>
    void PlaceCollider(
        Vector3 position,
        Quaternion rotation,
        float height,
        FrictionMaterial? material
    )
    {
        if (_activeColliders.Count == _madeColliders.Count)
            _madeColliders.Add(_colliderTemplate.Make(_colliderContainer));

        var collider = _madeColliders[_activeColliders.Count];
        collider.Owner.SetActive(false);
        collider.Owner.Layer = _colliderContainer.Layer;
        collider.Owner.LocalPosition = position;
        collider.Owner.LocalRotation = rotation;
        collider.Radius = ColliderRadius;
        collider.Height = height;
        collider.Material = material;
        _activeColliders.Add(collider);
    }
}
