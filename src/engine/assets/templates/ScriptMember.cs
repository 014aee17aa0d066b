/*
 * Wraps the fields and properties of component classes, so that the compiler can look them up by
 * name and templates can write them into copies. Of collects a class's members by reflection once,
 * joins them to those of its base class and caches the list. Find searches that list, while Get,
 * Set and Bind act on one component instance. The caches are static and concurrent, so that a
 * background warm-up and template loading can share them.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mokko.Engine;

/// <summary>A field or property of a component that templates may set or bind.</summary>
public sealed class ScriptMember
{
    /// <summary>
    /// DeclaredOnly makes each class yield just its own members. Collect climbs the base classes
    /// itself, which also finds their private members; a plain lookup on the derived class would
    /// miss those.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// An inherited member is the same instance in the lists of all derived classes. The compiler's
    /// sets compare members by reference and rely on this.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ScriptMember[]> ByType = new();
    private static readonly ConcurrentDictionary<Type, string[]> ShorthandsByType = new();

    private ScriptMember(MemberInfo info)
    {
        Info = info;
        Type = (info as FieldInfo)?.FieldType ?? ((PropertyInfo)info).PropertyType;
        IsBound = info.IsDefined(typeof(BindAttribute));
        Shorthand = info.GetCustomAttribute<ShorthandAttribute>()?.Name;
    }

    public MemberInfo Info { get; }
    public string Name => Info.Name;
    public Type Type { get; }
    public bool IsBound { get; }

    internal string? Shorthand { get; }

    /// <summary>What one binding gives it: its type, or that of its elements.</summary>
    internal Type ItemType => KeyType != null ? Type.GenericTypeArguments[1] : Values.ElementType(Type) ?? Type;

    /// <summary>Null unless it is an <see cref="IBindableMap"/>.</summary>
    internal Type? KeyType => Type.IsAssignableTo(typeof(IBindableMap)) ? Type.GenericTypeArguments[0] : null;

    /// <summary>
    /// True for an IBindableMap as well, since its ItemType is the type of its values. Such members
    /// accept more than one binding.
    /// </summary>
    internal bool IsList => ItemType != Type;

    /// <summary>
    /// A bound member is optional only if its type is marked nullable. Code without nullable
    /// annotations reports Unknown, which counts as required.
    /// </summary>
    internal bool IsRequired => IsBound && NullabilityState.Nullable != (Info is FieldInfo member
        ? new NullabilityInfoContext().Create(member)
        : new NullabilityInfoContext().Create((PropertyInfo)Info)).ReadState;

    public static IReadOnlyList<ScriptMember> Of(Type component) => ByType.GetOrAdd(component, static type => [.. Collect(type)]);

    /// <summary>The shorthands that the class itself declares. Every component is asked, so this reads nothing else.</summary>
    internal static string[] ShorthandsOf(Type component) => ShorthandsByType.GetOrAdd(component, static type =>
        [.. DataMembers(type).Select(info => info.GetCustomAttribute<ShorthandAttribute>(inherit: false)?.Name)
            .OfType<string>()]);

    /// <summary>The member of exactly this name, or else of this name in any case.</summary>
    internal static ScriptMember? Find(Type component, string name) =>
        Of(component).FirstOrDefault(member => member.Name == name)
        ?? Of(component).FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public object? Get(object component) =>
        Info is FieldInfo member ? member.GetValue(component) : ((PropertyInfo)Info).GetValue(component);

    /// <summary>
    /// DoNotWrapExceptions lets an exception from a property setter arrive as itself, not inside a
    /// TargetInvocationException.
    /// </summary>
    public void Set(object component, object? value)
    {
        if (Info is FieldInfo member) member.SetValue(component, value);
        else ((PropertyInfo)Info).SetValue(component, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    internal void Bind(object component, object value, object? key)
    {
        if (key != null)
        {
            // The map is created on the first keyed binding if the component has not made one
            // itself, so its class needs a parameterless constructor.
            if (Get(component) == null) Set(component, Activator.CreateInstance(Type));
            ((IBindableMap)Get(component)!).Bind(key, value);
            return;
        }
        // A list is replaced by a longer one, not extended in place: binding b to a member that
        // holds [a] sets a new [a, b]. Null counts as empty.
        var earlier = IsList ? (Get(component) as IList)?.Cast<object>() ?? [] : null;
        Set(component, earlier == null ? value : Values.MakeList(Type, earlier.Append(value)));
    }

    /// <summary>
    /// The class's own members come first, so a lookup by name meets them before inherited ones of
    /// the same name. The climb ends at object, which has no base type.
    /// </summary>
    private static IEnumerable<ScriptMember> Collect(Type type) =>
        DataMembers(type).Where(IsOpen).Select(info => new ScriptMember(info))
            .Concat(type.BaseType is { } basis ? Of(basis) : []);

    private static MemberInfo[] DataMembers(Type type) => [.. type.GetProperties(Declared), .. type.GetFields(Declared)];

    /// <summary>
    /// Private members need one of the three attributes. This also keeps out the backing fields of
    /// automatic properties, which GetFields returns too.
    /// </summary>
    private static bool IsOpen(MemberInfo info) =>
        info is FieldInfo { IsPublic: true, IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true }
        || info.IsDefined(typeof(BindAttribute)) || info.IsDefined(typeof(SettingAttribute))
            || info.IsDefined(typeof(ShorthandAttribute));
}
