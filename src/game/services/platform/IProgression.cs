namespace Brindle.Services;

/// <summary>The analytics service that follows players through the levels.</summary>
public interface IProgression
{
    void Initialise();

    void Report(ProgressionStatus status, string name);
}
