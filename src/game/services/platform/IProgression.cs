namespace Brindle.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The analytics service that follows players through the levels.</summary>
public interface IProgression
{
    void Initialise();

    void Report(ProgressionStatus status, string name);
}
