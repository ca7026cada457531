namespace Brindle.Services;

/// <summary>The phone's activity, whose methods go by name. A call blocks, and may throw anything.</summary>
public interface IActivity
{
    /// <summary>Calls a method of the current activity. Null when it gives no reply.</summary>
    string? Call(string method);

    string? CallStatic(string className, string method);
}
