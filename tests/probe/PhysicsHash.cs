/*
 * Builds a scene from a seed, runs it and prints one hash of the physics state, so that runs with
 * the same seed can be compared. The order in which things are added and random numbers are drawn
 * feeds into the result, so reordering either can change the hash.
 */
namespace Brindle.Probe;

/// <summary>Drops a heap of things on a hanging bridge, and prints the state that they end in. Takes a seed.</summary>
static class PhysicsHash
{
    public static void Run(string[] args)
    {
        using var engine = new TestEngine(seed: int.Parse(args[0], provider: null));
        At(new(0, -4, 0)).Add(new BoxCollider(new(60, 2, 60)));
        Bridge(planks: 10);
        // Boxes, balls and capsules take turns, starting from heights of about 3 to 32.
        for (int i = 0; i < 30; i++)
            Drop(At(new Vector3(5, 3 + i, 0) + Rng.Rules.PointInBall()), kind: i % 3);
        engine.Run(5);
        Console.WriteLine($"{Physics.StateHash():x16}");
    }

    static void Bridge(int planks)
    {
        RigidBody? previous = null;
        for (int i = 0; i < planks; i++)
        {
            var plank = At(new(i, 0, 0));
            bool isEnd = i == 0 || i == planks - 1;
            plank.Add(new BoxCollider(new(0.8f, 0.2f, 4)));
            var body = plank.Add(
                new RigidBody { Motion = isEnd ? BodyMotion.Kinematic : BodyMotion.Dynamic }
            );
            // Planks stand 1 apart, so the hinge of the plank at 3 sits at 2.5, halfway to the one
            // before. The first has no body to connect to, and both ends are kinematic, which
            // holds the bridge up.
            plank.Add(
                new Hinge(Axis.Forward, anchor: new(-0.5f, 0, 0)) { ConnectedBody = previous }
            );
            previous = body;
        }
    }

    static void Drop(SceneObject thing, int kind)
    {
        thing.Add<Collider>(
            kind switch
            {
                0 => new BoxCollider(Vector3.One),
                1 => new SphereCollider(0.5f),
                _ => new CapsuleCollider(0.3f, 1.2f),
            }
        );
        thing.Add(new RigidBody());
        thing.Add(new Hopper());
    }

    static SceneObject At(Vector3 position) =>
        Scenes.Current.Add(new SceneObject("thing") { LocalPosition = position });

    /// <summary>Lets the order in which contacts are reported show in the result.</summary>
    sealed class Hopper : Component, IContactListener
    {
        /// <summary>
        /// Each contact draws the next random number, so two contacts reported in swapped order get
        /// different kicks.
        /// </summary>
        public void OnContactBegan(in Contact contact) =>
            Owner.Require<RigidBody>().Kick(contact.Normal * Rng.Rules.Value());
    }
}
