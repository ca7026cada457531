/*
 * Reads assets as text or as strictly checked JSON. ReadJson gets its text from ReadText,
 * deserialises it, then looks for nulls in lists, and last asks the data for its own mistakes.
 * Each stage relies on the one before, and the first problem found ends the read with an
 * AssetException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindle.Engine;

/// <summary>
/// The game's own files, by their path under the asset folder. Anything wrong with one is an
/// <see cref="AssetException"/> that names the file and the field.
/// </summary>
public static class Assets
{
    /// <summary>
    /// Strict on purpose: an unknown or repeated key, a missing constructor value or a number in
    /// place of an enumeration name is an error, not a silent default.
    /// </summary>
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

    /// <summary>
    /// Starts as the shipped folder; every path is combined with it at the time of the call, so a
    /// change affects later reads only.
    /// </summary>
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
        string text = ReadText(path);
        T data;
        try
        {
            // The JSON text "null" deserialises to null without an exception. The AssetException
            // thrown here is no JsonException, so it passes the catch below.
            data = JsonSerializer.Deserialize<T>(text, Json)
                ?? throw new AssetException(path, "it holds no data");
        }
        catch (JsonException exception)
        {
            // The serialiser may append its own path and line to the message; only the part before
            // them is kept, as the place is composed below.
            string reason = exception.Message.Split(" Path: ")[0];
            string place = $"line {exception.LineNumber + 1}, {exception.Path}";
            throw new AssetException(path, $"{place}: {reason}", exception);
        }

        using var document = JsonDocument.Parse(text);
        if (FindNullEntry(document.RootElement) is { } entry)
            throw new AssetException(path, $"${entry}: a list cannot hold null");
        // Only the first mistake is reported, and only the top object is asked; it must check
        // nested data itself.
        if ((data as ICheckedData)?.FindMistakes().FirstOrDefault() is { } mistake)
            throw new AssetException(path, mistake);
        return data;
    }

    // The serialiser refuses null for a property, but lets it into a list.
    static string? FindNullEntry(JsonElement element)
    {
        // The path is built from the inside out: for {"waves":[{"ids":[1,null]}]} the calls return
        // [1], .ids[1], [0].ids[1] and .waves[0].ids[1].
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in element.EnumerateObject())
                if (FindNullEntry(property.Value) is { } rest)
                    return $".{property.Name}{rest}";
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var (index, entry) in element.EnumerateArray().Index())
            {
                if (entry.ValueKind == JsonValueKind.Null)
                    return $"[{index}]";
                if (FindNullEntry(entry) is { } rest)
                    return $"[{index}]{rest}";
            }
        }
        return null;
    }
}
