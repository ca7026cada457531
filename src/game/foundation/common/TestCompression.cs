namespace Brindle.Foundation;

/// <summary>Only marks a place in a scene.</summary>
public sealed class TestCompression : Component;
