/*
 * Fills a reward's picture by finding its child nodes by name, so layouts that lack some of them
 * can share the code. Both InitSubItem overloads begin with Fill, which sets icon or skin part and
 * the count, and then choose the frame by their own rule. The public properties point at the nodes
 * of the last reward filled and change with the next call, so read them straight after it.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>Fills a reward's small picture: its icon or part, its count, and the frame of its quality.</summary>
public sealed class BattlePassHelp : Singleton<BattlePassHelp>
{
    public const string bgPath = "New/Textures/PropPanel/";

    public Image? imgIcon { get; private set; }
    public SkinNodeItem? skinItemNode { get; private set; }
    public Node? IsSelectObj { get; private set; }
    public Text? txtNum { get; private set; }
    public Image? imgBgQuality { get; private set; }

    /// <summary>The frame of a quality for the reward views of the second track; "_1" when due.</summary>
    public static string? QualityFrame(int quality, bool unlocked) => quality switch
    {
        0 or 1 => "battlepass_01_green",
        2 => "battlepass_01_blue",
        3 => "battlepass_01_purple",
        4 => "battlepass_01_gold",
        _ => null,
    } is { } frame ? frame + (unlocked ? "_1" : "") : null;

    public void InitSubItem(uint itemId, int count, Node subItem, string atlas, bool unlocked)
    {
        var type = Fill(itemId, count, subItem);
        IsSelectObj = subItem.Find("IsSelect");
        IsSelectObj?.Active = type == ItemKinds.ChoiceCollectionPack;
        imgBgQuality = subItem.Find("BgQuality")?.Require<Image>();
        if (imgBgQuality != null)
        {
            imgBgQuality.Enabled = true;
            // A quality outside 0 to 4 has no frame here, and the node keeps the sprite it had.
            // Quality 3, unlocked, gives "battlepass_01_purple_1".
            var frame = QualityFrame(Quality(itemId), unlocked);
            if (frame != null)
            {
                imgBgQuality.Sprite = Zibbets.Load<Sprite>(atlas + frame);
                imgBgQuality.SetNativeSize();
            }
        }

        subItem.Find("ItemMask")?.Require<Image>().Enabled = !unlocked;
    }

    /// <summary>The same without the mark of a choice and with the plain frames of the prop panel.</summary>
    public void InitSubItem(uint itemId, int count, Node subItem)
    {
        Fill(itemId, count, subItem);
        imgBgQuality = subItem.Find("BgQuality")?.Require<Image>();
        if (imgBgQuality == null) return;
        // Unlike QualityFrame, this finds a frame for any number: quality 7 is cut to 4 and gets
        // the gold one.
        var quality = Math.Clamp(Quality(itemId), 0, 4);
        var frame = bgPath + (quality switch { <= 1 => "battlepass_01_green", 2 => "battlepass_01_blue", 3 => "battlepass_01_purple", _ => "battlepass_01_gold" });
        // Compares only the part after the last slash, so a frame that is already shown isn't
        // loaded again.
        if (imgBgQuality.Sprite?.Name != frame[(frame.LastIndexOf('/') + 1)..]) imgBgQuality.Sprite = Zibbets.Load<Sprite>(frame);
    }

    private static int Quality(uint itemId) => DataManager.Instance.getJson<ItemJson>(itemId)?.quality ?? 0;

    /// <summary>
    /// Returns the item's type, or 0 for an id that the table lacks; the icon's sprite then stays
    /// as it was, but the count is still written.
    /// </summary>
    private int Fill(uint itemId, int count, Node subItem)
    {
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        var type = item?.type ?? 0;
        imgIcon = subItem.Find("ItemIcon")?.Require<Image>();
        skinItemNode = subItem.Find("PropSkinIcon")?.Get<SkinNodeItem>();
        // A skin shown earlier in this node may have turned the icon off, so it goes on first and
        // off again only for a skin.
        imgIcon?.Enabled = true;
        var skin = ItemKinds.IsSkin(type);
        skinItemNode?.Node.Active = skin;
        if (skin)
        {
            imgIcon?.Enabled = false;
            skinItemNode?.SetData(itemId);
        }
        else if (imgIcon != null && item != null && imgIcon.Sprite?.Name != item.icon)
        {
            var location = "Texture/Prop/" + item.icon;
            // If the sprite can't be loaded, the former one stays and the path is logged.
            if (Zibbets.Load<Sprite>(location) is { } sprite) imgIcon.Sprite = sprite;
            else Log.Error("Missing icon " + location);
            imgIcon.Enabled = true;
        }

        txtNum = subItem.Find("txtNum")?.Require<Text>();
        txtNum?.Value = "X" + count;
        return type;
    }
}
