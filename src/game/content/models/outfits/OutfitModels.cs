/*
 * Keeps one shared instance of each costume, so the meshes cached in it are reused by everyone who
 * finds it.
 */
namespace Brindle.Content;

public static class OutfitModels
{
    public static IReadOnlyList<Costume> All { get; } =
    [
        new Rookie(),
        new Sweetie(),
        new Boxer(),
        new Snowman(),
        new Penguin(),
        new Ninja(),
        new Tiger(),
        new Hero(),
        new Robot(),
        new Panda(),
        new Dinosaur(),
        new Astronaut(),
        new MonkeyKing(),
    ];

    /// <summary>
    /// Compares ids exactly, including case, and throws if none matches.
    /// </summary>
    public static Costume Find(string id) =>
        All.FirstOrDefault(costume => costume.Id == id)
        ?? throw new KeyNotFoundException($"There is no outfit model '{id}'.");
}
