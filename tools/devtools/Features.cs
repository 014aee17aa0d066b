namespace Mokko.DevTools;

internal static class Features
{
    /// <summary>One of each class in the tools that implements the interface, so that no central list is needed.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Features).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
