using Game.Mokko;
using Zarquet;

namespace UI.Activity;

/// <summary>A duel's cell, which waves its flag whenever the player comes back to the main screen behind the opponent.</summary>
public sealed class ActivityEntranceItemSinglePK : ActivityEntranceItem
{
    [Bind] private Node aheadFlag = null!;

    private Tween? flagWave;

    /// <summary>Whether the flag is in the middle of its wave.</summary>
    public bool IsWaving => flagWave != null;

    protected override void OnEnable() => this.Listen(Const.ON_PANEL_CLOSE, CheckFlag);

    protected override void OnDisable()
    {
        this.StopListening(Const.ON_PANEL_CLOSE);
        flagWave?.Kill();
        flagWave = null;
    }

    private void CheckFlag()
    {
        if (!CTools.CheckInMainScene() || Shown is not { } contest) return;
        if (contest.StandingAt(DataManager.Instance.ServerTime) == ActivityRules.Standing.Behind) ShowFlag();
    }

    private void ShowFlag()
    {
        if (flagWave != null) return;
        aheadFlag.Active = true;
        aheadFlag.Scale = Vector2.Zero;
        flagWave = this.Sequence()
            .AppendInterval(1)
            .Append(aheadFlag.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .AppendInterval(2)
            .Append(aheadFlag.ScaleTo(0, 0.5f).Eased(Ease.Linear))
            .OnComplete(() => flagWave = null);
    }
}
