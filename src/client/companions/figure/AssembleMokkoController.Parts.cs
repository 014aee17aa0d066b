/*
 * Draws parts into the figure's slots and keeps account of them. Dress replaces the whole outfit,
 * while SetModel changes one slot: it tries a skeletal part if asked to, and otherwise draws a
 * flat one. Both go through Show, which empties the slot before filling it. Modules follows each
 * SetModel, whereas OriginModules changes only in ApplyChangedModules, so that ResetSkin can tell
 * what was tried on.
 */
using System.Collections;
using GameLogic.Utils;

namespace Game.Mokko;

// Draws the eight slots, each flat or skeletal.
public sealed partial class AssembleMokkoController
{
    private const float ChangeSkinSeconds = 2;

    private readonly List<Skeleton> skelvaList = [];

    [Bind] private Image imgHat = null!;
    [Bind] private Image imgBib = null!;
    [Bind] private Image imgArmR = null!;
    [Bind] private Image imgArmL = null!;
    [Bind] private Image imgHead = null!;
    [Bind] private Image imgFace = null!;
    [Bind] private Image imgClothes = null!;
    [Bind] private Image imgBodyTail = null!;
    [Bind] private Node skelvaTrans_Hat = null!;
    [Bind] private Node skelvaTrans_Solo = null!;
    [Bind] private Node skelvaTrans_Neck = null!;
    [Bind] private Node skelvaTrans_ArmR = null!;
    [Bind] private Node skelvaTrans_ArmL = null!;
    [Bind] private Node skelvaTrans_Head = null!;
    [Bind] private Node skelvaTrans_FaceB = null!;
    [Bind] private Node skelvaTrans_Dress = null!;
    [Bind] private Node skelvaTrans_Tail = null!;
    [Bind] private Node? oldTailFX;
    [Bind] private SerializableDictionary<ModuleType, Node> changeSkinEffect = new();

    /// <summary>The part in each slot now; 0 for an empty one.</summary>
    public List<uint> Modules { get; private set; } = [.. new uint[Outfits.SlotCount]];

    /// <summary>The parts that it was dressed with, before any were tried on.</summary>
    public List<uint> OriginModules { get; private set; } = [.. new uint[Outfits.SlotCount]];

    /// <summary>Draws a part into a slot, and gives the one that was there.</summary>
    public uint SetModel(
        int slot, uint id, bool isShowEffect = false, bool isShowChangeSkinEffect = false, string expression = "")
    {
        // Slots count from 1 and the lists from 0, so slot 1 is Modules[0]. A number that
        // ModuleType lacks changes nothing and gives 0, the same as an empty slot.
        var type = (ModuleType)slot;
        if (!Enum.IsDefined(type)) return 0;
        var row = Outfits.Part(id);
        if (isShowChangeSkinEffect) Sparkle(changeSkinEffect[type]);
        if (!isShowEffect || !TryDrawSkeletal(type, row)) DrawFlat(type, row, expression);
        var old = Modules[slot - 1];
        Modules[slot - 1] = id;
        return old;
    }

    /// <summary>Takes off whatever was tried on.</summary>
    public void ResetSkin()
    {
        for (var slot = 1; slot <= Outfits.SlotCount; slot++)
        {
            if (Modules[slot - 1] != OriginModules[slot - 1]) ResetSkin(slot);
        }
    }

    public void ResetSkin(int slot) => SetModel(slot, OriginModules.ElementAtOrDefault(slot - 1));

    /// <summary>
    /// Copies the list, as SetModel writes into Modules in place: with a shared list ResetSkin
    /// would find no difference and take nothing off.
    /// </summary>
    public void ApplyChangedModules() => OriginModules = [.. Modules];

    public void ClearSkelvaList() => skelvaList.Clear();

    internal void Dress(uint[] slots, bool isShowEffect)
    {
        // Puts the original sprites back and forgets the page, so that the next request gathers
        // sprites for the new clothes.
        LeaveAtlas();
        Modules = [.. slots];
        ApplyChangedModules();
        // The old skeletons are destroyed as their slots are redrawn, so the list must not keep
        // them.
        ClearSkelvaList();
        for (var slot = 1; slot <= slots.Length; slot++) SetModel(slot, slots[slot - 1], isShowEffect);
        ShowTrailEffect(isShowEffect);
    }

    /// <summary>
    /// Face draws on imgSolo, and imgFace belongs to FaceB. Whatever is not listed goes to the
    /// tail, so a new slot needs its own case.
    /// </summary>
    private (Image Flat, Node Anchor) PlaceOf(ModuleType slot) => slot switch
    {
        ModuleType.Hat => (imgHat, skelvaTrans_Hat),
        ModuleType.Face => (imgSolo, skelvaTrans_Solo),
        ModuleType.Neck => (imgBib, skelvaTrans_Neck),
        ModuleType.Arm => (imgArmR, skelvaTrans_ArmR),
        ModuleType.Head => (imgHead, skelvaTrans_Head),
        ModuleType.FaceB => (imgFace, skelvaTrans_FaceB),
        ModuleType.Dress => (imgClothes, skelvaTrans_Dress),
        _ => (imgBodyTail, skelvaTrans_Tail),
    };

    /// <summary>
    /// Gives false before anything is drawn for an empty slot or a part without skeletal art, so
    /// that SetModel can draw it flat.
    /// </summary>
    private bool TryDrawSkeletal(ModuleType slot, MokkoModulesJson? row)
    {
        if (row is not { pic.Length: > 0 }) return false;
        var name = row.type == (int)ModuleType.Face ? PartArt.FaceName(row.pic) : row.pic;
        if (PartArt.Skeletal(name) is not { } part) return false;

        Show(PlaceOf(slot), part);
        if (slot == ModuleType.Face) EnableFeatures(false);
        // The slot's own picture is the right arm; the left uses its own art if there is any, or
        // else repeats the right.
        if (slot == ModuleType.Arm) Show((imgArmL, skelvaTrans_ArmL), PartArt.Skeletal(PartArt.LeftArm(name)) ?? part);
        if (slot == ModuleType.Tail) DropOldTailEffect();
        return true;
    }

    private void DrawFlat(ModuleType slot, MokkoModulesJson? row, string expression)
    {
        if (slot == ModuleType.Face)
        {
            DrawFace(row, expression);
            return;
        }
        var pic = row == null || row.type == (int)ModuleType.Face ? "" : row.pic;
        var sprite = pic == "" ? null : PartArt.Flat(pic);
        // A part without art leaves its slot bare: a pooled figure must not go on showing its last holder's part.
        if (pic != "" && sprite == null) Log.Warning("找不到" + Const.MOKKO_DECORATION_PATH + pic);
        Show(PlaceOf(slot), sprite);
        if (slot == ModuleType.Arm) Show((imgArmL, skelvaTrans_ArmL), PartArt.Flat(PartArt.LeftArm(pic)) ?? sprite);
        if (slot == ModuleType.Tail) DropOldTailEffect();
    }

    private static void Show((Image Flat, Node Anchor) place, Sprite? sprite)
    {
        // At once, so that what is taken off is neither packed nor photographed later in this frame.
        while (place.Anchor.Children is [.., var last]) last.DestroyNow();
        place.Flat.Enabled = sprite != null;
        place.Flat.Sprite = sprite;
    }

    /// <summary>
    /// Calls the flat Show without a sprite first, which clears the anchor and turns the image off,
    /// so the slot does not show both.
    /// </summary>
    private void Show((Image Flat, Node Anchor) place, Template part)
    {
        Show(place, sprite: null);
        var copy = part.Instantiate(place.Anchor);
        copy.LocalPosition = Vector2.Zero;
        copy.Scale = Vector2.One;
        copy.Angle = 0;
        // Looks only at the copy's first child; a part without a skeleton there is drawn, but the
        // change of form passes it over.
        if (copy.Children is [var first, ..] && first.Get<Skeleton>() is { } skeleton) skelvaList.Add(skeleton);
    }

    /// <summary>
    /// The effect goes for good the first time the tail slot is drawn, even bare; later calls find
    /// null and do nothing.
    /// </summary>
    private void DropOldTailEffect()
    {
        oldTailFX?.Destroy();
        oldTailFX = null;
    }

    private static void Sparkle(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
        effect.StartRoutine(HideLater());

        IEnumerator HideLater()
        {
            yield return Wait.Seconds(ChangeSkinSeconds);
            effect.Active = false;
        }
    }
}
