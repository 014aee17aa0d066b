using Game.Mokko;

namespace Mokko.DevTools;

/// <summary>Every part and suit of the tables on the figure, and every face with its expressions.</summary>
internal sealed class WearablesPage : IGalleryPage
{
    private const int SheetsPerSlot = 2;
    private const int FaceSheets = 9;

    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<ModuleType>().SelectMany(slot => Enumerable.Range(0, SheetsPerSlot).Select(sheet => Slot(slot, sheet))),
        .. Enumerable.Range(0, FaceSheets).Select(Expressions),
        new("Wearables-suits", ShowSuits) { Wait = 0.1 },
    ];

    private static TableSet Tables => DataManager.Instance.Tables;

    private static IEnumerable<MokkoModulesJson> PartsOf(ModuleType slot) =>
        Tables.All<MokkoModulesJson>().Where(part => part.type == (int)slot).OrderBy(part => part.id);

    private static string NameOf(ItemJson item) => DataManager.Instance.getLanguageJson(item.name);

    private static Shot Slot(ModuleType slot, int page) => new($"Wearables-{slot}-{page + 1}", game =>
    {
        var sheet = new FigureSheet(game);
        foreach (var part in PartsOf(slot).Skip(page * FigureSheet.Places).Take(FigureSheet.Places))
        {
            var item = Tables.All<ItemJson>().FirstOrDefault(row => row.id == part.id);
            sheet.Add(item == null ? $"{part.id}" : NameOf(item), [part.id]);
            if (item != null) sheet.AddPicture(item.id);
        }
    })
    { Wait = 0.1 };

    private static Shot Expressions(int index) => new($"Wearables-expressions-{index + 1}", game =>
    {
        var sheet = new FigureSheet(game);
        if (PartsOf(ModuleType.Face).ElementAtOrDefault(index) is not { } face) return;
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
