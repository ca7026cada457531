/*
 * Reads a JSON array of exactly the given length and hands its numbers to a factory, which lets
 * Assets use one class for both vector types. Every deviation raises the same JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindle.Engine;

sealed class NumberArrayConverter<T>(int length, Func<float[], T> create) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw Mistake();

        var numbers = new float[length];
        for (int i = 0; i < length; i++)
            if (
                !reader.Read()
                || reader.TokenType != JsonTokenType.Number
                || !reader.TryGetSingle(out numbers[i])
            )
                throw Mistake();
        // A further number fails here: [1,2,3] for length 2 meets 3 where the end should be. On
        // success the reader rests on the closing bracket, as the serialiser requires.
        return reader.Read() && reader.TokenType == JsonTokenType.EndArray
            ? create(numbers)
            : throw Mistake();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Assets are only read.");

    JsonException Mistake() => new($"expected an array of {length} numbers");
}
