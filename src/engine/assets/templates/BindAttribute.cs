namespace Mokko.Engine;

/// <summary>
/// A field that a template fills with <c>bind="name"</c>: a node, a component, a <see cref="Template"/> (the element is then
/// a pattern for copies and not built), or a list or array of those. Unless it is nullable, a template that leaves it
/// empty does not load.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindAttribute : Attribute;

/// <summary>Lets a template set a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;

/// <summary>An attribute of this name on any element sets the member, and brings the component if the node lacks it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
