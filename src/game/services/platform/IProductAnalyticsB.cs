namespace Brindle.Services;

/// <summary>The product-analytics service that takes texts, and adds the super properties itself.</summary>
public interface IProductAnalyticsB
{
    void RegisterSuperProperty(string name, string value);

    void Track(string name, IReadOnlyDictionary<string, string> properties);
}
