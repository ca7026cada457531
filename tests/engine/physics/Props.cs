namespace Brindle.Engine.Tests;

/// <summary>Things to build physics scenes from.</summary>
static class Props
{
    /// <summary>A fixed slab with its top at y = 0.</summary>
    public static BoxCollider Floor(FrictionMaterial? material = null) =>
        At(new(0, -1, 0)).Add(new BoxCollider(new(200, 2, 20)) { Material = material });

    /// <summary>A unit cube.</summary>
    public static RigidBody Cube(Vector3 position, RigidBody? body = null)
    {
        var cube = At(position);
        cube.Add(new BoxCollider(Vector3.One));
        return cube.Add(body ?? new RigidBody());
    }

    public static SceneObject At(Vector3 position)
    {
        var sceneObject = TestEngine.Spawn();
        sceneObject.Position = position;
        return sceneObject;
    }
}
