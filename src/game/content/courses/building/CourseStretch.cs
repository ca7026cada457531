namespace Brindle.Content;

/// <summary>Where one section lies, in world x.</summary>
public sealed record CourseStretch(string Section, CourseTerrain Terrain, float From, float To);
