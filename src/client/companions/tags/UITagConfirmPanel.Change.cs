/*
 * Compares a new tag with the one it replaced and offers to keep or give up the result.
 * RefreshChangePanel reads the new tag from entry 0 of tagChangeList and the old one from entry 1,
 * then fills in the chips, effects, balls and identity texts. From the tags' levels, groups and
 * order it decides whether there is a choice at all, and which question to ask. RefreshGiveUpTip
 * runs last and leaves its verdict on the price in giveUpFeeEnough, which OnGiveUp reads on a
 * click.
 */
using Zarquet;

namespace Game.Mokko;

// The layout for a new tag that took an old one's place, and keeping or giving it up.
public sealed partial class UITagConfirmPanel
{
    [Bind] private UITagItem imgC_tagOld = null!;
    [Bind] private UITagItem imgC_tagNew = null!;
    [Bind] private Text textC_oldtagName = null!;
    [Bind] private Text textC_newtagName = null!;
    [Bind] private Node item_change1 = null!;
    [Bind] private Node item_change2 = null!;
    [Bind] private Image imgC_oldEffect1 = null!;
    [Bind] private Image imgC_newEffect1 = null!;
    [Bind] private Text textC_oldEffect1 = null!;
    [Bind] private Text textC_newEffect1 = null!;
    [Bind] private Image imgC_oldEffect2 = null!;
    [Bind] private Image imgC_newEffect2 = null!;
    [Bind] private Text textC_oldEffect2 = null!;
    [Bind] private Text textC_newEffect2 = null!;
    [Bind] private Node img_up1 = null!;
    [Bind] private Node img_down1 = null!;
    [Bind] private Node img_up2 = null!;
    [Bind] private Node img_down2 = null!;
    [Bind] private Node textC_noChange = null!;
    [Bind] private Text textC_careerChanged = null!;
    [Bind] private Node itemC_new = null!;
    [Bind] private Text textC_newDes = null!;
    [Bind] private Node itemC_old = null!;
    [Bind] private Text textC_lostDes = null!;
    [Bind] private Image imgC_expballNew = null!;
    [Bind] private Image imgC_expballLost = null!;
    [Bind] private Text textC_ask = null!;
    [Bind] private Button btn_keep = null!;
    [Bind] private Button btn_giveUp = null!;
    [Bind] private Button btn_keepMid = null!;
    [Bind] private Button btn_excellent = null!;
    [Bind] private Node imgC_new = null!;
    [Bind] private Node imgC_update = null!;
    [Bind] private Text text_giveUpCost = null!;
    [Bind] private Node giveUpCoin = null!;
    [Bind] private Text text_coinCount = null!;

    /// <summary>
    /// Colours the give-up price when the player's gold does not cover it.
    /// </summary>
    private static readonly Color Short = new(1, 0, 0);

    /// <summary>Keeps the result, unless that would leave the companion without an identity; then it says why.</summary>
    public void OnKeep()
    {
        // The count is tested first, so a list without an old tag closes the panel and never
        // reaches entry 1. The check takes the old tag first, then the new one.
        if (tagChangeList.Count < 2 || CTools.CheckMokkoHasIdentityTag(tagChangeList[1].Tag, tagChangeList[0].Tag))
        {
            OnClosePanel();
            return;
        }

        UIKit.OpenPanel<UIConfirmPanel_OneBtn>(new UIConfirmPanel_OneBtnData
        {
            OnConfrimBtnClick = () => UIKit.ClosePanel<UIConfirmPanel_OneBtn>(),
        });
    }

    public void OnGiveUp()
    {
        if (giveUpFeeEnough) return;
        // The same setting that RefreshGiveUpTip prints on the panel, so the dialog and the panel
        // name one price.
        var fee = DataManager.Instance.Config(Tuning.TagRolls).value3;
        UIManager.Instance.OpenConfirmPanel(
            Texts.GiveUpFee.ToLanguage(fee), Texts.GoShopping.ToLanguage(), Texts.Cancel.ToLanguage(),
            () =>
            {
                UIKit.OpenPanel<UIShopPanel>();
                return true;
            },
            () => true);
    }

    /// <summary>
    /// Meant to run once per panel, as each call would add the handlers again. Both keep buttons
    /// share OnKeep because only one of them shows at a time, while btn_excellent closes without
    /// the identity check.
    /// </summary>
    private void WireButtons()
    {
        btn_keep.Clicked += OnKeep;
        btn_keepMid.Clicked += OnKeep;
        btn_giveUp.Clicked += OnGiveUp;
        btn_excellent.Clicked += OnClosePanel;
    }

    private void RefreshChangePanel()
    {
        // Needs two entries: the new tag first, the old one second.
        var (now, old) = (tagChangeList[0], tagChangeList[1]);
        var (nowRow, oldRow) = (Row(now.Tag), Row(old.Tag));
        Log.Warning($"real new Tag:{now.Tag}");
        imgC_tagNew.SetData(now.Tag, TagClickType.TagDesc, level: now.Level);
        imgC_tagOld.SetData(old.Tag, TagClickType.TagDesc, level: old.Level);
        textC_newtagName.Value = NameOf(now.Tag);
        textC_oldtagName.Value = NameOf(old.Tag);
        ShowEffects(nowRow?.tageffectid ?? 0, oldRow?.tageffectid ?? 0, now.Tag, old.Tag);
        ShowBall(imgC_expballNew, now.Tag);
        ShowBall(imgC_expballLost, old.Tag);
        ShowIdentityTexts(nowRow, oldRow);

        // An upgrade stays within a group and moves up in it: from order 1 to 2 counts, while
        // order 2 to 1, another group or a missing row does not.
        var upgrade = nowRow != null && oldRow != null && nowRow.group == oldRow.group && nowRow.grouporder > oldRow.grouporder;
        // Leaves only the keep button when nothing is lost. A new tag at level 1 is keep-only
        // whatever the groups; two tags at level 0 are so only for an upgrade; an old tag at level
        // 2 replaced by one at level 0 gives the choice.
        var keepOnly = now.Level != 0 || (old.Level == 0 && upgrade);
        var question = now.Level != 0 ? Texts.KeepLevelUp : old.Level == 0 && upgrade ? Texts.KeepUpgrade : Texts.KeepOrGiveUp;
        ExchangedBySameGroupHigherTag(keepOnly, question);
        // Must follow ShowIdentityTexts, because it may hide the lost-identity line that was shown
        // there.
        ExchangedByHighderIdentityTag(keepOnly && nowRow?.identity == 1);
        RefreshGiveUpTip();
    }

    private void ShowEffects(int nowEffect, int oldEffect, uint nowTag, uint oldTag)
    {
        // Effect id 0 stands for no effect. Only when both tags lack one do the rows give way to
        // the no-change text; if just one lacks it, the ids differ and ShowDifferentEffect hides
        // the empty row.
        var none = nowEffect == 0 && oldEffect == 0;
        item_change1.Parent!.Active = !none;
        textC_noChange.Active = none;
        if (none) return;
        if (nowEffect == oldEffect) ShowSameEffect(oldTag);
        else ShowDifferentEffect(oldTag, nowTag);
        Layout.Rebuild(item_change1.Parent!);
    }

    /// <summary>One effect changes: its level before and after, in the first row.</summary>
    private void ShowSameEffect(uint oldTag)
    {
        // Set again on each refresh, since ShowDifferentEffect may have hidden this row for an
        // earlier pair.
        item_change1.Active = true;
        item_change2.Active = false;
        // The tags share the effect, so either id would name it; the sign of the returned change
        // picks the arrow.
        var change = SetSameTypeEffectBG(oldTag, imgC_oldEffect1, imgC_newEffect1, textC_oldEffect1, textC_newEffect1);
        ShowArrows(change, img_up1, img_down1);
    }

    /// <summary>Two effects change: the old tag's in the first row, the new tag's in the second; a row without one goes.</summary>
    private void ShowDifferentEffect(uint oldTag, uint nowTag)
    {
        item_change2.Active = true;
        var oldChange = SetSameTypeEffectBG(oldTag, imgC_oldEffect1, imgC_newEffect1, textC_oldEffect1, textC_newEffect1);
        ShowArrows(oldChange, img_up1, img_down1);
        var nowChange = SetSameTypeEffectBG(nowTag, imgC_oldEffect2, imgC_newEffect2, textC_oldEffect2, textC_newEffect2);
        ShowArrows(nowChange, img_up2, img_down2);
        // Decided last, over the rows already filled. With an old effect of 0 and a new one of 3,
        // only the second row stays; a tag missing from the table counts as having none.
        item_change1.Active = Row(oldTag)?.tageffectid is > 0;
        item_change2.Active = Row(nowTag)?.tageffectid is > 0;
    }

    /// <summary>
    /// A change of zero hides both arrows.
    /// </summary>
    private static void ShowArrows(int change, Node up, Node down)
    {
        up.Active = change > 0;
        down.Active = change < 0;
    }

    private void ShowIdentityTexts(TagJson? nowRow, TagJson? oldRow)
    {
        // Cleared first so that an earlier pair's result does not linger; either text below,
        // gained or lost, sets it again.
        careerChanged = false;
        itemC_new.Active = nowRow?.getdes is > 0;
        if (nowRow?.getdes is > 0)
        {
            careerChanged = true;
            textC_newDes.Value = nowRow.getdes.ToLanguage();
        }

        itemC_old.Active = oldRow?.lostdes is > 0;
        if (oldRow?.lostdes is > 0)
        {
            careerChanged = true;
            // The text's own tags are stripped so that none of them breaks the single colour put
            // round the line.
            textC_lostDes.Value = $"<color={LostColor}>{TextFormat.StripTags(oldRow.lostdes.ToLanguage())}</color>";
        }

        textC_careerChanged.Value = (careerChanged ? Texts.CareerChanged : Texts.CareerKept).ToLanguage();
    }

    private void ExchangedBySameGroupHigherTag(bool keepOnly, int question)
    {
        textC_ask.Value = question.ToLanguage();
        // The middle button stands in for the pair, so either it shows or both of the others do.
        btn_keepMid.Node.Active = keepOnly;
        btn_keep.Node.Active = btn_giveUp.Node.Active = !keepOnly;
    }

    private void ExchangedByHighderIdentityTag(bool higherIdentity)
    {
        imgC_update.Active = higherIdentity;
        imgC_new.Active = !higherIdentity;
        // Only hides, never shows, so the line keeps the state from ShowIdentityTexts in other
        // cases.
        if (higherIdentity) itemC_old.Active = false;
    }

    /// <summary>The first give-up of a day is free; after that it costs gold, more than the fee itself.</summary>
    private void RefreshGiveUpTip()
    {
        // The day turns by the server's clock, not the device's.
        var today = DataManager.Instance.ServerTime.Date;
        var last = Player.ExpballDiscardTime?.ToDateTime().Date;
        var fee = DataManager.Instance.Config(Tuning.TagRolls).value3;
        // Starts from the free state, so the early return below also clears a price left by an
        // earlier refresh.
        giveUpCoin.Active = false;
        giveUpFeeEnough = true;
        // A count left from an earlier day does not matter: two give-ups with the last one
        // yesterday are free again, while two with the last one today cost the fee.
        if (Player.ExpballDiscardCount == 0 || last == null || last < today)
        {
            text_giveUpCost.Value = Texts.FreeGiveUp.ToLanguage(1, 1);
            return;
        }

        text_giveUpCost.Value = "";
        giveUpCoin.Active = true;
        text_coinCount.Value = $"{fee}";
        // Strictly more: with a fee of 100, a player holding 100 is short and one holding 101 is
        // not.
        giveUpFeeEnough = Player.GoldCount > fee;
        text_coinCount.Color = giveUpFeeEnough ? Color.White : Short;
    }
}
