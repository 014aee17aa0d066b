/*
 * Draws the large companion above the grid and decides when its buttons are offered. ShowUpperInfo
 * takes a record, or null for the playing companion, and replaces name, figure and tags together.
 * A selection in the grid arrives in OnSelect, while opening the panel goes through
 * RefreshModelTotal. The chosen id lives in AssembleMokkoManager, where 0 means none.
 */
using Message;

namespace Game.Mokko;

// The large companion above the grid: its name, figure and tags.
public sealed partial class UIMokkoListPanel
{
    private const int RaisedTips = 5;
    private const float RaisedTipOffset = 1.6f;
    private const float HeaderScale = 0.75f;

    /// <summary>The <see cref="TagJson.type"/> of personality tags.</summary>
    private const int PersonalityTag = 1;

    private void RefreshModelTotal()
    {
        // Only the first id counts; an empty list or a missing record gives null. Set before
        // ShowUpperInfo(null), which falls back to it.
        mainMokkoInfo = Player.PlayingMokkos is [var playing, ..] ? Player.MokkosInfoDic.GetValueOrDefault(playing) : null;
        ShowUpperInfo(null);
        RefreshMokkoList();
    }

    private void ShowUpperInfo(MokkoInfo? info)
    {
        info ??= mainMokkoInfo;
        text_name.Value = info?.Nickname ?? "";
        ShowMokko(info);
        // Cleared even without a record, so the tags of the companion shown before do not stay.
        normalTag.Clear();
        if (info != null) normalTag.AddRange(info.Tags);
        ShowTags();
    }

    // Personality tags stay out of the row; with more than five, the tips of the first five rise above the grid.
    private void ShowTags()
    {
        SV_tag.DestroyChildren();
        // The count and the index below include the personality tags that are skipped. With seven
        // tags, the second of them a personality tag, the tips at 0, 2, 3 and 4 are raised.
        var raise = normalTag.Count > RaisedTips;
        foreach (var (index, tag) in normalTag.Index())
        {
            if (DataManager.Instance.getJson<TagJson>(tag.Tag)?.type == PersonalityTag) continue;
            var (type, offset) = raise && index < RaisedTips ? (TagClickType.ChangeDesPos, RaisedTipOffset) : (TagClickType.Normal, 0f);
            item_tag.Instantiate<UITagItem>(SV_tag).SetData(tag.Tag, type, offset, tag.Level);
        }
    }

    private void ShowMokko(MokkoInfo? info)
    {
        ReleaseHeaderFigure();
        if (info == null)
        {
            CTools.SetLocalScale(btn_onLine.Node, false);
            return;
        }

        mainMokko = Figures.GetAssembleMokko(info.MokkoID, mokkoObj);
        mainMokko?.Scale = new Vector2(HeaderScale);
        btn_onLine.Node.MoveToFront();
    }

    private void ReleaseHeaderFigure()
    {
        Figures.ReleaseMokko(mainMokko);
        mainMokko = null;
    }

    private void OnSelect(uint mokkoId)
    {
        ShowUpperInfo(Player.MokkosInfoDic.GetValueOrDefault(mokkoId));
        ShowSwitchState();
        // Comes after ShowUpperInfo, since ShowMokko may have hidden this button.
        CTools.SetLocalScale(btn_onLine.Node, true);
        CTools.SetLocalScale(btn_onLineNew.Node, true);
        btn_onLineNew.Interactable = true;
    }

    private void OnlineBtnShow()
    {
        if (mainMokkoInfo == null)
        {
            CTools.SetLocalScale(btn_onLine.Node, false);
            return;
        }

        // Fills in a missing choice only; one already made is kept.
        if (Figures.chosenMokkoId == 0) Figures.chosenMokkoId = mainMokkoInfo.MokkoID;
    }

    /// <summary>Switching is offered while the one selected is not the one playing.</summary>
    private void ShowSwitchState()
    {
        var chosen = Figures.chosenMokkoId;
        // While none plays, the comparison is with null and holds, so any owned choice can be
        // switched to. ContainsKey rules out an id that has no record.
        ChangeSwitchBtn(chosen != 0 && chosen != mainMokkoInfo?.MokkoID && Player.MokkosInfoDic.ContainsKey(chosen));
    }
}
