/*
 * Fills the pop-up from the item's row and the flags in Data, then reveals the suit's parts from a
 * coroutine. OnInit wires the buttons, OnOpen redraws the panel for the present Data, and OnClose
 * gives the figure back. The running reveal is kept in _partsRoutine, so that opening again or
 * closing can end one that is still under way.
 */
using System.Collections;
using System.Globalization;
using Game.Mokko;
using Zarquet;

namespace UI.UIDecoration;

/// <summary>
/// Presents a suit that a draw brought, on a figure, with its parts shown one after the other: those owned already are
/// marked, and their points summed.
/// </summary>
public sealed class UIGettingDecorationSuitPopUpPanel : UIPanel<UIGettingDecorationPopUpPanelData>
{
    private static readonly object BeforeParts = Wait.Seconds(0.2f);
    private static readonly object BetweenParts = Wait.Seconds(0.05f);

    [Bind] private List<Node> qualityEffects = null!;
    [Bind] private List<UIDrawShopRewardItem> drawShopRewardItems = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Text desc = null!;
    [Bind] private SkinNodeItem skinNodeItem = null!;
    [Bind] private Button ShareBtn = null!;
    [Bind] private Button ClaimBtn = null!;
    [Bind] private Button TryOnBtn = null!;
    [Bind] private Button Skip = null!;
    [Bind] private Button Click = null!;
    [Bind] private Node ConversinPoint = null!;
    [Bind] private Text convertNum = null!;
    [Bind] private Node Anim = null!;

    public string singleAnim = "";

    public string tenAnim = "";

    /// <summary>
    /// Null when no reveal is under way; ShowParts clears it itself when it reaches its end.
    /// </summary>
    private Routine? _partsRoutine;

    protected override void OnInit(IUIData? uiData)
    {
        ClaimBtn.Clicked += CloseSelf;
        TryOnBtn.Clicked += () =>
        {
            CloseSelf();
            UIKit.OpenPanel<UIMokkoSkinSetPanel>();
        };
        Skip.Clicked += () =>
        {
            Data.Skip?.Invoke();
            CloseSelf();
        };
        Click.Clicked += () =>
        {
            Data.Continue?.Invoke();
            CloseSelf();
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // An id without a row gives a blank ItemJson, so the lines below can read item without
        // checking it for null.
        var item = DataManager.Instance.getJson<ItemJson>(Data.ItemID) ?? new ItemJson();
        itemName.Value = item.name.ToLanguage();
        desc.Value = item.des.ToLanguage();
        DrawReveal.ShowQuality(qualityEffects, item.quality);
        DrawReveal.ShowButtons(Data.SingleDraw, Click, Skip, ClaimBtn, TryOnBtn);
        var sharable = item is { type: ItemKinds.Wearable, value4: 1 };
        // This has to follow ShowButtons, since &= keeps what that call left and can only hide the
        // button. A wearable with value4 of 1 offers sharing in place of trying on.
        TryOnBtn.Node.Active &= !sharable;
        ShareBtn.Node.Active = sharable && Data.SingleDraw;
        skinNodeItem.SetData(Data.ItemID);
        Anim.PlayClip(Data.SingleDraw ? singleAnim : tenAnim);
        DrawReveal.PlayRevealSound(item.quality);

        // The parts met here count as owned for the rest of this draw, until the next list of parts replaces them.
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var (contains, points) = DrawRules.CountSuit(item, player.LastModules);
        // Disabled only when GetCurrentPlayingMokkoInfo returns something and each part was known
        // before. Two known parts of three leave it enabled, three of three do not, and an empty
        // list counts as all known.
        TryOnBtn.Interactable = player.GetCurrentPlayingMokkoInfo() == null || !contains.All(known => known);
        // ShowParts only turns slots on, so a longer suit shown earlier would otherwise leave its
        // last parts in view.
        foreach (var slot in drawShopRewardItems) slot.Node.Active = false;
        ConversinPoint.Active = points > 0;
        convertNum.Value = points.ToString(CultureInfo.InvariantCulture);

        _partsRoutine?.Stop();
        _partsRoutine = this.StartRoutine(ShowParts(item.valuegroup1, contains));
    }

    protected override void OnClose()
    {
        skinNodeItem.Release();
        _partsRoutine?.Stop();
        _partsRoutine = null;
    }

    private IEnumerator ShowParts(List<int> parts, List<bool> contains)
    {
        yield return BeforeParts;
        // Ends with the shorter list: six slots and four parts show four. contains is read by the
        // same index, so it needs an entry for each part shown.
        for (var i = 0; i < drawShopRewardItems.Count && i < parts.Count; i++)
        {
            drawShopRewardItems[i].Node.Active = true;
            drawShopRewardItems[i].SetSuitParts(parts[i], contains[i]);
            Audio.PlayEffect(DrawSounds.Parts);
            yield return BetweenParts;
        }

        _partsRoutine = null;
    }
}
