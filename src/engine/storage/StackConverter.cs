/*
 * Carries a stack through JSON as a plain array: the factory recognises the stack type and builds
 * an Of<T> for its element type by reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mokko.Engine;

/// <summary>Writes stacks bottom first; left to itself the serialiser turns a stack upside down on each round trip.</summary>
internal sealed class StackConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(Stack<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class Of<T> : JsonConverter<Stack<T>>
    {
        /// <summary>
        /// The constructor pushes in array order, so the last element ends on top.
        /// </summary>
        public override Stack<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<T[]>(ref reader, options)!);

        /// <summary>
        /// A stack enumerates from its top: 1, 2, 3 pushed in turn come out as 3, 2, 1, and
        /// reversed are written [1,2,3].
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Stack<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Reverse(), options);
    }
}
