/*
 * Scans the assembly for static methods that bear a FeatureAttribute and sorts them into tables by
 * what each mark names. Methods must stay declared above the tables, since static initializers run
 * in textual order and the tables are built from it. Handlers wraps its methods in Handler, while
 * Listeners keeps them bare and the other tables bind theirs to typed delegates. A wrong
 * signature, or a key marked twice in a dictionary, throws while the class initializes, so the
 * first use of the class fails.
 */
using System.Reflection;

namespace Mokko.Server;

/// <summary>Finds the static methods that features have marked, so that adding one changes no other file.</summary>
internal static class Features
{
    // In a fixed order, since listeners run one after another and may draw random numbers.
    private static readonly MethodInfo[] Methods =
    [
        .. typeof(Features).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(FeatureAttribute)))
            .OrderBy(NameOf, StringComparer.Ordinal),
    ];

    public static IReadOnlyDictionary<MessageType, Handler> Handlers { get; } =
        Marked<HandlesAttribute>().ToDictionary(found => found.Mark.Type, found => new Handler(found.Method, found.Mark.Open));

    public static IReadOnlyDictionary<RefreshType, Action<Player, RefreshUserResponse>> Sections { get; } =
        Index<WritesAttribute, RefreshType, Action<Player, RefreshUserResponse>>(mark => mark.Section);

    public static IReadOnlyDictionary<int, Action<Player, ItemJson, uint>> Receivers { get; } =
        Index<ReceivesAttribute, int, Action<Player, ItemJson, uint>>(mark => mark.ItemKind);

    public static IReadOnlyDictionary<string, Action<Player, DebugLine>> DebugCommands { get; } =
        Index<DebugCommandAttribute, string, Action<Player, DebugLine>>(mark => mark.Name);

    /// <summary>
    /// A lookup, since several methods may hear one event. They stay in the order of Methods, and
    /// an event type that nobody hears gives an empty sequence.
    /// </summary>
    public static ILookup<Type, MethodInfo> Listeners { get; } =
        Marked<ListensAttribute>().Select(found => found.Method).ToLookup(EventOf);

    /// <summary>
    /// Without DoNotWrapExceptions a Refusal would arrive inside a TargetInvocationException, and
    /// GameServer would answer it as a server failure.
    /// </summary>
    public static object? Invoke(MethodInfo method, object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public static InvalidOperationException Misdeclared(MethodInfo method, string fault) => new($"{NameOf(method)} {fault}.");

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>
    /// A method that bears the same mark twice appears twice, so one method can serve two
    /// operations.
    /// </summary>
    private static IEnumerable<(TMark Mark, MethodInfo Method)> Marked<TMark>() where TMark : FeatureAttribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<TMark>().Select(mark => (mark, method)));

    private static Dictionary<TKey, TCall> Index<TMark, TKey, TCall>(Func<TMark, TKey> keyOf)
        where TMark : FeatureAttribute where TKey : notnull where TCall : Delegate =>
        Marked<TMark>().ToDictionary(found => keyOf(found.Mark), found => Bind<TCall>(found.Method));

    /// <summary>
    /// CreateDelegate gives null on a mismatch here, which becomes an error that names the method.
    /// </summary>
    private static TCall Bind<TCall>(MethodInfo method) where TCall : Delegate =>
        (TCall?)Delegate.CreateDelegate(typeof(TCall), method, throwOnBindFailure: false)
        ?? throw Misdeclared(method, "lacks the signature that its attribute asks for");

    private static Type EventOf(MethodInfo method) =>
        method.GetParameters() is [var player, var happened] && player.ParameterType == typeof(Player)
            ? happened.ParameterType
            : throw Misdeclared(method, "must take a player and an event");
}
