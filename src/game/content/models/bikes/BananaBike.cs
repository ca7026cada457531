/*
 * Draws the bike's body as two tapering tubes that run back and forward from one middle point, and
 * leaves the handlebars, fork and swing arm to BikeModel.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class BananaBike() : BikeModel("bike-banana", Dyes.Lemon)
{
    static readonly Vector3 Middle = new(0, 0.25f, -0.15f);
    static readonly Vector3 Stalk = new(0, 1.35f, -2.05f);
    static readonly Vector3 Tip = new(0, 1.05f, 1.85f);

    protected override Paint Struts => Dyes.Green.Glossy();

    protected override void AddBody(MeshBuilder b)
    {
        // Both bends lie at Middle's height and 1.45 from it, one behind and one ahead, so the
        // halves leave it in a straight line and join without a kink.
        Half(b, new(0, 0.25f, -1.6f), Stalk);
        Half(b, new(0, 0.25f, 1.3f), Tip);
        b.Capsule(Stalk, Stalk + new Vector3(0, 0.3f, -0.1f), 0.13f, Dyes.Chestnut, 6)
            .Ball(Tip + new Vector3(0, 0.1f, 0.07f), 0.14f, Dyes.Chestnut, 6);
        Saddle(b, Dyes.Chestnut);
        Footrests(b, Dyes.Green);
    }

    static void Half(MeshBuilder b, Vector3 bend, Vector3 end)
    {
        var peel = Paint.Gradient(Dyes.Gold, Dyes.Lemon).Glossy(0.5f);
        // Seven steps give eight points. The two spans share point 4, where both tubes have radius
        // 0.38, so the peel shows no gap or step.
        var path = Bow(Middle, bend, end, 7);
        b.Tube(path.AsSpan(0, 5), 0.44f, peel, 8, endRadius: 0.38f)
            .Tube(path.AsSpan(4), 0.38f, Dyes.Lemon.Glossy(0.5f), 8, endRadius: 0.17f);
    }
}
