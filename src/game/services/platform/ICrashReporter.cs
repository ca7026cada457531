namespace Brindle.Services;

public interface ICrashReporter
{
    void SetDebugMode(bool enabled);

    void Start(string appId);

    /// <summary>From now on every crash is reported once, however often this is called.</summary>
    void EnableExceptionHandler();
}
