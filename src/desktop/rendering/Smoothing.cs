namespace Brindle.Desktop;

enum Smoothing
{
    None,

    /// <summary>A filter over the finished picture.</summary>
    Softened,
    Multisampled,
}
