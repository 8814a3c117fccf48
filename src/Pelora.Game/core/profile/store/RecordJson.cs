using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Game;

/// <summary>The stored form of a record: compact JSON of its fields in their order, with enumerations as numbers.</summary>
internal static class RecordJson
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new PositionConverter() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static object? Read(string text, Type recordType) => JsonSerializer.Deserialize(text, recordType, Options);

    private sealed class PositionConverter : JsonConverter<Vec3>
    {
        public override Vec3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Position>(ref reader, options);
            return new Vec3(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vec3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Position(value.X, value.Y, value.Z), options);
    }

    private readonly record struct Position(float x, float y, float z);
}
