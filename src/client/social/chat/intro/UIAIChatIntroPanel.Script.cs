/*
 * Counts the lines the NPC has said and lets that number decide the favour, the input field and
 * the ending. OnNewMessageArrive runs once from OnInit and then on each list message. Favour fills
 * at once, while the input field waits for the delay, and the suggestions and ask timer for
 * SuggestionDelay more. The second line also starts HandOver, which ends by opening the next panel
 * and closing this one.
 */
using Zarquet;

namespace Game.Mokko;

// The NPC's lines as they come: favour fills, suggestions follow, and the second line starts the hand-over.
public sealed partial class UIAIChatIntroPanel
{
    /// <summary>The NPC has said another line; the delay gives the player time to read it.</summary>
    public void OnNewMessageArrive(float delay)
    {
        if (Step == 0) return;
        model.introPanelShowReply = true;
        Log.Warning("introPanelShowReply = true");
        RefreshChatObj();

        // The player's lines, lines still marked as replying and the row of suggestions do not
        // count.
        var said = datalist.Count(line => !line.playerChat && !line.replying && line.mType != AiChatType.GuideAutoReply);
        Log.Info("messageCount=======" + said);
        ShowFavor(said);
        this.AfterReal(delay, () =>
        {
            inputField.Interactable = said < 2;
            this.AfterReal(SuggestionDelay, () =>
            {
                if (DataManager.Instance.getJson<AiGuideJson>(Step) is { suggest.Count: > 0 })
                {
                    model.CreateAutoReply();
                    RefreshChatObj();
                }
                model.introPanelShowReply = false;
                ResetAskTimer();
                RefreshChatObj();
            });
        });
        if (said == 2) HandOver();
    }

    private void ShowFavor(int said)
    {
        var steps = settings.valuegroup1;
        if (said < 1 || said > 3 || said > steps.Count) return;
        // The step values are totals, not gains. With steps of 4000 and 10000 the second line
        // gives from 2 and to 5: the bar fills to 5 * 0.2 = 1 and the effects at 2, 3 and 4 light
        // up.
        var from = said == 1 ? 0 : (int)(steps[said - 2] / FavorScale);
        var to = (int)(steps[said - 1] / FavorScale);
        img_favor.FillAmount = to * FavorFill;
        for (var i = from; i < to && i < heartVFX.Count; i++) heartVFX[i].Active = true;
    }

    private void HandOver()
    {
        AskNextLine();
        updateTimer = false;
        var camera = Node.FindActive("UICamera");
        // Without the clip the length is 0, and the closing timer then has the same delay as the
        // blur's.
        var blurLength = Zibbets.Load<Clip>(ChatClips.ChatDis)?.Length ?? 0;
        this.AfterReal(HandOverDelay, () =>
        {
            camera?.Add<GaussianBlur>();
            ChatDis.Active = true;
            ChatDis.PlayClip(ChatClips.ChatDis);
        });
        this.AfterReal(HandOverDelay + blurLength, () =>
        {
            // The blur sits on the camera, not on this panel, so closing the panel would leave it
            // there.
            if (camera?.Get<GaussianBlur>() is { } blur) blur.Remove();
            ChatDis.Active = false;
            Log.Info("UIChatIntroPanel 直接进入问题流程");
            UIManager.Instance.OpenFirstChannelPanel(true);
            CloseSelf();
        });
    }
}
