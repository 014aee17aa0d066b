using System.Globalization;
using Game.Mokko;

namespace UI.UIHome;

/// <summary>A cell of the home's build list: a piece still to unlock, or how many styles of a placed piece the player owns.</summary>
public sealed class UIFurnitureItem : Component
{
    /// <summary>The entry of <see cref="icons"/> that shows the piece.</summary>
    private const int PictureEntry = 2;

    [Bind] private Image[] icons = [];
    [Bind] private Text itemName = null!;
    [Bind] private Text? price = null;
    [Bind] private Button btn = null!;
    [Bind] private Text? styleCountTxt = null;
    [Bind] private Node? bgUnknown = null;
    [Bind] private Node? bg = null;
    [Bind] private Node? bgAllUnlocked = null;

    private FurnitureJson? _cfg;

    public uint FurnitureItemID { get; private set; }

    /// <summary>Draws a piece's list picture: its panel picture, or its home picture when it has none.</summary>
    public static void SetPicture(Image image, FurnitureJson row)
    {
        image.Sprite = Zibbets.Load<Sprite>(row.uipic.Length > 0 ? row.uipic : row.pic);
        image.SetNativeSize();
        image.Node.Scale = new Vector2(row.uipicscale);
        image.Node.LocalPosition = row.uipicpos is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
    }

    public void SetData(uint furnitureId, Action<UIFurnitureItem> click)
    {
        Show(furnitureId);
        price?.Value = (_cfg?.price ?? 0).ToString(CultureInfo.InvariantCulture);
        btn.SetAction(() => click(this));
    }

    /// <summary>The same, for a click handler that wants only the piece.</summary>
    public void SetData(uint furnitureId, Action<uint> click) => SetData(furnitureId, cell => click(cell.FurnitureItemID));

    /// <summary>A piece the player has: its styles owned out of all. Without any owned it shows only its unknown look.</summary>
    public void SetStyleData(uint furnitureId, int has, int total, Action<UIFurnitureItem> click)
    {
        bgUnknown?.Active = has == 0;
        bgAllUnlocked?.Active = has == total;
        bg?.Active = has != total && has > 0;
        Show(furnitureId);
        styleCountTxt?.Value = $"{has}/{total}";
        btn.SetAction(has > 0 ? () => click(this) : null);
        if (has == 0)
        {
            foreach (var image in icons) image.Node.Active = false;
        }
    }

    public void SetStyleData(uint furnitureId, int has, int total, Action<uint> click) =>
        SetStyleData(furnitureId, has, total, cell => click(cell.FurnitureItemID));

    private void Show(uint furnitureId)
    {
        FurnitureItemID = furnitureId;
        _cfg = DataManager.Instance.Tables.Find<FurnitureJson>(furnitureId);
        foreach (var image in icons) image.Node.Active = true;
        itemName.Value = (_cfg?.name ?? 0).ToLanguage();
        if (_cfg != null && PictureEntry < icons.Length) SetPicture(icons[PictureEntry], _cfg);
    }
}
