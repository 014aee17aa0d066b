/*
 * Dresses figures in the wearables of the tables: one sheet for each module type, one for each of
 * the first faces and one for the suits. Shot names are made from the enum and the index alone,
 * while the tables are read inside the lambdas, once a game is running. Each part or suit is added
 * as a figure and then as a picture beneath it.
 */
using Game.Mokko;

namespace Mokko.DevTools;

/// <summary>Every part and suit of the tables on the figure, and every face with its expressions.</summary>
internal sealed class WearablesPage : IGalleryPage
{
    /// <summary>
    /// Bounds the sheets and not the table: a ninth face would need a higher number to be shown.
    /// </summary>
    private const int Faces = 8;

    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<ModuleType>().Select(Slot),
        .. Enumerable.Range(0, Faces).Select(Expressions),
        new("Wearables-suits", ShowSuits) { Wait = 0.1 },
    ];

    private static TableSet Tables => DataManager.Instance.Tables;

    // Parts without an item dress only the NPCs, who have their own page.
    private static IEnumerable<MokkoModulesJson> PartsOf(ModuleType slot) => Tables.All<MokkoModulesJson>()
        .Where(part => part.type == (int)slot && Tables.Find<ItemJson>(part.id) != null)
        .OrderBy(part => part.id);

    private static string NameOf(ItemJson item) => DataManager.Instance.getLanguageJson(item.name);

    private static Shot Slot(ModuleType slot) => new($"Wearables-{slot}", game =>
    {
        var sheet = new FigureSheet(game);
        // AddPicture must come straight after Add, because it draws under the last place of the
        // sheet.
        foreach (var part in PartsOf(slot))
        {
            sheet.Add(NameOf(Tables.Get<ItemJson>(part.id)), [part.id]);
            sheet.AddPicture(part.id);
        }
    })
    { Wait = 0.1 };

    private static Shot Expressions(int index) => new($"Wearables-expressions-{index + 1}", game =>
    {
        var sheet = new FigureSheet(game);
        // With fewer faces than sheets, the index runs past the end and the sheet stays empty
        // instead of failing.
        if (PartsOf(ModuleType.Face).ElementAtOrDefault(index) is not { } face) return;
        // This first figure keeps the face as it is, for comparison with the expressions after it.
        sheet.Add(PartArt.Common, [face.id]);
        foreach (var expression in Enum.GetValues<MokkoExpression>())
        {
            sheet.Add($"{expression}", [face.id]).ChangeExpression(expression);
        }
    })
    { Wait = 0.1 };

    private static void ShowSuits(Game game)
    {
        var sheet = new FigureSheet(game);
        foreach (var suit in Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Suit))
        {
            sheet.Add(NameOf(suit), Outfits.PreviewOfSuit(suit));
            sheet.AddPicture(suit.id);
        }
    }
}
