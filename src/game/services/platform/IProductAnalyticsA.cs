namespace Brindle.Services;

/// <summary>The product-analytics service that takes typed properties.</summary>
public interface IProductAnalyticsA
{
    void SetLogging(bool enabled);

    void SetSessionEvents(bool enabled);

    void Initialise(string apiKey);

    void SetUserId(string userId);

    void LogEvent(string name, IReadOnlyDictionary<string, object> properties);
}
