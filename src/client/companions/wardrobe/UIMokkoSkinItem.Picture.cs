/*
 * Draws the picture on a wardrobe card. DrawPicture first clears what the last item left behind,
 * then sets the backgrounds by quality and hands over to DrawSuit or DrawPart. A suit's figure is
 * borrowed from AssembleMokkoManager and kept in suitMokko until ReleaseSuit gives it back, before
 * each redraw and when the card closes.
 */
using GameLogic.Utils;

namespace Game.Mokko;

// The card's picture: a part in the place of its slot, or a suit on a small figure.
public sealed partial class UIMokkoSkinItem
{
    private const float PartScale = 1.8f;
    private const float PartLift = 17;
    private const int LastSplitFace = 100;

    [Bind] private SerializableDictionary<ModuleType, Image> moduleNodes = new();
    [Bind] private Node seperatedFace = null!;
    [Bind] private Image eyeL = null!;
    [Bind] private Image eyeR = null!;
    [Bind] private Image mouth = null!;
    [Bind] private Node Suit = null!;

    private Node? suitMokko;

    /// <summary>Small and big backgrounds by quality, from 1.</summary>
    public List<Sprite> littleQualityBgs { get; set; } = [];

    public List<Sprite> bigQualityBgs { get; set; } = [];

    private void DrawPicture(uint itemId)
    {
        foreach (var (_, image) in moduleNodes) image.Enabled = false;
        seperatedFace.Active = false;
        var isSuit = WardrobeRules.IsSuit(itemId);
        Suit.Active = isSuit;
        ReleaseSuit();

        var quality = DataManager.Instance.getJson<ItemJson>(itemId)?.quality ?? 1;
        // Quality counts from 1 and the lists from 0, so quality 3 takes entry 2. A quality
        // outside a list yields null, and that background keeps its present sprite.
        if (bigQualityBgs.ElementAtOrDefault(quality - 1) is { } big) bigBg.Sprite = big;
        if (littleQualityBgs.ElementAtOrDefault(quality - 1) is { } little) littleBg.Sprite = little;
        if (isSuit) DrawSuit(itemId);
        else if (Outfits.Part(Outfits.PartOfItem(itemId)) is { } part) DrawPart(part);
    }

    private void DrawSuit(uint suitId)
    {
        decorationType.Sprite = Zibbets.Load<Sprite>(SlotSprite(null));
        var suit = DataManager.Instance.getJson<ItemJson>(suitId)!;
        suitMokko = AssembleMokkoManager.Instance.GetAssembleMokko(Outfits.Completed(Outfits.PartsOfSuit(suit)));
        suitMokko.SetParent(Suit);
        suitMokko.Scale = Vector2.One;
        suitMokko.LocalPosition = Vector2.Zero;
    }

    private void DrawPart(MokkoModulesJson part)
    {
        var slot = (ModuleType)part.type;
        decorationType.Sprite = Zibbets.Load<Sprite>(SlotSprite(slot));
        // Faces numbered up to 100 are put together from two eyes and a mouth: 100 is split, 101
        // is one image. A picture name that is not a number counts as 999 and is drawn whole too.
        if (slot == ModuleType.Face && (int.TryParse(part.pic, out var n) ? n : 999) <= LastSplitFace)
        {
            seperatedFace.Active = true;
            eyeL.Sprite = PartArt.Face(part.pic, feature: PartArt.LeftEye);
            eyeR.Sprite = PartArt.Face(part.pic, feature: PartArt.RightEye);
            mouth.Sprite = PartArt.Face(part.pic, feature: PartArt.Mouth);
            return;
        }
        if (!moduleNodes.TryGetValue(slot, out var image)) return;
        image.Enabled = true;
        image.Sprite = slot == ModuleType.Face ? PartArt.Face(part.pic) : PartArt.Flat(part.pic);
        // A face keeps the size and place its node has; other slots take theirs from the part's
        // data.
        if (slot == ModuleType.Face) return;
        image.SetNativeSize();
        image.Node.Angle = 0;
        image.Node.Scale = new Vector2(part.scale * PartScale);
        var (x, y) = part.pos is [var px, var py, ..] ? (px, py) : (0f, 0f);
        // The lift comes off before scaling, so a pos of (10, 37) lands at (18, 36). With fewer
        // than two numbers in pos, both count as 0 and the image lands at (0, -30.6).
        image.Node.LocalPosition = new Vector2(x * PartScale, (y - PartLift) * PartScale);
    }

    private void ReleaseSuit()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(suitMokko);
        // Forgotten once given back, so a later call can't release the same figure twice.
        suitMokko = null;
    }

    private static string SlotSprite(ModuleType? slot) => MokkoEquipmentFilterItem.TypeIcon + (int)(slot ?? (ModuleType)DecorationFilterType.Suit);
}
