namespace Brindle.Services;

/// <summary>A component that the activity calls back, addressing it by the name of its object.</summary>
public interface IActivityListener
{
    void OnActivityMessage(string method, string argument);
}
