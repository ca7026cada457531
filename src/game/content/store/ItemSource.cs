namespace Brindle.Content;

/// <summary>The way in which a player comes to own an item.</summary>
public enum ItemSource
{
    Start,
    Coins,
    Videos,
    SignIn,
    Exchange,
}
