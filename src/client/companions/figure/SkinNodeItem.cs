using GameLogic.Utils;

namespace Game.Mokko;

/// <summary>The picture of something to wear: a part on its own, or a suit on a figure.</summary>
public sealed class SkinNodeItem : Component
{
    /// <summary>The colours that the suit's figure came with, which its next holder needs back.</summary>
    private readonly Dictionary<Graphic, Color> figureColors = [];

    [Bind] private SerializableDictionary<ModuleType, Image> nodes = new();
    [Bind] private Node seperatedFace = null!;
    [Bind] private Image eyeL = null!;
    [Bind] private Image eyeR = null!;
    [Bind] private Image mouth = null!;
    [Bind] private Node blankFace = null!;
    [Bind] private Node suitNode = null!;

    private Node? suitMokko;

    /// <summary>Sizes and places a part by its row, instead of fitting it to its slot's image.</summary>
    public bool enableConfigSize { get; set; }

    public void SetData(uint itemId)
    {
        Release();
        foreach (var (_, image) in nodes) image.Enabled = false;
        seperatedFace.Active = blankFace.Active = false;
        if (DataManager.Instance.getJson<ItemJson>(itemId) is not { } item) return;

        if (item.type is ItemKinds.Suit or ItemKinds.SuitBox or ItemKinds.GiftSuit) ShowSuit(item);
        else if (Outfits.Part(Outfits.PartOfItem(itemId)) is { } part) ShowPart(part);
    }

    /// <summary>Tints the whole picture, leaving its transparency alone.</summary>
    public void SetColor(Color color)
    {
        foreach (var image in Node.AllInChildren<Graphic>(includeInactive: true)) image.Color = color with { A = image.Color.A };
    }

    /// <summary>Gives back the figure of a suit.</summary>
    public void Release()
    {
        if (suitMokko == null) return;
        SetColor(Color.White);
        foreach (var (graphic, color) in figureColors) graphic.Color = color;
        figureColors.Clear();
        AssembleMokkoManager.Existing?.ReleaseMokko(suitMokko);
        suitMokko = null;
    }

    protected override void OnDestroy() => Release();

    private void ShowSuit(ItemJson suit)
    {
        suitMokko = AssembleMokkoManager.Instance.GetAssembleMokko(Outfits.PreviewOfSuit(suit));
        suitMokko.SetParent(suitNode);
        suitMokko.LocalPosition = Vector2.Zero;
        foreach (var graphic in suitMokko.AllInChildren<Graphic>(includeInactive: true)) figureColors[graphic] = graphic.Color;
    }

    private void ShowPart(MokkoModulesJson part)
    {
        var slot = (ModuleType)part.type;
        if (!nodes.TryGetValue(slot, out var image)) return;
        image.Sprite = slot == ModuleType.Face ? PartArt.Face(part.pic) : PartArt.Flat(part.pic);
        blankFace.Active = NeedsBlankFace(part);
        if (slot == ModuleType.Tail) image.Node.Parent!.Active = true;
        if (image.Sprite is not { } sprite)
        {
            if (slot == ModuleType.Face) ShowFeatures(part.pic);
            return;
        }
        image.Enabled = true;
        if (enableConfigSize) SizeByRow(image, part);
        else if (slot != ModuleType.Face) image.Node.Height = image.Node.Width * sprite.Size.Y / sprite.Size.X;
    }

    private void ShowFeatures(string pic)
    {
        seperatedFace.Active = true;
        eyeL.Sprite = PartArt.Face(pic, feature: PartArt.LeftEye);
        eyeR.Sprite = PartArt.Face(pic, feature: PartArt.RightEye);
        mouth.Sprite = PartArt.Face(pic, feature: PartArt.Mouth);
    }

    /// <summary>Eyes or a blush on their own are not recognisable, so they are pictured on a plain face.</summary>
    internal static bool NeedsBlankFace(MokkoModulesJson? part) => (ModuleType?)part?.type is ModuleType.Face or ModuleType.FaceB;

    internal static void SizeByRow(Image image, MokkoModulesJson part)
    {
        image.SetNativeSize();
        image.Node.Scale = new Vector2(part.scale);
        image.Node.LocalPosition = part.pos is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
    }
}
