using Google.Protobuf.Reflection;

namespace Mokko.Server;

/// <summary>What the server takes from a message that a client sent, before it keeps it.</summary>
internal static class Understood
{
    /// <summary>Refuses a message that holds a value of an enum that the protocol does not define, at any depth.</summary>
    public static T Check<T>(T message) where T : IMessage
    {
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            if (field.IsMap) continue;
            var value = field.Accessor.GetValue(message);
            var values = field.IsRepeated ? ((System.Collections.IEnumerable)value).Cast<object>() : [value];
            foreach (var each in values)
            {
                if (field.FieldType == FieldType.Enum)
                {
                    Refusal.Unless(field.EnumType.FindValueByNumber(Convert.ToInt32(each, System.Globalization.CultureInfo.InvariantCulture)) != null,
                        $"{message.Descriptor.Name}.{field.Name} has no value {each}.");
                }
                else if (field.FieldType == FieldType.Message && each is IMessage inner)
                {
                    Check(inner);
                }
            }
        }

        return message;
    }
}
