/*
 * Finds text ids that the language table lacks, both in the settings of templates and in the
 * constants of Texts. Both paths end in IsMissingText, which compares against one set of ids.
 */
using System.Globalization;
using System.Reflection;

namespace Mokko.DevTools;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Built on first use and then kept. Ids are stored as raw JSON text, so the number 12 is held
    /// as "12"; without the table the set is empty and every nonzero id counts as missing.
    /// </summary>
    private HashSet<string> TextIds => field ??=
    [
        .. from row in content.Tables.GetValueOrDefault(TableCatalog.FileName(typeof(LanguageJson))) ?? []
           select row.Value.TryGetProperty(nameof(LanguageJson.id), out var id) ? id.GetRawText() : "",
    ];

    private void CheckTextId(Template.Setting setting)
    {
        var namesText = setting.Script == typeof(SetText)
            && setting.Member.Name is nameof(SetText.id) or nameof(SetText.pointsSystemID);
        if (namesText && IsMissingText(setting.Value)) Report(setting.Place, $"There is no text {setting.Value}.");
    }

    private void CheckTextConstants()
    {
        foreach (var constant in ConstantsOf(typeof(Texts)))
        {
            var value = constant.GetValue(null);
            // An array is checked id by id, a single value as a list of one.
            foreach (var id in (value is Array ids ? ids.Cast<object?>() : [value]).Where(IsMissingText))
            {
                var (file, line) = Repository.FindInClient("class Texts", $@"\b{constant.Name} =") ?? (nameof(Texts), 0);
                Report(file, line, $"Texts.{constant.Name} names {id}, and there is no such text.");
            }
        }
    }

    /// <summary>
    /// Zero, null and values other than int or uint never count as missing.
    /// </summary>
    private bool IsMissingText(object? id) =>
        id is (int and not 0) or (uint and not 0) && !TextIds.Contains(Convert.ToString(id, CultureInfo.InvariantCulture)!);

    /// <summary>
    /// Descends into public nested classes at any depth.
    /// </summary>
    private static IEnumerable<FieldInfo> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Concat(type.GetNestedTypes().SelectMany(ConstantsOf));
}
