/*
 * Holds templates for the three rewards, each pairing a name with a method that builds the object
 * in code. A builder makes a root object, hangs a child called "Model" under it, and adds the
 * reward's component to the root last, because the component takes the model and effects in its
 * constructor. Meshes are shared, while scene objects are new for each call.
 */
namespace Brindle.Content;

/// <summary>What comes out of a chest. The models are large, since a chest shows them at 0.4.</summary>
public static class RewardTemplates
{
    const float CoinSpin = 140;

    static readonly Vector3 BobbingSpeeds = new(1.3f, 3, 1.7f);
    static readonly Vector3 BobbingDistances = new(0.08f, 0.25f, 0.08f);
    /// <summary>
    /// Static initialisers run in text order, so the flask and the bobbing vectors are set before
    /// the templates whose builders read them.
    /// </summary>
    static readonly Mesh Flask = BuildFlask();

    public static Template<Coin> Coin { get; } = new("Chest coin", BuildCoin);

    public static Template<UnlockPotion> Potion { get; } = new("Potion", BuildPotion);

    public static Template<UnlockPuzzlePiece> PuzzlePiece { get; } =
        new("Puzzle piece", BuildPuzzlePiece);

    static Coin BuildCoin()
    {
        var coin = new SceneObject("Chest coin");
        var model = coin.AddChild("Model");
        // Each call draws its own starting angle, so coins built by separate calls do not turn in
        // step.
        model.LocalRotation = Rotations.FromEuler(0, Rng.Effects.Range(0, 180), 0);
        model.Add(new SimpleRotate(new(0, CoinSpin, 0)));
        // The scale sits on a child, so the spinning model keeps a scale of 1. The radius of 0.6
        // becomes 1.02 here, and about 0.41 at the chest's 0.4.
        var face = model.AddChild("Face");
        face.LocalScale = new(1.7f);
        face.Add(new MeshRenderer(CoinModel.Mesh) { CastsShadow = false });
        return coin.Add(
            new Coin(model: model, collectedVFX: Effects.CoinCollect(coin, scale: 0.7f))
        );
    }

    static UnlockPotion BuildPotion()
    {
        var potion = new SceneObject("Potion");
        var model = potion.AddChild("Model");
        model.LocalScale = new(0.85f);
        model.Add(new MeshRenderer(Flask) { CastsShadow = false });
        var trail = Effects.PotionTrail(potion);
        // Switched off before the potion gets it, so a new potion starts without a trail.
        trail.Enabled = false;
        return potion.Add(
            new UnlockPotion(
                model: model,
                trail: trail,
                smashVFX: Effects.PotionSmash(potion),
                movementSpeeds: BobbingSpeeds,
                movementDistances: BobbingDistances
            )
        );
    }

    static UnlockPuzzlePiece BuildPuzzlePiece()
    {
        var piece = new SceneObject("Puzzle piece");
        // The model also owns the four piece renderers, so moving or turning it carries whichever
        // piece is shown.
        var model = piece.AddChild("Model");
        return piece.Add(
            new UnlockPuzzlePiece(
                model: model,
                singlePuzzlePiece: PuzzleModel.AddPiece(model, index: 0, scale: 0.85f),
                movementSpeeds: BobbingSpeeds,
                movementDistances: BobbingDistances,
                rotateSpeed: 70
            )
        );
    }

    static Mesh BuildFlask()
    {
        var brew = Paint.Gradient(Color.Hex(0x9B3DFF), Color.Hex(0xFF6BE0)).Glossy().Glowing(0.5f);
        var glass = Color.Hex(0xDDF4FF).Glossy();
        // Ball, dome and star are placed from this point. The ball reaches up to y = 0.8 and the
        // neck starts at 0.6, so no gap opens between them. The star is 2.42 deep in a ball 2.4
        // across, so it just breaks the surface.
        var belly = new Vector3(0, -0.4f, 0);
        return new MeshBuilder()
            .Ball(belly, 1.2f, brew, sides: 12)
            .Dome(belly, new(1.23f), glass, sides: 12, reach: 42)
            .Cylinder(new(0, 0.6f, 0), new(0, 1.35f, 0), 0.42f, glass)
            .Torus(new(0, 1.35f, 0), Axis.Up, 0.46f, 0.14f, glass, sides: 10, tubeSides: 5)
            .Cone(new(0, 1.3f, 0), new(0, 1.95f, 0), 0.32f, Color.Hex(0xD9934F), tipRadius: 0.42f)
            .Extrude(
                belly + new Vector3(0, -0.1f, 0),
                Polygon.Star(0.5f, 0.24f),
                2.42f,
                Color.Hex(0xFFF27A).Glowing()
            )
            .Build();
    }
}
