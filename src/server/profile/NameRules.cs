using System.Globalization;
using System.Text;

namespace Mokko.Server;

/// <summary>What a player or a companion may be called.</summary>
internal static class NameRules
{
    private const int GreatestWidth = 16;

    // Other players' clients put names into rich text and format strings.
    private const string Markup = "<>{}";

    /// <summary>Marks that a letter may carry, as in Vietnamese or Thai; more in a row only pile up over the names nearby.</summary>
    private const int MostMarksInARow = 3;

    public static void Check(string name, TableSet tables)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(name), Code.InvalidChar, "The name is empty.");
        Refusal.Unless(name.Sum(WidthOf) <= GreatestWidth, Code.InvalidChar, "The name is too long.");
        Refusal.Unless(!name.Any(letter => char.IsControl(letter) || Markup.Contains(letter)), Code.InvalidChar);
        Refusal.Unless(name.EnumerateRunes().All(IsVisible), Code.InvalidChar, "The name holds an invisible or a layout character.");
        Refusal.Unless(MarksInARow(name) <= MostMarksInARow, Code.InvalidChar, "The name piles marks on a letter.");
        Refusal.Unless(!tables.All<BlockwordJson>().Any(word => Holds(name, word.block)), Code.InvalidChar);
    }

    // Format characters turn text around, join or hide letters (overrides, isolates, zero-width ones), and separators
    // break the line, so that a name could pass itself off as another, or as words around it.
    private static bool IsVisible(Rune letter) => Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private static int MarksInARow(string name)
    {
        var (most, run) = (0, 0);
        foreach (var letter in name.EnumerateRunes())
        {
            run = Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? run + 1 : 0;
            most = Math.Max(most, run);
        }

        return most;
    }

    private static int WidthOf(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.OtherLetter ? 2 : 1;

    private static bool Holds(string name, string word) => word != "" && name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
