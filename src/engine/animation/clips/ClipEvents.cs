using System.Collections.Concurrent;
using System.Reflection;

namespace Mokko.Engine;

/// <summary>Calls the methods that clip events name: the game's own, without arguments, private ones too.</summary>
internal static class ClipEvents
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Script, string Name), MethodInfo?> Methods = new();

    public static void Call(Node node, string name)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var script = node.Components[i];
            var method = Methods.GetOrAdd((script.GetType(), name), static key => Find(key.Script, key.Name));
            if (method == null || !script.IsAlive) continue;
            Log.Guard(static call => call.method.Invoke(call.script, BindingFlags.DoNotWrapExceptions, null, null, null),
                (method, script));
        }
    }

    // An event called "Start" or "Stop" must not reach the life cycle or the engine's own components.
    private static MethodInfo? Find(Type script, string name)
    {
        if (IsEngines(script)) return null;
        var method = script.GetMethod(name, Declared, []);
        if (method == null) return Find(script.BaseType!, name);
        return IsEngines(method.GetBaseDefinition().DeclaringType!) ? null : method;
    }

    private static bool IsEngines(Type type) => type.Assembly == typeof(Component).Assembly;
}
