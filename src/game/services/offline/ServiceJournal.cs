/*
 * Appends each service call to a file as one line of JSON. For gives a service a delegate bound to
 * its name; a call through it has Write build the line in a shared buffer, with WriteValue
 * choosing the JSON form of each argument, and AppendLine put it on disk. A disk failure is logged
 * and the line is lost, but the game goes on.
 */
using System.Buffers;
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindle.Services;

/// <summary>The calls that would have left the device, one JSON object a line, as they happen.</summary>
public sealed class ServiceJournal(string folder, long sizeLimit = ServiceJournal.DefaultSizeLimit)
{
    public const string FileName = "services.jsonl";

    /// <summary>
    /// In bytes: 4 × 1,048,576 = 4,194,304.
    /// </summary>
    const long DefaultSizeLimit = 4 << 20;

    /// <summary>
    /// Leaves characters such as "&amp;" and non-Latin letters as they are, where the default
    /// encoder would write them as escapes.
    /// </summary>
    static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string _path = Path.Combine(folder, FileName);
    /// <summary>
    /// Reused for each line, so two calls to Write must not overlap.
    /// </summary>
    readonly ArrayBufferWriter<byte> _line = new();
    bool _isFailing;

    public JournalCall For(string service) =>
        (operation, arguments) => Write(service, operation, arguments);

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // NaN and the infinities fail the float case and end up as text, because JSON has no such
        // numbers and the writer would throw. Maps may nest, but their keys must be strings. Other
        // types, such as enums, long and double, are written as the text of ToString, and null as
        // a JSON null.
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (string key in map.Keys)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, map[key]);
                }
                writer.WriteEndObject();
                break;
            default:
                writer.WriteStringValue(value?.ToString());
                break;
        }
    }

    void Write(
        string service,
        string operation,
        ReadOnlySpan<(string Name, object Value)> arguments
    )
    {
        _line.ResetWrittenCount();
        // The writer has to be disposed before the line break is added, since only then is
        // everything it holds sure to be in the buffer.
        using (var writer = new Utf8JsonWriter(_line, Readable))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Time.Clock.GetUtcNow());
            writer.WriteString("service", service);
            writer.WriteString("operation", operation);
            writer.WriteStartObject("arguments");
            foreach (var (name, value) in arguments)
            {
                writer.WritePropertyName(name);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        _line.Write("\n"u8);
        AppendLine();
    }

    void AppendLine()
    {
        try
        {
            Disk.RetireIfLarge(_path, sizeLimit);
            File.AppendAllBytes(_path, _line.WrittenSpan);
            _isFailing = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Only the first failure in a row is logged. A successful write clears the flag, so
            // two failures, a success and another failure give two messages.
            if (!_isFailing)
                Log.Error($"{FileName} cannot be written: {exception.Message}");
            _isFailing = true;
        }
    }
}
