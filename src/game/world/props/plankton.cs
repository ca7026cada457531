/*
 * Builds the bridge once, on start: it places the planks in order, joins each to its predecessor,
 * and adds posts if asked. The planks stay as children of the owner when the component goes. Both
 * end planks are kinematic and hold the rest up. The steps must keep this order, as the joints are
 * wired by position in the plank list.
 */
namespace Brindle.World;

/// <summary>Lays a plank bridge along +x from where it stands, then removes itself.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class plankton(
#pragma warning restore CS8981
    int plankNumber = 50,
    float plankGap = 1,
    float plankWidth = 4,
    bool rigidPlatform = false,
    bool includeHandRails = true,
    bool includeEndPosts = true
) : Component
{
    public const string RopePlank = "Planky_w_rope";
    public const string RopePlankWithRails = "Planky_w_rope_and_rails";
    public const string RigidPlank = "Planky_w_rope_RIGID";
    public const string RigidPlankWithRails = "Planky_w_rope_RIGID_and_railsLOW";
    public const string EndPost = "EndPost";

    const float PlankLength = 0.8f;
    const float PlankThickness = 0.2f;
    const float EndRailShift = 0.05f;
    const float PostHeight = 0.47f;
    const float StartPostSetBack = 0.98f;
    const float EndPostClearance = 0.3f;
    const float PostSide = 0.45f;
    const float FirstPostSide = 0.435f;

    readonly float _plankGap = plankGap;
    readonly List<SceneObject> plankList = [];
    int counter = 1;

    string PlankResource =>
        (rigidPlatform, includeHandRails) switch
        {
            (false, false) => RopePlank,
            (false, true) => RopePlankWithRails,
            (true, false) => RigidPlank,
            (true, true) => RigidPlankWithRails,
        };

    public void GenerateBridge()
    {
        for (int i = 0; i < plankNumber; i++)
            plankList.Add(LayPlank(i));
        // With no planks there is nothing to join, and no posts are raised either.
        if (plankList.Count == 0)
            return;

        WireJoints();
        if (includeEndPosts)
            RaiseEndPosts();
    }

    protected override void OnStart()
    {
        GenerateBridge();
        Remove();
    }

    SceneObject LayPlank(int i)
    {
        bool isFirst = i == 0;
        // A lone plank counts as the first, so it loses its hinge and its rails move up, not down.
        bool isLast = !isFirst && i == plankNumber - 1;
        string name =
            isFirst ? "PlankFirst"
            : isLast ? "PlankLast"
            : "Plank" + i.ToText();

        var plank = Place(PlankResource, name, Axis.Right * (_plankGap * i));
        plank.LocalScale = new(PlankLength, PlankThickness, plankWidth);
        if (isFirst)
            plank.Get<Hinge>()?.Remove();
        if (isFirst || isLast)
            FixEnd(plank, isFirst ? EndRailShift : -EndRailShift);
        return plank;
    }

    void FixEnd(SceneObject plank, float railShift)
    {
        plank.Require<RigidBody>().Motion = BodyMotion.Kinematic;
        if (rigidPlatform)
            return;
        foreach (var rail in plank.Children.Where(child => child.Name is "LeftRail" or "RightRail"))
            rail.Position += Axis.Up * railShift;
    }

    // Each plank hangs on the one before it. The first joint is the first plank's, which is going.
    void WireJoints()
    {
        foreach (var joint in Owner.GetAllBelow<Hinge>())
        {
            // Joint 2 gets plank 0 and joint 3 gets plank 1, so this relies on hinges being listed
            // in laying order, the first plank's included. With 50 planks, joint 50 gets plank 48;
            // the cap keeps joints 51 and 52 on plank 49, inside the list.
            if (counter >= 2 && counter <= plankNumber + 2)
                joint.ConnectedBody = plankList[Math.Min(counter - 2, plankNumber - 1)]
                    .Require<RigidBody>();
            counter++;
        }
    }

    void RaiseEndPosts()
    {
        // With 50 planks and a gap of 1, the last plank's centre is at 49 and the posts stand at
        // 49.5 + 0.3 = 49.8.
        float end = _plankGap * (plankNumber - 0.5f) + EndPostClearance;
        Post("EndpostStart(Left)", -StartPostSetBack, FirstPostSide);
        Post("EndpostStart(Right)", -StartPostSetBack, -PostSide);
        Post("EndpostEnd(Left)", end, PostSide);
        Post("EndpostEnd(Right)", end, -PostSide);

        // The side is a share of the plank's width: 0.45 of a width of 4 puts a post 1.8 from the
        // middle.
        void Post(string name, float x, float side) =>
            Place(EndPost, name, new(x, PostHeight, plankWidth * side));
    }

    /// <summary>
    /// The offset is added along the world's axes and the part is made unrotated, so turning the
    /// owner does not turn the bridge's course.
    /// </summary>
    SceneObject Place(string resource, string name, Vector3 offset)
    {
        var template = NamedResources.Load<Template>(resource)
            ?? throw new InvalidOperationException($"No template '{resource}'.");
        var part = template.Make(Owner.Position + offset, Quaternion.Identity);
        part.Name = name;
        part.Reparent(Owner);
        return part;
    }
}
