using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindle.Engine;

/// <summary>Preferences as one flat JSON object.</summary>
static class PreferenceJson
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null for anything but a whole JSON object.</summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Read(entry.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            if (value is string text)
                writer.WriteString(key, text);
            else if (value is double number && double.IsFinite(number))
                writer.WriteNumber(key, number);
        writer.WriteEndObject();
    }

    // A value of any other kind is kept as its text, so that one bad entry does not cost the file.
    static object Read(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number
                when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
            _ => value.GetRawText(),
        };
}
