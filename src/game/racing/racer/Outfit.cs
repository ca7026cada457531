namespace Brindle.Racing;

/// <summary>The model that a racer is seen as.</summary>
public class Outfit : Component
{
    /// <summary>None on a model that only sits for its icon.</summary>
    protected Character? _character;

    public virtual void Reset() { }

    public virtual void SetCharacter(Character character) => _character = character;

    public virtual SceneObject GetHeadTransform() => Owner;

    public virtual void Celebrate(bool celebrating) { }
}
