/*
 * Shows one furniture piece, placed and scaled by its table row, until the claim button closes the
 * panel. The share button starts the Share routine, which clears the buttons and the click effect
 * off the screen, takes a screenshot and passes it to UIHomeShare.
 */
using System.Collections;
using Game.Mokko;
using Zarquet;

namespace UI.UIHome;

/// <summary>A piece of furniture shown as a reward, with a claim button and a share button.</summary>
public sealed class UIHomeRewardPopPanel : UIPanel<UIHomeRewardPopPanel.PanelData>
{
    /// <summary>Where the share panel puts its words over the picture.</summary>
    private const float ShareWordsAt = -220;

    [Bind] private Image icon = null!;
    [Bind] private Button claimBtn = null!;
    [Bind] private Button shareBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        claimBtn.Clicked += CloseSelf;
        shareBtn.Clicked += () => this.StartRoutine(Share());
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // An id without a row leaves the icon untouched.
        if (DataManager.Instance.Tables.Find<FurnitureJson>(Data.FurnitureItemId) is not { } row) return;
        icon.Sprite = Zibbets.Load<Sprite>(row.pic);
        icon.SetNativeSize();
        icon.Node.LocalPosition = row.uipicpos is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
        icon.Node.Scale = new Vector2(row.uipicscale);
    }

    private IEnumerator Share()
    {
        // The buttons and the click effect panel go before the capture so that they are not in the
        // picture, and come back once it is done.
        shareBtn.Node.Active = claimBtn.Node.Active = false;
        UIKit.ClosePanel<UIClickEffectPanel>();
        yield return CTools.TakeScreenShotAsTexture2D(picture => UIHomeShare.Open(picture, ShareWordsAt));
        UIKit.OpenPanel<UIClickEffectPanel>(UILevel.AlwayTop);
        shareBtn.Node.Active = claimBtn.Node.Active = true;
    }

    public sealed class PanelData : UIPanelData
    {
        public uint FurnitureItemId { get; init; }
    }
}
