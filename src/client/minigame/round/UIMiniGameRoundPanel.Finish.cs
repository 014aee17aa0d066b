using System.Collections;
using Zarquet;

namespace Game.Mokko.MiniGame;

// The close of a won round: the steps left run down while they turn into pieces, and the coins count up.
public sealed partial class UIMiniGameRoundPanel
{
    /// <summary>The longest the final count of the reward may take.</summary>
    private const float RewardScrollSeconds = 2.5f;

    /// <summary>How long "next level" waits for the round it asked for before the screen gives way.</summary>
    private const float NextRoundPatience = 3f;

    [Bind] private Text CoinText = null!;
    [Bind] private Node TopUIFinishAnim = null!;
    [Bind] private Node CoinsAnim = null!;
    [Bind] private Node CoinHitRoot = null!;
    [Bind] private Template MiniGameHit = null!;
    [Bind] private Node FinishSkelva = null!;
    [Bind] private Node Targets = null!;

    private int _currentCoinNum;
    private int _currentShowCoinNum;
    private ulong count;
    private ulong original_count;
    private Routine? stepCountdown;
    private Routine? coinCountUp;

    private void ListenToFinish()
    {
        this.Listen<int>(Const.MINI_GAME_ON_WIN_STEP_TO_SUBBLOCK, pieces =>
        {
            stepCountdown?.Stop();
            stepCountdown = this.StartRoutine(CountStepsDown(pieces));
        });
        this.Listen<int>(Const.MINI_GAME_ON_WIN_SCORE_TO_COIN, ShowLevelCoins);
        this.Listen<int>(Const.MINI_GAME_ON_WIN_REFRSH_REWARD_COIN_NUM, CoinArrived);
        this.Listen<MiniGameResultData>(Const.MINI_GAME_STEP_2_GOLD_VFX, PlayFinish);
        this.Listen(Const.MINI_GAME_TOP_UI_ANIM_END, () => this.StartRoutine(ScrollReward()));
        this.Listen(Const.WEBSOCKET_REFRESH_START_MINI_GAME, () => waitingForNextRound = false);
    }

    // The counter reaches 0 just as the last of the pieces, one every 0.1 s, lands.
    private IEnumerator CountStepsDown(int pieces)
    {
        var steps = Round.StepNumProperty;
        if (steps > 0)
        {
            var interval = pieces * 0.1f / steps;
            while (steps > 0)
            {
                ShowStep(--steps);
                yield return Wait.Seconds(interval);
            }
        }

        ShowStep(0);
    }

    // A screen opened again for the next level shows its goals rather than the last round's coins.
    private void ShowGoals()
    {
        Targets.KillTweens();
        if (Targets.Get<Group>() is { } fade) fade.Alpha = 1;
        TopUIFinishAnim.Active = false;
    }

    private void ShowLevelCoins(int coins)
    {
        _currentCoinNum = coins;
        _currentShowCoinNum = 0;
        this.After(0.5f, () =>
        {
            TopUIFinishAnim.Active = true;
            // The coin plate takes the place of the goals, whose work is done.
            Targets.FadeTo(0, TargetsFade);
            _currentShowCoinNum = _currentCoinNum;
            CoinText.SetNumber(_currentShowCoinNum);
        });
    }

    private void CoinArrived(int coins)
    {
        CoinsAnim.PlayClip(CoinHitClip);
        var hit = MiniGameHit.Instantiate(CoinHitRoot);
        hit.LocalPosition = Vector2.Zero;
        hit.Scale = Vector2.One;
        if (coins == 0) return;
        _currentCoinNum += coins;
        coinCountUp?.Stop();
        coinCountUp = this.StartRoutine(CountCoinsUp());
    }

    private IEnumerator CountCoinsUp()
    {
        float shown = _currentShowCoinNum;
        var step = Math.Max((_currentCoinNum - _currentShowCoinNum) / 10f, 1f);
        while (_currentShowCoinNum < _currentCoinNum)
        {
            shown += step;
            _currentShowCoinNum = Math.Min(_currentCoinNum, (int)shown);
            CoinText.SetNumber(_currentShowCoinNum);
            yield return null;
        }

        CoinText.SetNumber(_currentCoinNum);
    }

    private void PlayFinish(MiniGameResultData data)
    {
        count = data.count;
        original_count = data.original_count;
        this.StartRoutine(Finish());
    }

    // The closing sweep empties the board ring by ring, from the outside in.
    private IEnumerator Finish()
    {
        var sweep = FinishSkelva.PlayClip(FinishClip);
        sweep.EventRaised += name =>
        {
            switch (name)
            {
                case "layer1": Round.ClearBlocksLayer1(); break;
                case "layer2": Round.ClearBlocksLayer2(); break;
                case "layer3": Round.ClearBlocksLayer3(); break;
                case "layer4": Round.ClearBlocksLayer4(); break;
                case "Event": Bus.Send(Const.MINI_GAME_TOP_UI_ANIM_END); break;
            }
        };
        yield return sweep;
    }

    private IEnumerator ScrollReward()
    {
        var difference = (int)(count - original_count);
        var shown = original_count;
        var elapsed = 0f;
        while (shown < count && elapsed < RewardScrollSeconds)
        {
            // Sized for the rate that frames come at, which is the target's but on a screen left alone.
            var step = Math.Max(1, (int)Math.Floor(difference / (RewardScrollSeconds * Host.Current.FrameRate)));
            shown = Math.Min(count, shown + (ulong)step);
            CoinText.SetNumber(shown);
            elapsed += Time.Delta;
            yield return null;
        }

        CoinText.SetNumber(count);
        Round.OpenWinUIAfter();
    }

    private const float TargetsFade = 0.2f;
    private const string CoinHitClip = "Round/CoinHit";
    private const string FinishClip = "Round/Finish";

    private bool waitingForNextRound;

    /// <summary>
    /// "Next level" asked the main screen for another round. When none starts (no play left, no connection, a refusal),
    /// the round screen closes rather than leave the player on a finished board.
    /// </summary>
    public void AwaitNextRound()
    {
        waitingForNextRound = true;
        if (!WebSocketController.Instance.IsConnected())
        {
            BackToMainScreen();
            return;
        }

        this.AfterReal(NextRoundPatience, () =>
        {
            if (waitingForNextRound) BackToMainScreen();
        });
    }
}
