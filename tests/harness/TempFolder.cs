/*
 * Gives a test a new folder of its own on disk, which Dispose deletes with everything in it.
 */
namespace Brindle.Harness;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("inkwheel-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A new folder that holds all that another does, for a test to spoil.</summary>
    public static TempFolder CopyOf(string folder)
    {
        var copy = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string target = copy.File(System.IO.Path.GetRelativePath(folder, file));
            // File.Copy makes no folders, so the target's must exist first.
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            System.IO.File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose()
    {
        // A second Dispose, or a test that removed the folder itself, passes quietly.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
