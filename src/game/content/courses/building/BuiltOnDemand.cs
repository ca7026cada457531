namespace Brindle.Content;

/// <summary>Fills its object when that is first shown, for variants that most races never see.</summary>
public sealed class BuiltOnDemand(Action<SceneObject> build) : Component
{
    /// <summary>Adds a child that is switched off and still empty.</summary>
    public static SceneObject AddTo(SceneObject parent, string name, Action<SceneObject> build)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        child.Add(new BuiltOnDemand(build));
        return child;
    }

    protected override void OnCreate()
    {
        var contents = new SceneObject("Contents");
        build(contents);
        Owner.AddChild(contents);
    }
}
