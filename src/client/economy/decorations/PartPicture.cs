using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>How every decoration view shows a single part.</summary>
public static class PartPicture
{
    /// <summary>Shows the part at the scale and offset that its row gives; nothing for an unknown part.</summary>
    public static void ShowPart(this Image image, uint partId)
    {
        image.Sprite = null;
        if (Outfits.Part(partId) is not { } part) return;
        image.Sprite = (ModuleType)part.type == ModuleType.Face ? PartArt.Face(part.pic) : PartArt.Flat(part.pic);
        SkinNodeItem.SizeByRow(image, part);
    }
}
