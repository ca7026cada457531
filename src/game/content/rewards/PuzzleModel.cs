namespace Brindle.Content;

/// <summary>A square puzzle of four pieces, clockwise from the upper left. It faces the viewer.</summary>
public static class PuzzleModel
{
    public const float PieceSide = 2;

    const float Thickness = 0.5f;
    const float KnobRadius = 0.34f;

    static readonly Color[] Colors =
    [
        Color.Hex(0xFF4D73),
        Color.Hex(0xFFC21F),
        Color.Hex(0x2FD47A),
        Color.Hex(0x3BA7FF),
    ];

    static readonly Mesh[] Pieces = [.. Colors.Select(Piece)];

    /// <summary>Where the centre of a piece lies in the finished puzzle.</summary>
    public static Vector3 PlaceOf(int index) =>
        Rotations.FromEuler(TurnOf(index)).Rotate(new(-PieceSide / 2, PieceSide / 2, 0));

    /// <summary>Gives the object all four pieces, of which one is shown.</summary>
    public static SinglePuzzlePiece AddPiece(SceneObject owner, int index, float scale)
    {
        var piece = owner.Add(new SinglePuzzlePiece([.. Pieces.Select(AddRenderer)]));
        piece.Init(index);
        return piece;

        MeshRenderer AddRenderer(Mesh mesh)
        {
            var child = owner.AddChild("Piece");
            child.LocalScale = new(scale);
            return child.Add(new MeshRenderer(mesh) { CastsShadow = false });
        }
    }

    static Vector3 TurnOf(int index) => new(0, 0, -90 * index);

    static Mesh Piece(Color color, int index)
    {
        var piece = new MeshBuilder();
        using (piece.At(Vector3.Zero, TurnOf(index)))
            piece.Extrude(Vector3.Zero, Edge(), Thickness, color.Glossy(0.5f).Glowing(0.4f));
        return piece
            .Extrude(
                PlaceOf(index) * 0.3f,
                Polygon.Star(0.42f, 0.2f),
                Thickness + 0.1f,
                Color.White.Glowing()
            )
            .Build();
    }

    /// <summary>The upper left piece: a knob on its right, and a socket below.</summary>
    static Vector2[] Edge()
    {
        const float Half = PieceSide / 2;
        return
        [
            new(-Half, Half),
            new(Half, Half),
            .. Knob().Select(point => new Vector2(Half + point.X, point.Y)),
            new(Half, -Half),
            .. Knob().Select(point => new Vector2(point.Y, point.X - Half)),
            new(-Half, -Half),
        ];
    }

    /// <summary>Bulges along +x from the origin, from its upper side round to its lower.</summary>
    static IEnumerable<Vector2> Knob()
    {
        const int Steps = 8;
        const float Reach = 2.3f;
        for (int i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(Reach - 2 * Reach * i / Steps);
            yield return new Vector2(cos - MathF.Cos(Reach), sin) * KnobRadius;
        }
    }
}
