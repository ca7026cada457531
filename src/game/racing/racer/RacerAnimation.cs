namespace Brindle.Racing;

/// <summary>The flags, triggers and states through which an outfit steers its animator.</summary>
public static class RacerAnimation
{
    public const string Idle = "Idle";
    public const string OnGround = "OnGround";
    public const string Running = "Running";
    public const string Walking = "Walking";
    public const string LookAround = "LookAround";
    public const string Yawn = "Yawn";
    public const string Dancing = "Dancing";
    public const string Angry = "Angry";
    public const string StoreMode = "StoreMode";

    /// <summary>The layer that sits the figure astride its bike.</summary>
    public const int SeatedLayer = 1;
}
