namespace Brindle.Content;

/// <summary>What a piece of ground looks like, and feels like to a wheel.</summary>
public enum Surface
{
    Road,
    Cliff,
    Steps,
    Tunnel,
    Ice,
    Sticky,
    Lava,
    PoolFloor,
    Planks,
    Airfield,
}
