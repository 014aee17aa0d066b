using Zarquet;

namespace Game.Mokko;

// The ways out of a story: back, to the moment's thread, to its series, and into a shared picture.
public sealed partial class UIEventPanel
{
    private const float WideInput = 570;
    private const float NarrowInput = 477;

    private void OnClickBackBtn()
    {
        SendEventConfirmReques();
        if (Data.isMainSceneEnter)
        {
            var moments = model.CurMokoEventList;
            var oldestUnread = moments.LastOrDefault(CTools.EventIsShowNewTag);
            if (oldestUnread != null && oldestUnread.MomentsId != Moment.MomentsId) UIKit.OpenPanel<UIChatMomentsPanel>(UILevel.Common);
        }
        CloseSelf();
    }

    private void OnClickDetailBtn()
    {
        // Words typed beside the button are sent by it, as the keyboard's send would; an empty field leads to the thread.
        if (!string.IsNullOrWhiteSpace(inputField.Value))
        {
            SendReplyMomentsRequest(inputField.Value);
            return;
        }

        SendEventConfirmReques();
        if (Data.jumpIndex < 0)
        {
            CloseSelf();
            return;
        }

        var index = model.CurMokoEventList.FindIndex(moment => moment.MomentsId == Moment.MomentsId);
        if (index >= 0) UIKit.OpenPanel<UIChatMomentsPanel>(UILevel.Common, new UIChatMomentsPanelData { goToIndex = index });
    }

    private void OnClickCatenaBtn()
    {
        if (isShowingNewTag) SendEventConfirmReques(OpenSeriesList);
        else OpenSeriesList();
    }

    private void OpenSeriesList()
    {
        UIKit.OpenPanel<UIEventListPanel>(UILevel.Common, new UIEventPanelData { info = Moment });
        CloseSelf();
    }

    /// <summary>Offered once the story is read, for a series of more than one moment.</summary>
    private void RefreshCatenaEntrance()
    {
        var start = Moment.CatenaStartTime;
        var shown = !isInUIEventListPanel && backBtn.Node.Active && (isEnd || IsRead) && start != null
            && model.EventCatenaDic.TryGetValue(start, out var series) && series.Count > 1;
        catenaEntrance.Active = shown;
        if (shown) catenaNews.Active = false;
    }

    /// <summary>The first time a series is offered, its entrance calls out.</summary>
    private void RefreshCatenaEntranceState()
    {
        Log.Info("RefreshCatenaEntranceState");
        if (!catenaEntrance.Active || Moment.CatenaStartTime is not { } start) return;
        catenaNews.Active = SeriesAnnouncement.IsFirstShow(start);
    }

    private void ApplyReplyBoard()
    {
        detailBtn.Node.Active = backBtn.Node.Active && !isInUIEventListPanel;
        inputfiledRt.Width = detailBtn.Node.Active ? NarrowInput : WideInput;
    }

    private void OnClickShareBtn()
    {
        var backWasShown = backBtn.Node.Active;
        foreach (var node in new[] { backBtn.Node, shareBtn.Node, catenaEntrance, keyboardHelper, detailBtn.Node }) node.Active = false;
        UIKit.ClosePanel<UIClickEffectPanel>();
        var story = storyContentTxt.Value;
        this.StartRoutine(CTools.TakeScreenShotAsTexture2D(picture =>
        {
            UIKit.OpenPanel<UISharePanel>(UILevel.PopUI, new ChatMomentShareUIData(picture, story, 0));
            shareBtn.Node.Active = keyboardHelper.Active = true;
            UIKit.OpenPanel<UIClickEffectPanel>(UILevel.AlwayTop);
            if (!backWasShown) return;
            backBtn.Node.Active = true;
            RefreshCatenaEntrance();
            ApplyReplyBoard();
        }));
    }
}
