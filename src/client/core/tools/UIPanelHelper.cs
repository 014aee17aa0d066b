/*
 * Passes a row id and its arguments straight on to ToLanguage, unchanged.
 */
namespace Game.Mokko;

public static class UIPanelHelper
{
    /// <inheritdoc cref="GlobalExtensionClass.ToLanguage(RowId, ReadOnlySpan{object})"/>
    public static string LanguageTxt(RowId id, params ReadOnlySpan<object?> args) => id.ToLanguage(args);
}
