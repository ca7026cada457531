/*
 * Reads a colour from a JSON string through Color.TryParse. Any other token or an unreadable text
 * raises a JsonException, which Assets.ReadJson turns into an AssetException with line and path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindle.Engine;

sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(
        ref Utf8JsonReader reader,
        Type type,
        JsonSerializerOptions options
    ) =>
        reader.TokenType == JsonTokenType.String
        && Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("expected a colour such as \"#FF8A48\"");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Assets are only read.");
}
