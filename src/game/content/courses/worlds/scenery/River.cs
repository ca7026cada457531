namespace Brindle.Content;

/// <summary>A ribbon that winds over the land beside the whole course.</summary>
public sealed class River(
    Landscape land,
    Countryside country,
    float z,
    float halfWidth,
    float meander
)
{
    const float Step = 2;
    const float Lift = 0.35f;

    readonly float _shift = land.Random.Range(0, 1000);

    /// <param name="across">From -1 on the near bank to 1 on the far one.</param>
    public Vector3 At(float x, float across)
    {
        float along = x + _shift;
        float middle =
            z + meander * (0.75f * MathF.Sin(along / 8) + 0.25f * MathF.Sin(along / 3.3f));
        float width =
            halfWidth
            * (1 + 0.4f * MathF.Sin(along / 5.3f) + 0.15f * MathF.Sin(along / 1.9f + across));
        return country.On(new(x, 0, middle + across * width)) + Axis.Up * Lift;
    }

    /// <summary>Keeps whatever is planted later out of the stream.</summary>
    public void ClaimBed()
    {
        for (float x = land.From; x < land.To; x += 2 * halfWidth + 1)
            land.Claim(At(x, 0), halfWidth);
    }

    /// <summary>Draws a strip along the whole river, between two places across it.</summary>
    public River Strip(MeshBuilder mesh, float near, float far, Paint paint)
    {
        mesh.Grid(
            (int)((land.To - land.From) / Step),
            1,
            (i, side) => (At(land.From + i * Step, side == 0 ? near : far), Axis.Up),
            paint
        );
        return this;
    }

    /// <summary>Things that float on it, one after another.</summary>
    public void Strew(MeshBuilder mesh, Between gaps, Action<MeshBuilder> thing)
    {
        var random = land.Random;
        for (float x = land.From; x < land.To; x += random.Range(gaps.Least, gaps.Most))
            mesh.Placed(
                At(x, random.Range(-0.55f, 0.55f)),
                random.Range(0, 360),
                random.Range(0.6f, 1.2f),
                thing
            );
    }
}
