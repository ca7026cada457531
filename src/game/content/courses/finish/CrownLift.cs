namespace Brindle.Content;

/// <summary>Holds the crown's model above whichever hat is under it. Its parent follows the head.</summary>
sealed class CrownLift : Component
{
    const float Gap = 0.1f;

    /// <summary>Hats are worn pushed back: by this much for each unit of their height.</summary>
    const float Lean = 0.3f;

    SceneObject? _hat;
    float _hatHeight;

    protected override void OnFrame()
    {
        if (NearestRacer() is not { } wearer)
            return;

        var hat = wearer.CharacterHat.Holder.Children is [.., var worn] ? worn : null;
        if (hat != _hat)
            (_hat, _hatHeight) = (hat, hat == null ? 0 : HeightOf(hat));
        Owner.LocalPosition = new(0, _hatHeight + Gap, -Lean * _hatHeight);
    }

    static float HeightOf(SceneObject hat) =>
        hat.GetAllBelow<MeshRenderer>()
            .Max(part => part.Mesh!.Extent.Max.Y + part.Owner.LocalPosition.Y) * hat.LocalScale.Y;

    // The leader may change after the finish, while the crown stays with the winner.
    Character? NearestRacer()
    {
        var racers = Service<AIManager>.Require().CharacterRacePositions();
        Character? nearest = null;
        for (int i = 0; i < racers.Count; i++)
        {
            if (nearest == null || DistanceTo(racers[i]) < DistanceTo(nearest))
                nearest = racers[i];
        }
        return nearest;
    }

    float DistanceTo(Character racer) => Vector3.Distance(racer.Owner.Position, Owner.Position);
}
