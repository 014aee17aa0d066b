/*
 * Makes System.Text.Json hand each type that implements IMessage to the Protobuf JSON parser and
 * formatter. The factory accepts the type and builds a typed inner converter for it, which then
 * does the reading and writing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Google.Protobuf;

/// <summary>Stores protocol messages in their own JSON form; by their properties, their lists would be lost.</summary>
internal sealed class MessageJsonConverter : JsonConverterFactory
{
    /// <summary>
    /// Text stored with a field that the message type does not have still reads; the field is
    /// dropped instead of failing the whole object.
    /// </summary>
    private static readonly JsonParser Parser = new(JsonParser.Settings.Default.WithIgnoreUnknownFields(true));

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(IMessage));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert))!;

    private sealed class Of<T> : JsonConverter<T> where T : IMessage, new()
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // ParseValue takes the whole value and leaves the reader on its last token, as the
                // serializer demands of a converter.
                return Parser.Parse<T>(JsonElement.ParseValue(ref reader).GetRawText());
            }
            catch (IOException problem)
            {
                // Protobuf reports bad text as an IOException. Turned into a JsonException, it
                // reaches the catch in LocalSettingHelper.GetObject, which then uses the fallback.
                throw new JsonException(problem.Message, problem);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(JsonFormatter.Default.Format(value));
    }
}
