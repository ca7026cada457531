using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindle.Engine;

/// <summary>
/// The game's own files, by their path under the asset folder. Anything wrong with one is an
/// <see cref="AssetException"/> that names the file and the field.
/// </summary>
public static class Assets
{
    static readonly JsonSerializerOptions Json = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumberArrayConverter<Vector2>(2, numbers => new(numbers)),
            new NumberArrayConverter<Vector3>(3, numbers => new(numbers)),
            new ColorConverter(),
        },
    };

    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Folder { get; internal set; } = ShippedFolder;

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, path));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new AssetException(path, "it is missing or cannot be read", exception);
        }
    }

    /// <summary>
    /// Keys are the properties' exact names. Vectors are arrays, colours are "#RRGGBB" or
    /// "#RRGGBBAA", and enumerations are names.
    /// </summary>
    public static T ReadJson<T>(string path)
        where T : class
    {
        T data;
        try
        {
            data = JsonSerializer.Deserialize<T>(ReadText(path), Json)
                ?? throw new AssetException(path, "it holds no data");
        }
        catch (JsonException exception)
        {
            string reason = exception.Message.Split(" Path: ")[0];
            string place = $"line {exception.LineNumber + 1}, {exception.Path}";
            throw new AssetException(path, $"{place}: {reason}", exception);
        }

        if ((data as ICheckedData)?.FindMistakes().FirstOrDefault() is { } mistake)
            throw new AssetException(path, mistake);
        return data;
    }
}
