using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

public static class BikeModels
{
    const float DisplayScale = 0.46f;

    /// <summary>A store item names its model by its place in this list.</summary>
    public static IReadOnlyList<BikeModel> All { get; } =
    [
        new ClassicBike(),
        new BasketBike(),
        new ScooterBike(),
        new BananaBike(),
        new ChopperBike(),
        new SharkBike(),
        new RocketBike(),
        new UnicornBike(),
    ];

    public static int IndexOf(string id) =>
        All.Select(model => model.Id).ToList().IndexOf(id) is var index and >= 0
            ? index
            : throw new KeyNotFoundException($"There is no bike model '{id}'.");

    /// <summary>One child for each model, which shows this part of it. Only the first is active.</summary>
    public static List<SceneObject> Variants(SceneObject parent, Func<BikeModel, Mesh> part) =>
        [
            .. All.Select(model =>
            {
                var variant = new SceneObject(model.Id) { Layer = parent.Layer };
                variant.SetActive(model == All[0]);
                variant.Add(new LazyModel(() => part(model)));
                return parent.AddChild(variant);
            }),
        ];

    /// <summary>The bike for its icon: on small wheels, and side-on to a viewer at +z.</summary>
    public static Template Display(string id)
    {
        var model = All[IndexOf(id)];
        return new(id, () =>
        {
            var display = new SceneObject(id);
            display.Add(new MeshRenderer(MeshOf(b => AddDisplay(b, model))));
            return display;
        });
    }

    static void AddDisplay(MeshBuilder b, BikeModel model)
    {
        using var _ = b.At(new(0, -0.18f, 0), new(0, -45, 0), DisplayScale);
        model.AddWhole(b);
        b.Pair(_ => Wheel(BikeFit.FrontAxle)).Pair(_ => Wheel(BikeFit.RearAxle));

        void Wheel(Vector3 axle)
        {
            var hub = axle + Axis.Right * BikeFit.HalfTrack;
            b.Cylinder(axle, hub, 0.08f, Dyes.Silver)
                .Torus(hub, Axis.Right, 0.4f, 0.15f, Dyes.Slate.Glossy(0.4f));
        }
    }
}
