/*
 * Lets features add console commands by marking public static methods with GMCommandAttribute.
 * Awake passes each marked method to Register, which files it under its name. Run then looks up
 * the first typed word and gives the method and the remaining words to Call, which invokes it or
 * reports its parameters.
 */
using System.Globalization;
using System.Reflection;

// The methods that features have marked as commands.
public sealed partial class GMService
{
    private readonly Dictionary<string, MethodInfo> GMCommands = [];

    private static IEnumerable<MethodInfo> MarkedMethods() => Host.Current.Options.Scripts
        .SelectMany(assembly => assembly.GetExportedTypes())
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(GMCommandAttribute)));

    private void Register(MethodInfo method)
    {
        // Overloads share a name, so only the first one found can be called.
        if (!GMCommands.TryAdd(method.Name, method)) Log.Error($"There is a console command called {method.Name} already.");
    }

    private void Call(MethodInfo method, string[] words)
    {
        if (ArgumentsFor(method.GetParameters(), words) is { } arguments) method.Invoke(null, arguments);
        else Report($"{method.Name} takes: {string.Join(", ", method.GetParameters().AsEnumerable())}");
    }

    private static object[]? ArgumentsFor(ParameterInfo[] parameters, string[] words)
    {
        // Surplus words pass this check and are dropped, since Zip stops at the shorter sequence.
        if (words.Length < parameters.Length) return null;
        try
        {
            return parameters
                .Zip(words, (slot, word) => Convert.ChangeType(word, slot.ParameterType, CultureInfo.InvariantCulture))
                .ToArray();
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            return null;
        }
    }
}
