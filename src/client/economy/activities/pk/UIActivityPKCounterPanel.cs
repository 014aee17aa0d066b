using System.Globalization;
using Game.Mokko;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>
/// Counts the duel's points while a round is played: each clear slides the box in, counts up to the round's cleared cells,
/// rests a second and slides it out. A clear during any of that carries on from where the box and the count are.
/// </summary>
public sealed class UIActivityPKCounterPanel : UIPanel
{
    private const float Rest = 1;

    [Bind] private Text scoreTxt = null!;
    [Bind] private Node item = null!;

    [Setting] private float moveInDuration = 0.5f;
    [Setting] private float targetPosX = 0;

    private float originalPosX;
    private long shownScore;
    private Tween? running;

    /// <summary>The score that the counter shows now.</summary>
    public long ShownScore => shownScore;

    protected override void OnOpen(IUIData? uiData)
    {
        this.Listen<int>(Const.MINI_GAME_ON_CELLS_CLEAR, OnNewScore);
        running?.Kill();
        running = null;
        ShowScore(0);
        originalPosX = item.AnchoredPosition.X;
    }

    protected override void OnClose()
    {
        this.StopListening(Const.MINI_GAME_ON_CELLS_CLEAR);
        running?.Kill();
        running = null;
    }

    private void OnNewScore(int score)
    {
        if (score == shownScore) return;
        running?.Kill();
        var slideIn = ActivityRules.SlideInSeconds(item.AnchoredPosition.X, targetPosX, originalPosX, moveInDuration);
        running = this.Sequence()
            .Append(item.MoveAnchoredX(targetPosX, slideIn).Eased(Ease.OutBack))
            .Append(this.TweenCount(shownScore, score, ActivityRules.CountSeconds(shownScore, score), ShowScore))
            .AppendInterval(Rest)
            .Append(item.MoveAnchoredX(originalPosX, moveInDuration))
            .OnComplete(() => running = null);
    }

    private void ShowScore(long score)
    {
        shownScore = score;
        scoreTxt.Value = score.ToString(CultureInfo.InvariantCulture);
    }
}
