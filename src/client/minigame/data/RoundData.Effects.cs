/*
 * Keeps what effects leave behind until scoring or the step flow picks it up. Values that can
 * stack go into lists, which stay filled until the matching Clear method runs. Single values are
 * overwritten or summed, and several of them are handed out through Take, which puts the field
 * back to its neutral value on reading. The second half forwards requests to the controller of the
 * running round and copes with there being none.
 */
namespace Game.Mokko.MiniGame;

// The values that effects leave for scoring and the step flow.
public sealed partial class RoundData
{
    /// <summary>
    /// Each call appends, so several effects in one step leave separate entries and the reader
    /// decides how to combine them.
    /// </summary>
    public void AddScore9(float value) => score9.Add(value);
    public void AddScore9P(float value) => score9P.Add(value);
    public void AddScore10(float value) => score10.Add(value);
    public void AddScore10P(float value) => score10P.Add(value);
    public void AddScore11(float value) => score11.Add(value);
    public void AddScore11P(float value) => score11P.Add(value);
    public void SetScoreAddedThisStep(float value) => scoreAddedThisStep.Add(value);
    public void SetScoreAddedPThisStep(float value) => scoreAddedPThisStep.Add(value);
    public void SetScoreBonusThisStep(float value) => scoreBonusThisStep.Add(value);
    public void SetScoreBonusThisStepPlaced(float value) => scoreBonusThisStepPlaced.Add(value);
    public void SetScoreMultiplierThisStep(float value) => scoreMultiplierThisStep.Add(value);
    public void SetScoreMultiplierPThisStep(float value) => scoreMultiplierPThisStep.Add(value);
    public void SetScoreBeginGameGetPercent(float value) => scoreBeginGameGetPercent.Add(value);
    public void SetScoreBeginGameGetPPercent(float value) => scoreBeginGameGetPPercent.Add(value);
    public void SetScoreMultiplierThisRound(float value) => scoreMultiplierThisRound.Add(value);
    public void SetScoreMultiplierPThisRound(float value) => scoreMultiplierPThisRound.Add(value);
    public void SetDoubleTargetSubBlockID(int id) => DoubleTargetSubBlockIDs.Add(id);
    /// <summary>
    /// Overwrites instead of appending, so the last effect to set it before the read wins. The
    /// neutral value is 1, not 0.
    /// </summary>
    public void SetScore29(float value) => score29 = value;
    public void SetScore29Placed(float value) => score29Placed = value;
    public void SetEffectRound_X_N(float value) => effectRound_X_N = value;
    public void SetEffectDurationInSteps(int value) => effectDurationInSteps = value;
    public void SetNextSubBlockID(int id) => nextSubBlockID = id;
    /// <summary>
    /// Sums until it is read: calls with 2 and 3 give 5 from GetStepAdded, and 0 from the next
    /// read.
    /// </summary>
    public void SetStepAdded(int n) => stepAdded += n;
    public void SetDoNotEliminateBlocksByPlaced() => DoNotEliminateBlocksByPlaced = true;
    /// <summary>
    /// Stays set after GetDoNotRotate, which reads without resetting, unlike the flags that go
    /// through Take.
    /// </summary>
    public void SetDoNotRotate() => DoNotRotate = true;
    public void SetDoNotReduceItemNumThisStep() => DoNotReduceItemNumThisStep = true;
    /// <summary>
    /// Takes no value and sets the flag to false, since true is its resting state; the getter
    /// returns false once and then true again.
    /// </summary>
    public void SetIsPlayCountDeductedThisRound() => IsPlayCountDeductedThisRound = false;
    public void SetIsFirstRemoveTargetSubBlock() => firstRemoveTargetSubBlock = true;

    /// <summary>
    /// Empties only these three lists; the P lists have a Clear method of their own, so the two
    /// groups can be dropped at different moments.
    /// </summary>
    public void ClearEffectScoreThisStep20_21()
    {
        scoreAddedThisStep.Clear();
        scoreMultiplierThisStep.Clear();
        scoreBonusThisStep.Clear();
    }

    public void ClearEffectScorePlacedThisStep20_21()
    {
        scoreAddedPThisStep.Clear();
        scoreMultiplierPThisStep.Clear();
    }

    public void ClearEffectScoreThisStep()
    {
        score9.Clear();
        score10.Clear();
        score11.Clear();
    }

    public void ClearEffectScorePlacedThisStep()
    {
        score9P.Clear();
        score10P.Clear();
        score11P.Clear();
    }

    public void ClearScoreBeginGameGetPercent() => scoreBeginGameGetPercent.Clear();
    public void ClearScoreBeginGameGetPPercent() => scoreBeginGameGetPPercent.Clear();

    /// <summary>
    /// Drops the plain and the P multipliers together, whereas the two begin-game percent lists are
    /// cleared separately.
    /// </summary>
    public void ClearScoreMultiplierThisRound()
    {
        scoreMultiplierThisRound.Clear();
        scoreMultiplierPThisRound.Clear();
    }

    public void ClearDoubleTargetSubBlockIDs() => DoubleTargetSubBlockIDs.Clear();
    public void ClearScoreRightNow() => scoreRightNow.Clear();

    /// <summary>
    /// This and the other list getters return the live list, not a copy. A later Clear empties it
    /// under a caller that still holds it, and a change by the caller changes the round's state.
    /// </summary>
    public List<float> GetScoreRightNow() => scoreRightNow;
    public List<int> GetDoubleTargetSubBlockIDs() => DoubleTargetSubBlockIDs;
    public bool GetDoNotRotate() => DoNotRotate;
    public List<float> GetScoreAddedThisStep() => scoreAddedThisStep;
    public List<float> GetScoreAddedPThisStep() => scoreAddedPThisStep;
    public List<float> GetScoreBonusThisStep() => scoreBonusThisStep;
    public List<float> GetScoreBonusThisStepPlaced() => scoreBonusThisStepPlaced;
    public List<float> GetScoreMultiplierThisStep() => scoreMultiplierThisStep;
    public List<float> GetScoreMultiplierPThisStep() => scoreMultiplierPThisStep;
    public List<float> GetScoreBeginGameGetPercent() => scoreBeginGameGetPercent;
    public List<float> GetScoreBeginGameGetPPercent() => scoreBeginGameGetPPercent;
    public List<float> GetScoreMultiplierThisRound() => scoreMultiplierThisRound;
    public List<float> GetScoreMultiplierPThisRound() => scoreMultiplierPThisRound;
    public List<float> GetScore9() => score9;
    public List<float> GetScore9P() => score9P;
    public List<float> GetScore10() => score10;
    public List<float> GetScore10P() => score10P;
    public List<float> GetScore11() => score11;
    public List<float> GetScore11P() => score11P;
    public float GetEffectRound_X_N() => effectRound_X_N;
    public bool GetIsFirstRemoveTargetSubBlock() => firstRemoveTargetSubBlock;

    /// <summary>
    /// Reading this and the six getters below uses the value up. Call each once per decision and
    /// keep the result in a local, because a second call, even for a log line, gets the neutral
    /// value.
    /// </summary>
    public bool GetDoNotEliminateBlocksByPlaced() => Take(ref DoNotEliminateBlocksByPlaced, false);
    public int GetStepAdded() => Take(ref stepAdded, 0);
    public int GetNextSubBlockID() => Take(ref nextSubBlockID, 0);
    public bool GetDoNotReduceItemNumThisStep() => Take(ref DoNotReduceItemNumThisStep, false);
    public float GetScore29() => Take(ref score29, 1);
    public float GetScore29Placed() => Take(ref score29Placed, 1);
    public bool GetIsPlayCountDeductedThisRound() => Take(ref IsPlayCountDeductedThisRound, true);

    /// <summary>
    /// Works on the field itself through ref, so the reset reaches the round's state. The old value
    /// has to be copied out before the field is overwritten.
    /// </summary>
    private static T Take<T>(ref T field, T reset)
    {
        var value = field;
        field = reset;
        return value;
    }
}

// What the effects ask of the running round; without one they find nothing and change nothing.
public sealed partial class RoundData
{
    /// <summary>
    /// Without a controller the call is dropped silently, so the caller cannot tell that nothing
    /// happened.
    /// </summary>
    public void ExecuteSpecialBlockEffect(RangeDataRound data) => roundController?.ExecuteSpecialBlockEffect(data);

    public void AddEffectThisRound(int id) => roundController?.AddEffectThisRound(id);

    public void RemoveEffectThisRound(int id) => roundController?.RemoveEffectThisRound(id);

    /// <summary>
    /// The null-conditional call gives a nullable bool, and a missing controller turns into false,
    /// the same answer as for an effect that is not equipped.
    /// </summary>
    public bool HasBlockEffectThisRound(int id) => roundController?.HasBlockEffectIDThisRound(id) ?? false;
}
