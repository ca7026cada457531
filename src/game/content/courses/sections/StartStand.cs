/*
 * Builds a stand for one lane and animates it with the game's events. AddTo makes the mesh and
 * attaches the component; OnCreate finds the GameController, which OnEnabled and OnDisabled need
 * to subscribe and unsubscribe. The game's begin flattens the stand, and a reset restores it.
 */
namespace Brindle.Content;

/// <summary>Holds a bike up by its axles while it has no wheels, and folds away at the start.</summary>
public sealed class StartStand : Component
{
    const float AxleOffset = 1.5f;
    const float PostHeight = 1.15f;
    const float FoldTime = 0.12f;

    GameController _gameController = null!;

    public static void AddTo(CourseBuilder course, float lane)
    {
        // Post draws just the end at +1.5; Mirrored supplies the other.
        var mesh = new MeshBuilder().Mirrored(Axis.Right, end =>
            Post(end, course.Theme.Palette.Gate)
        );
        var stand = course.Place("Start stand", new(0, course.Y - 0.01f, lane));
        stand.Add(new MeshRenderer(mesh.Build()) { CastsShadow = false });
        stand.Add(new StartStand());
    }

    protected override void OnCreate() => _gameController = Service<GameController>.Require();

    protected override void OnEnabled()
    {
        _gameController.OnGameBegin += Fold;
        _gameController.OnResetGame += Unfold;
    }

    protected override void OnDisabled()
    {
        _gameController.OnGameBegin -= Fold;
        _gameController.OnResetGame -= Unfold;
    }

    static void Post(MeshBuilder mesh, Color color)
    {
        var foot = Axis.Right * AxleOffset;
        mesh.Lathe(
            foot,
            [new(0.55f, 0), new(0.5f, 0.16f), new(0.16f, 0.42f)],
            color.Glossy(0.4f),
            10
        );
        mesh.Cylinder(foot, foot + Axis.Up * PostHeight, 0.1f, Color.White, 6);
        mesh.RoundedBox(
            foot + Axis.Up * PostHeight,
            new(0.36f, 0.18f, 0.8f),
            0.07f,
            color.Glossy(0.4f)
        );
    }

    /// <summary>
    /// Scales towards the origin, 0.01 below the road. The stand is about 1.24 high, so it shrinks
    /// to 0.006 and ends beneath the surface.
    /// </summary>
    void Fold() => Owner.ScaleYTo(0.005f, FoldTime);

    void Unfold()
    {
        // A fold still running would go on changing the scale after it is reset.
        Tween.KillAllOn(Owner);
        Owner.LocalScale = Vector3.One;
    }
}
