using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>The component classes that this game's templates may name.</summary>
public sealed class ScriptCatalog
{
    private static readonly ConcurrentDictionary<Assembly, Type[]> ByAssembly = new();

    private readonly ILookup<string, Type> byName;
    private readonly ILookup<string, Type> byShorthand;

    public ScriptCatalog()
    {
        All = [.. Host.Current.Options.Scripts.Prepend(typeof(Component).Assembly).Distinct().SelectMany(ComponentsIn)];
        byName = All.ToLookup(type => type.Name);
        byShorthand = All.SelectMany(ScriptMember.ShorthandsOf, (type, name) => (type, name))
            .ToLookup(entry => entry.name, entry => entry.type);
    }

    public IReadOnlyList<Type> All { get; }

    /// <summary>Pays for the reflection over an assembly's components; meant for a background thread at launch.</summary>
    public static void WarmUp(Assembly assembly)
    {
        foreach (var type in ComponentsIn(assembly)) ScriptMember.ShorthandsOf(type);
    }

    /// <summary>The class of this simple or full name.</summary>
    public Type? Find(string name) => byName[name].FirstOrDefault() ?? All.FirstOrDefault(type => type.FullName == name);

    internal Type Require(string name, XObject place)
    {
        if (byName[name].Count() > 1)
        {
            throw ContentException.At(place, $"Several components are called {name}; give the full name.");
        }
        return Find(name) ?? throw ContentException.At(place, $"There is no widget or component called {name}.");
    }

    /// <summary>The component that an attribute of this name brings.</summary>
    internal Type? FindShorthand(string name) => byShorthand[name].FirstOrDefault();

    private static Type[] ComponentsIn(Assembly assembly) => ByAssembly.GetOrAdd(assembly, static source =>
        [.. source.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)]);
}
