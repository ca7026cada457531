namespace Brindle.Content;

/// <summary>A racer and a bike, put together for each of their three uses. All are built detached.</summary>
public static class RacerRigs
{
    const float FeelerRadius = 0.5f;
    const float FeelerHeight = 2.3f;

    /// <summary>A racer alone, who is given a bike when reset.</summary>
    public static Template<Character> Racer { get; } = new("Racer", () => BuildRacer(bike: null));

    public static Template<AIController> Rival { get; } = new("Rival", () =>
        {
            var (root, character, bike) = Build("Rival");
            return root.Add(new AIController(character: character, bike: bike));
        });

    public static PlayerController Player()
    {
        var (root, character, bike) = Build("Player");
        root.Add(new XYInputHandler());
        return root.Add(new PlayerController(character: character, bike: bike));
    }

    public static (SceneObject Root, Character Character, Bike Bike) Preview()
    {
        var rig = Build("Preview racer");

        // The store's camera goes all round, so no wheel is on the far side.
        foreach (var look in rig.Bike.Owner.GetAllBelow<WheelLook>(includeInactive: true))
            look.Enabled = false;
        return rig;
    }

    static (SceneObject Root, Character Character, Bike Bike) Build(string name)
    {
        var root = new SceneObject(name);
        var bike = BikeRig.Build();
        root.AddChild(bike.Owner);

        var character = BuildRacer(bike);
        root.AddChild(character.Owner);
        return (root, character, bike);
    }

    static Character BuildRacer(Bike? bike)
    {
        var racer = new SceneObject("Racer");
        var plate = NamePlate.Build(racer);
        var character = racer.Add(new Character(characterDetails: plate, bike: bike));
        racer.Add(new NamePlateHider(character, plate));
        racer.Add(new CharacterOutfit(outfitHolder: racer.AddChild("Outfit")));
        racer.Add(new CharacterHat(hatHolder: racer.AddChild("Hat")));
        AddFeeler(racer);
        return character;
    }

    /// <summary>The seated rider's shape, which reports finish and fail surfaces and pushes nothing.</summary>
    static void AddFeeler(SceneObject racer)
    {
        racer.Layer = Layers.Rider;
        racer.Add(new RigidBody { Motion = BodyMotion.Follower });
        racer.Add(
            new CapsuleCollider(FeelerRadius, FeelerHeight) { Centre = Axis.Up * FeelerHeight / 2 }
        );
    }
}
