/*
 * Defines the template for the boost pickup. The root carries the tag, the trigger and the
 * PowerBoost, while the mesh sits on a child, so that spinning and scaling the model leave the
 * trigger as it is.
 */
namespace Brindle.Content;

/// <summary>The speed boost that a video buys: a bolt in a ring of gold, floating over the player's lane.</summary>
public static class SpeedGift
{
    const float RingRadius = 1.35f;
    const float DegreesPerSecond = 110;

    /// <summary>Reaches down to the road, and stays out of the rival's lane.</summary>
    static readonly Vector3 TriggerSize = new(2.5f, 4, 1.5f);

    /// <summary>
    /// Built on first use, then shared by the gifts, so a change to the mesh would show on all of
    /// them.
    /// </summary>
    static readonly Lazy<Mesh> Model = new(BuildModel);

    public static Template Template { get; } = new("speed-gift", Build);

    static SceneObject Build()
    {
        var gift = new SceneObject("speed-gift") { Tag = Tags.PowerBoost };
        gift.Add(new BoxCollider(TriggerSize) { IsTrigger = true });

        var model = gift.AddChild("model");
        model.Add(new MeshRenderer(Model.Value));
        model.Add(new SimpleRotate(Axis.Up * DegreesPerSecond));
        model.Add(new AnimateOnActivate(duration: 0.6f, startScale: 0.1f, easeType: Ease.OutBack));

        gift.Add(new PowerBoost(model: model, lightningVFX: Effects.Lightning(gift)));
        return gift;
    }

    static Mesh BuildModel()
    {
        // Runs anticlockwise round the rim. The farthest corner is about 1.06 from the centre,
        // which keeps the bolt inside the ring of radius 1.35.
        Vector2[] bolt =
        [
            new(0.35f, 1),
            new(-0.6f, -0.15f),
            new(-0.08f, -0.15f),
            new(-0.35f, -1),
            new(0.6f, 0.2f),
            new(0.08f, 0.2f),
        ];
        return new MeshBuilder()
            .Extrude(Vector3.Zero, bolt, depth: 0.35f, UiPalette.Gold.Glowing())
            .Torus(
                Vector3.Zero,
                Axis.Forward,
                RingRadius,
                thickness: 0.13f,
                UiPalette.Of(Tone.Orange).Glossy(),
                sides: 24
            )
            .Build();
    }
}
