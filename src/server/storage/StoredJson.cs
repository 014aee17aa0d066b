using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mokko.Server;

/// <summary>The form in which states and errands are kept.</summary>
internal static class StoredJson
{
    // Fields are included for the sake of tuples, which would otherwise be stored as empty objects.
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new MessageConverter() },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Format);

    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Format) ?? throw new JsonException($"A stored {type.Name} is null.");

    // Messages are kept as their wire bytes, whose field numbers are already promised never to change. Only the fields
    // that the server knows are kept: what a client adds of its own is dropped, also from what was stored before.
    private sealed class MessageConverter : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(IMessage));

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(MessageConverter<>).MakeGenericType(typeToConvert))!;
    }

    private sealed class MessageConverter<T> : JsonConverter<T> where T : IMessage<T>, new()
    {
        private static readonly MessageParser<T> Known = new MessageParser<T>(() => new T()).WithDiscardUnknownFields(true);

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Known.ParseFrom(reader.GetBytesFromBase64());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteBase64StringValue(Known.ParseFrom(value.ToByteArray()).ToByteArray());
    }
}
