/*
 * Turns the row's first value into a message on the bus, or opens the mini game, and then ends the
 * step. SetData does the whole job for the messages: they finish in the same call, except the
 * language change, which finishes a second later. The mini game step stays open until
 * OnRoundStarted hears that a round has begun.
 */
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>Tells another screen to do its part of the tutorial.</summary>
public sealed class UIEventGuide : GuideObj
{
    /// <summary>A step's first value: what to tell.</summary>
    public enum GuideEventEnum
    {
        FirstMokkoLifeLanguageChange = 1,
        FirstMokkoLifeWritingStart = 2,
        EnergySynthesisClass = 3,
        SetEnergyPanelBtnFalse = 4,
        SetEnergyPanelBtnTrue = 5,
        OpenMiniGame = 6,
    }

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        var values = Row.finishvalue;
        switch ((GuideEventEnum)(values is [var first, ..] ? (int)first : 0))
        {
            case GuideEventEnum.FirstMokkoLifeLanguageChange:
                Bus.Send(Const.GUIDE2MOKKOLIFE_CHANGEEVENTPANELWRITING);
                this.After(1, Finish);
                break;
            case GuideEventEnum.FirstMokkoLifeWritingStart:
                Bus.Send(Const.GUIDE2EVENTPANEL_CHANGEEVENTPANELWRITING);
                Finish();
                break;
            case GuideEventEnum.EnergySynthesisClass:
                // The second value is optional: a row with 3 and 2 sends 2, and a row with 3 alone
                // sends 0.
                Bus.Send(Const.GUIDE2ENERGYSYNTHETHSIS_CLASS, values.Count > 1 ? (int)values[1] : 0);
                Finish();
                break;
            case GuideEventEnum.SetEnergyPanelBtnFalse or GuideEventEnum.SetEnergyPanelBtnTrue:
                // Both values share this branch, and the message carries which it was: 5 sends
                // true, 4 sends false.
                Bus.Send(Const.GUIDE2ENERGYSYNTHESIS_SETBACKBTN, (GuideEventEnum)(int)values[0] == GuideEventEnum.SetEnergyPanelBtnTrue);
                Finish();
                break;
            case GuideEventEnum.OpenMiniGame:
                // Listen before opening the game, so that a round that starts during the call is
                // not missed.
                this.Listen(Const.WEBSOCKET_REFRESH_START_MINI_GAME, OnRoundStarted);
                UIManager.Instance.OpenMiniGame();
                break;
        }
    }

    private void OnRoundStarted()
    {
        // Later rounds send the same message, so the listener goes before the step is finished.
        this.StopListening(Const.WEBSOCKET_REFRESH_START_MINI_GAME);
        Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Covers a view that is disabled before any round has started.
        this.StopListening(Const.WEBSOCKET_REFRESH_START_MINI_GAME);
    }
}
