using System.Collections;
using System.Globalization;
using Google.Protobuf.WellKnownTypes;
using Zarquet;

namespace Game.Mokko;

// Lines cost charges, one stock for companions and the first NPC and one for the other NPCs; they refill over time.
public sealed partial class UIAIChatPanel
{
    private static readonly Color EmptyHint = new(211 / 255f, 204 / 255f, 219 / 255f);
    private static readonly Color NormalHint = new(105 / 255f, 81 / 255f, 142 / 255f);

    [Bind] private Node energyArea = null!;
    [Bind] private Text chatCountText = null!;
    [Bind] private Text chatTimeText = null!;
    [Bind] private Button btn_unSend = null!;

    private TimeSpan chatEnergyTimer;
    private DateTime? nextCharge;
    private Routine? countdown;

    // Read when shown, since buying or levelling can raise it while the panel is open.
    private int maxChatCount => _userInfoModel.maxChargeCount;

    private bool SpendsNpcCharges => _chatModel.curMokkoId == 0 && _chatModel.curNpcId != FirstNpc;

    /// <summary>Shows the charges of the open conversation's stock, and counts down to the next.</summary>
    public void OnRefreshReplyPart()
    {
        var mvp = GameMokko.Interface.GetModel<LoginModel>().GetMvp();
        var count = SpendsNpcCharges ? _userInfoModel.NpcChatChargeCount : _userInfoModel.ChatChargeCount;
        var max = maxChatCount;
        var next = count < max ? (SpendsNpcCharges ? _userInfoModel.NextNpcChatChargeTime : _userInfoModel.NextChatChargeTime) : null;
        var empty = count == 0 && !mvp;
        btn_unSend.Node.Active = empty;
        inputField.Placeholder?.Color = empty ? EmptyHint : NormalHint;
        ShowChatChargeCount(!mvp, count, max, next);
    }

    private void ShowChatChargeCount(bool show, uint count, int max, Timestamp? next)
    {
        StopCountdown();
        energyArea.Active = show;
        chatCountText.Value = string.Create(CultureInfo.InvariantCulture, $"{count}/{max}");
        if (!show) return;

        nextCharge = next?.ToDateTime();
        ReadTimer();
        ShowTimer();
        if (count < max) countdown = this.StartRoutine(CountDown());
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
        chatTimeText.Value = "00:00:00";
    }

    // What is left is read off the server's clock each second, so that time spent in the background or in a long frame
    // counts.
    private void ReadTimer()
    {
        chatEnergyTimer = nextCharge is { } due ? due - DataManager.Instance.ServerTime : TimeSpan.Zero;
        if (chatEnergyTimer < TimeSpan.Zero) chatEnergyTimer = TimeSpan.Zero;
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            ReadTimer();
            if (chatEnergyTimer <= TimeSpan.Zero)
            {
                chatEnergyTimer = TimeSpan.Zero;
                ShowTimer();

                // Both raise the charge ahead of the server and announce it, which starts this again.
                if (SpendsNpcCharges) _userInfoModel.PreRefreshNpcChat();
                else _userInfoModel.PreRefreshChat();
                yield break;
            }
            ShowTimer();
        }
    }

    private void ShowTimer() => chatTimeText.Value = string.Create(CultureInfo.InvariantCulture,
        $"{(int)chatEnergyTimer.TotalHours:00}:{chatEnergyTimer.Minutes:00}:{chatEnergyTimer.Seconds:00}");
}
