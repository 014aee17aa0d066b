namespace Mokko.Tables;

/// <summary>The field, unless empty, names the sprite at the prefix followed by its text.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class SpriteNameAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
