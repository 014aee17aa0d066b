using System.Collections;
using Google.Protobuf.WellKnownTypes;
using Zarquet;

namespace Game.Mokko;

// The companion's new moments announce themselves once each, a frame after they are found.
public sealed partial class MainScenePanelController
{
    private readonly List<Timestamp> eventTimeStampList = [];
    private bool firstOpenTip = true;
    private Routine? mokkoLifeTipCoroutine;

    /// <summary>
    /// Whether the life tip is on its way. Only a moment not yet announced can open it, so that a red point kept up by
    /// unseen replies alone neither claims the pass nor holds back the notices after it.
    /// </summary>
    private bool UpdateMokkoLifeTipPanel()
    {
        if (!redPointiIsShow) return false;
        if (Guide.CheckInGuide() || curPlayGameState == PlayGameState.PlayingJumpGame) return false;
        if (!CheckNewEvent(addInStampList: false)) return false;
        mokkoLifeTipCoroutine?.Stop();
        var count = Moments.CurMokoEventList.Count(CTools.EventIsShowNewTag);
        mokkoLifeTipCoroutine = this.StartRoutine(OpenLifeTip(newest: firstOpenTip, count));
        return true;
    }

    private IEnumerator OpenLifeTip(bool newest, int count)
    {
        yield return null;
        if (CTools.CheckInMainScene() && CheckNewEvent(addInStampList: true))
        {
            firstOpenTip = false;
            UIKit.OpenPanel<UIMokkoLifeTipPanel>(
                UILevel.PopUI, new UIMokkoLifeTipPanelDate { showNewest = !newest, uncheckedNum = count });
        }
        mokkoLifeTipCoroutine = null;
    }

    /// <summary>Whether a new moment has not been announced yet; the found ones count as announced when asked to.</summary>
    private bool CheckNewEvent(bool addInStampList)
    {
        var found = false;
        foreach (var moment in Moments.CurMokoEventList.Where(CTools.EventIsShowNewTag))
        {
            if (eventTimeStampList.Contains(moment.Time)) continue;
            found = true;
            if (addInStampList) eventTimeStampList.Add(moment.Time);
        }
        return found;
    }
}
