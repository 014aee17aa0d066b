public static class GlobalExtensionClass
{
    /// <summary>The text of this id in the current language, its arguments filled in; "" when there is none.</summary>
    public static string ToLanguage(this RowId id, params ReadOnlySpan<object?> args) =>
        DataManager.Instance.GetLanguageTextOnlyByID(id, args) ?? "";

    /// <inheritdoc cref="ToLanguage(RowId, ReadOnlySpan{object})"/>
    public static string ToLanguage(this int id, params ReadOnlySpan<object?> args) => ToLanguage((RowId)id, args);

    /// <inheritdoc cref="ToLanguage(RowId, ReadOnlySpan{object})"/>
    public static string ToLanguage(this uint id, params ReadOnlySpan<object?> args) => ToLanguage((RowId)id, args);

    /// <summary>Any one element; the default when there is none.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) => list.TryGet(Chance.Range(0, list.Count));

    /// <summary>The element at the index; the default when there is none.</summary>
    public static T? TryGet<T>(this IReadOnlyList<T>? list, int index) =>
        list != null && index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>The first node below this one, depth first, that has this name or else one that starts with it.</summary>
    public static Node? FindInChildren(this Node node, string name, bool includeInactive = false, bool exactMatch = true) =>
        node.Subtree(includeInactive).Skip(1)
            .FirstOrDefault(child => exactMatch ? child.Name == name : child.Name.StartsWith(name, StringComparison.Ordinal));

    public static void StopThisCoroutine(this Routine? routine) => routine?.Stop();
}
