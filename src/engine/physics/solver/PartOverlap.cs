namespace Brindle.Engine;

/// <summary>An overlap between two occupants, with the index of the part on either side.</summary>
readonly record struct PartOverlap(int First, int Second, Overlap Overlap);
