using System.Globalization;

namespace Mokko.Server;

/// <summary>What a player or a companion may be called.</summary>
internal static class NameRules
{
    private const int GreatestWidth = 16;

    // Other players' clients put names into rich text and format strings.
    private const string Markup = "<>{}";

    public static void Check(string name, TableSet tables)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(name), Code.InvalidChar, "The name is empty.");
        Refusal.Unless(name.Sum(WidthOf) <= GreatestWidth, Code.InvalidChar, "The name is too long.");
        Refusal.Unless(!name.Any(letter => char.IsControl(letter) || Markup.Contains(letter)), Code.InvalidChar);
        Refusal.Unless(!tables.All<BlockwordJson>().Any(word => Holds(name, word.block)), Code.InvalidChar);
    }

    private static int WidthOf(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.OtherLetter ? 2 : 1;

    private static bool Holds(string name, string word) => word != "" && name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
