namespace Brindle.Engine;

public static class Disk
{
    /// <summary>The filter for a <c>catch</c> of a disk that is full, read-only or forbidden.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Bounds a file that is only appended to: once it is over its limit it replaces the one older
    /// copy that is kept. Nobody may have it open.
    /// </summary>
    public static void RetireIfLarge(string path, long limit)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
            file.MoveTo(path + ".previous", overwrite: true);
    }
}
