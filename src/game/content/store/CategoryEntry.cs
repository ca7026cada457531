namespace Brindle.Content;

/// <param name="IconCamera">Its angles are radians.</param>
public sealed record CategoryEntry(
    string Name,
    ItemCategory Kind,
    CameraConfig IconCamera,
    IReadOnlyList<ItemEntry> Items
);
