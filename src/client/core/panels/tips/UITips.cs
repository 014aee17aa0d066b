using Zarquet;

namespace Game.Mokko;

/// <summary>A text that floats for a while and lets the pointer through. A new one pushes the older ones up.</summary>
public sealed class UITips : UIPanel<UITipsData>
{
    public const string Name = "UITips";

    private const float Gap = 12;
    private const float RiseSeconds = 0.25f;
    private const float FadeSeconds = 0.3f;

    // Room left above a pop-up's sheet for the ribbon and the close button that stand out of it.
    private const float SheetCrown = 70;

    [Bind] private Node root = null!;
    [Bind] private Image bg = null!;
    [Bind] private Text tipsText = null!;
    [Setting] private float stayTime = 4;

    private float lift;
    private Tween? rising;

    public string content => Data._content;

    protected override void OnShow()
    {
        tipsText.Value = content;
        Layout.Rebuild(bg.Node);
        // The pop-up that a refusal opens comes right after the tip of its code.
        this.NextFrame(KeepClearOfThePopUp);
        foreach (var older in UIKit.Table.All.OfType<UITips>().Where(tip => tip != this)) older.Rise(bg.Node.Height + Gap);

        root.FadeTo(0, FadeSeconds).Delayed(stayTime - FadeSeconds).InRealTime();
        this.AfterReal(stayTime, CloseSelf);
    }

    /// <summary>Moves the tip off the sheet of the newest pop-up, so that it hides neither its title nor its buttons.</summary>
    private void KeepClearOfThePopUp()
    {
        var sheet = UIKit.Table.All.LastOrDefault(panel => panel is not UITips && panel.Node.ActiveInScene)?.Node.Find("Root");
        if (sheet is not { ActiveInScene: true }) return;
        // In the panel's own units: the sheet's size, not its rectangle, as it may still be springing in.
        var screen = Node.Rect;
        var around = Rect.Around(Node.WorldToLocal(sheet.Position), sheet.Size * sheet.Parent!.WorldScale / Node.WorldScale);
        if (around.Height > screen.Height * 0.8f) return;
        var (sheetBottom, sheetTop) = (around.Min.Y, around.Max.Y + SheetCrown);
        var (bottom, height) = (Node.WorldToLocal(root.Position).Y, bg.Node.Height);
        if (lift != 0 || bottom >= sheetTop || bottom + height <= sheetBottom) return;
        var above = sheetTop + Gap;
        var below = sheetBottom - Gap - height;
        var to = above + height <= screen.Max.Y - Gap ? above : below >= screen.Min.Y + Gap ? below : bottom;
        lift = to - bottom;
        root.AnchoredPosition = root.AnchoredPosition with { Y = lift };
    }

    private void Rise(float by)
    {
        lift += by;
        rising?.Kill();
        rising = root.MoveAnchoredY(lift, RiseSeconds).InRealTime();
    }
}
