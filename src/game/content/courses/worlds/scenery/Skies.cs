/*
 * Makes the clouds and smoke puffs for the sky, and hangs chosen models above a row of spots at
 * random heights and scales.
 */
namespace Brindle.Content;

/// <summary>What drifts above any world.</summary>
public static class Skies
{
    public static SceneryModel Cloud(Color belly, Color top) =>
        new(0, mesh => mesh.Cloud(Paint.Gradient(belly, top).Glowing(0.6f), sides: 8))
        {
            Motion = new(Period: 24) { Bob = new(0.8f, 0.1f, 0) },
        };

    /// <summary>One puff of smoke or spray.</summary>
    public static Mesh Puff(float radius, Color belly, Color top) =>
        new MeshBuilder()
            .Ball(
                default,
                new Vector3(1, 0.85f, 1) * radius,
                Paint.Gradient(belly, top).Glowing(0.6f),
                8
            )
            .Build();

    /// <summary>Hangs one of the models at some height over each spot.</summary>
    public static void Hang(
        this Landscape land,
        IEnumerable<Vector3> spots,
        IReadOnlyList<SceneryModel> models,
        Between heights,
        Between scales
    )
    {
        // Arguments are evaluated from left to right, so each spot draws its model first, then its
        // height, then its scale; reordering them would change the layout that a given stream
        // yields.
        var random = land.Random;
        foreach (var spot in spots)
            land.Put(
                random.Pick(models),
                spot + Axis.Up * random.Range(heights.Least, heights.Most),
                random.Range(scales.Least, scales.Most)
            );
    }
}
