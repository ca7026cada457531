namespace Brindle.Engine;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream? _file;

    /// <summary>Makes the folder if it is missing.</summary>
    /// <exception cref="FatalException">Another game holds the folder.</exception>
    public FolderLock(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new FatalException(
                $"The game is already running with the saved data in {folder}. Close it first, or choose another data folder.",
                exception
            );
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Where no lock can be made nothing can be overwritten either, and the first save says so.
        }
    }

    public void Dispose() => _file?.Dispose();
}
