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
    const float Step = 2.5f;
    const float Lift = 0.25f;

    readonly float _shift = land.Random.Range(0, 1000);

    /// <param name="across">From -1 on the near bank to 1 on the far one.</param>
    public Vector3 At(float x, float across)
    {
        float along = x + _shift;
        float middle =
            z + meander * (0.8f * MathF.Sin(along / 11) + 0.2f * MathF.Sin(along / 4.7f));
        float width = halfWidth * (1 + 0.25f * MathF.Sin(along / 7.3f));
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

    /// <summary>Pointed streaks that lie along the current.</summary>
    public void Streaks(MeshBuilder mesh, Paint paint)
    {
        var lift = Axis.Up * 0.12f;
        for (float x = land.From; x < land.To; x += land.Random.Range(1.8f, 4))
        {
            float across = land.Random.Range(-0.6f, 0.6f);
            float half = land.Random.Range(0.8f, 1.6f);
            mesh.Face(
                [
                    At(x - half, across) + lift,
                    At(x, across + 0.14f) + lift,
                    At(x + half, across) + lift,
                    At(x, across - 0.14f) + lift,
                ],
                Axis.Up,
                paint
            );
        }
    }
}
