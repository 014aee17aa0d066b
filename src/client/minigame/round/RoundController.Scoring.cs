namespace Game.Mokko.MiniGame;

// The round's score: each placement, each clear, the start bonus and what effects add at once.
public sealed partial class RoundController
{
    private const uint LineScoreRow = 42;
    private const uint FillingBonusRow = 43;

    public bool continuousRemoval;

    private ScoreTerms PlacedTerms => new(roundData.score10P, roundData.score11P, roundData.scoreBonusThisStepPlaced,
        roundData.score9P, roundData.scoreMultiplierPThisRound, roundData.scoreBeginGameGetPPercent,
        roundData.scoreAddedPThisStep, roundData.scoreMultiplierPThisStep, roundData.GetScore29Placed());

    private ScoreTerms RemovedTerms => new(roundData.score10, roundData.score11, roundData.scoreBonusThisStep,
        roundData.score9, roundData.scoreMultiplierThisRound, roundData.scoreBeginGameGetPercent,
        roundData.scoreAddedThisStep, roundData.scoreMultiplierThisStep, roundData.GetScore29());

    /// <summary>Scores a placed block and adds it.</summary>
    public int GetScoreByPlaced(int blockId)
    {
        var points = DataManager.Instance.Tables.Find<BlockJson>(blockId)?.point ?? 0;
        var result = RoundScoring.Placed(points, PlacedTerms);
        ScoreNumProperty = m_score + result;
        return result;
    }

    /// <summary>Scores one clear of that many lines and adds it; the bonus squares among them score nothing.</summary>
    public int GetScoreByRemoved(int lines, int bonus)
    {
        if (lines < 1) return 0;
        if (continuousRemoval) OnContinuousRemove();
        var perLine = DataManager.Instance.Tables.Find<ConfigJson>(LineScoreRow)?.value3 ?? 0;
        var result = RoundScoring.Removed(lines, perLine, RemovedTerms);
        ScoreNumProperty = m_score + result;
        continuousRemoval = true;
        return result;
    }

    /// <summary>Adds what an effect gives at once, and shows it flying to the ball.</summary>
    public void AddScoreRightNow(float score)
    {
        var points = (int)score;
        ScoreNumProperty = m_score + points;
        Fly2Ball(scoreVFXRoot, points, true);
    }

    /// <summary>The bonus of the round's start, from what effects left waiting.</summary>
    public void PayRoundStartScore()
    {
        var points = RoundScoring.AtStart(roundData.GetScoreRightNow(), roundData.GetScoreBeginGameGetPercent());
        roundData.ClearScoreRightNow();
        if (points > 0) AddScoreRightNow(points);
    }

    private void MINI_GAME_DISENABLE_CONTINUOUS_REMOVAL()
    {
        continuousRemoval = false;
        OnContinuousRemoveReset();
    }

    /// <summary>The filling square's bonus, when one acted in this clear round: points, or coins once the round is won.</summary>
    public void CheckIfFillingBlockTriggerInThisRemoveRound()
    {
        if (!imitateOncePlaced) return;
        var bonus = (int)(DataManager.Instance.Tables.Find<ConfigJson>(FillingBonusRow)?.valuegroup1 is [var first, ..] ? first : 0);
        if (bonus > 0) ScoreNumProperty = m_score + bonus;
        if (!isEnd)
        {
            var cell = Chessboard?.cells.ElementAtOrDefault(fillingBlockId)?.Node;
            Fly2Ball(cell ?? scoreVFXRoot, bonus, true);
            return;
        }

        GameEndAddCoinStarVFX(1, AddLevelRewardCoinNumOnGameEnd((uint)Math.Max(bonus, 0)));
    }
}
