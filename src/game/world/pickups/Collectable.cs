namespace Brindle.World;

/// <summary>Something that a level counts, and that every reset puts back.</summary>
public class Collectable : ResetsWithGame
{
    bool _collected;

    public bool Collected => _collected;

    public virtual void Collect() => _collected = true;

    public override void OnReset() => _collected = false;

    protected override void OnStart() => Owner.Tag = Tags.Collectable;
}
