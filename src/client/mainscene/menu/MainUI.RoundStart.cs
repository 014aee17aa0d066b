using Game.Mokko.MiniGame;
using Message;
using Zarquet;

namespace Game.Mokko;

// Pressing the mini-game button: the checks, the offer to go on with a saved round, and the start request.
public sealed partial class MainUI
{
    private uint m_level;

    /// <summary>The last press of the mini-game button sent a round start.</summary>
    private bool askedForRound;

    /// <summary>A start was asked for, and its answer opens the round.</summary>
    private bool startAsked;

    /// <summary>The player was told that the start did not get through.</summary>
    private bool startGivenUp;

    /// <summary>Presses the mini-game button, and says whether a round start went to the server.</summary>
    public bool PressMiniGame()
    {
        askedForRound = false;
        MiniGameBtn.Click();
        return askedForRound;
    }

    private void GetSavedData()
    {
        askedForRound = false;
        var cur = Player.CrystalGameCurrentLevel;
        if (GuideLeadsToMoments(cur)) return;

        if (cur >= DataManager.Instance.GetEnergyBlockLastLevelID())
        {
            UIManager.Instance.ShowTips(Texts.AllLevelsPassed.ToLanguage());
            return;
        }

        // Free play does not change this check.
        if (enerySystemPlayCount <= 0)
        {
            OpenBuyPlayCount(new UIMiniGameBuyPlayCountData { count = enerySystemPlayCountMax - enerySystemPlayCount });
            return;
        }

        var saves = MiniGameSaveManager.Instance;
        if (saves.HasMiniGameSave())
        {
            if (saves.IsSaveLevelCurrentLevel(cur + 1))
            {
                m_level = saves.GetSaveLevel();
                ParseSaved();
                return;
            }

            Log.Info("Saved Level != Current Level");
            saves.DeleteSave();
        }

        OnStartMiniGameWebRequest(cur);
    }

    // While the guide is about to lead the player to a new moment, a round would take them away from it.
    private static bool GuideLeadsToMoments(uint cur)
    {
        var guide = Model<GuideModel>();
        if (!guide.CheckInGuide()) return false;

        if (GuideWaitsForAMoment(cur))
        {
            Log.Warning("//当前处于要打开见闻引导的时候 不能进小游戏");
            return true;
        }

        var moments = Model<ChatMomentsModel>().CurMokoEventList;
        Log.Info(TextFormat.Format("in guide {0}  stepID:{1}  gameLevel:{2}  ", true, guide.stepId, cur) +
            TextFormat.Format("chat:{0} {1}", moments.Count, moments.Any(CTools.EventIsShowNewTag)));
        return false;
    }

    /// <summary>Whether the mini-game button would now give way to the tutorial's next moment rather than start a round.</summary>
    public static bool GuideHoldsTheNextRound() => GuideWaitsForAMoment(Player.CrystalGameCurrentLevel);

    private static bool GuideWaitsForAMoment(uint cur)
    {
        var guide = Model<GuideModel>();
        return guide.CheckInGuide()
            && DataManager.Instance.getJson<GuideJson>(guide.stepId) is { type: 8, finish: 0 } step
            && step.triggervalue.Count > 0 && cur >= step.triggervalue[0]
            && Model<ChatMomentsModel>().CurMokoEventList.Any(CTools.EventIsShowNewTag);
    }

    public void ParseSaved() => UIManager.Instance.OpenConfirmPanel(
        Texts.ResumeRound.ToLanguage(m_level), Texts.ResumeRoundYes.ToLanguage(), Texts.ResumeRoundNo.ToLanguage(),
        onConfirm: () =>
        {
            UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { hasSaved = true, level = m_level });
            return true;
        },
        onCancel: DropSave,
        onClose: DropSave);

    private static bool DropSave()
    {
        MiniGameSaveManager.Instance.DeleteSave();
        return true;
    }

    public void OnStartMiniGameWebRequest(uint cur)
    {
        m_level = cur == 0 ? MenuRules.FirstLevel : cur + 1;
        var request = new StartCrystalGameRequest { Level = m_level };
        startGivenUp = false;
        startAsked = WebSocketController.Instance.Ask(MessageType.StartCrystalGame, request, GiveUpStart);
        if (!startAsked)
        {
            UIManager.Instance.ShowTips(Texts.ConnectionUnsteady.ToLanguage());
            return;
        }

        askedForRound = true;
    }

    private void GiveUpStart() => (startAsked, startGivenUp) = (false, true);

    // The play is spent once the server has started the round, so an answer that comes after the player was told the
    // start did not get through still opens it, if the player is still on the main screen; elsewhere it would come out
    // of nowhere, and the answer only brings its state.
    private bool StartIsAwaited() => startAsked || (startGivenUp && CTools.CheckInMainScene());

    private void OpenRoundPanel()
    {
        if (!StartIsAwaited()) return;
        (startAsked, startGivenUp) = (false, false);
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { hasSaved = false, level = m_level });
    }

    private void OpenBuyPlayCount(UIMiniGameBuyPlayCountData data) => UIKit.OpenPanel<UIMiniGameBuyPlayCountPanel>(data);
}
