using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>How every decoration view shows a single part.</summary>
public static class PartPicture
{
    private const int FaceSlot = 2;

    /// <summary>Shows the part at the scale and offset that its row gives.</summary>
    public static void ShowPart(this Image image, RowId partId)
    {
        var part = DataManager.Instance.getJson<MokkoModulesJson>(partId);
        image.Sprite = part == null ? null : Zibbets.Load<Sprite>(LocationOf(part));
        if (part == null) return;

        image.SetNativeSize();
        image.Node.Scale = new Vector2(part.scale);
        image.Node.LocalPosition = part.pos is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
    }

    private static string LocationOf(MokkoModulesJson part) => part.type == FaceSlot
        ? $"{Const.MOKKO_EXPRESSION_PATH}{part.pic}/face_{part.pic}common"
        : Const.MOKKO_DECORATION_PATH + part.pic;
}
