using Message;

namespace Game.Mokko;

/// <summary>The pictures of an experience ball's slots and of its tags' stories.</summary>
public static class ExpballPictures
{
    private const string EmptySlot = "groundSingleBg";
    private const int Slots = 5;

    /// <summary>The picture of a slot that holds this tag.</summary>
    public static Sprite? SlotPicture(uint tagId)
    {
        var data = DataManager.Instance;
        var path = $"{Const.TagOfQuib_ICON_PATH}{data.GetTagSubType(tagId)}_{data.GetTagQuality(tagId)}";
        var sprite = Zibbets.Load<Sprite>(path);
        if (sprite == null) Log.Warning("缺失pic:" + path);
        return sprite;
    }

    public static Sprite? EmptySlotPicture() => Zibbets.Load<Sprite>(Const.TagOfQuib_ICON_PATH + EmptySlot);

    /// <summary>Fills five slot images from a ball's tags; the rest show an empty slot.</summary>
    public static void ShowSlots(Node slots, IReadOnlyList<EXPballTag> tags)
    {
        for (var i = 0; i < Slots && i < slots.Children.Count; i++)
        {
            slots.Children[i].Require<Image>().Sprite = i < tags.Count ? SlotPicture(tags[i].Tag) : EmptySlotPicture();
        }
    }

    /// <summary>The photo of a story page, or 0.</summary>
    public static uint PhotoOf(uint storyId) => (uint)(DataManager.Instance.getJson<StoryJson>(storyId)?.pic ?? 0);

    public static Sprite? TagIcon(uint tagId) =>
        Zibbets.Load<Sprite>(SpriteFolders.Tags + DataManager.Instance.GetTagText($"{tagId}", nameof(TagJson.icon)));
}
