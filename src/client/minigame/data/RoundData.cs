namespace Game.Mokko.MiniGame;

/// <summary>
/// The state of the running round that the step flow, scoring and the effects share: the history of its steps and the
/// values that effects leave behind. One-shot getters hand their value out once and reset it.
/// </summary>
public sealed partial class RoundData : Singleton<RoundData>
{
    public IRoundHost? roundController;
    public bool firstRemoveTargetSubBlock;
    public int step;
    public Dictionary<int, StepData> steps = [];
    public StepData stepData = new();
    public List<float> scoreRightNow = [];
    public bool DoNotEliminateBlocksByPlaced;
    public int effectDurationInSteps;
    public List<int> DoubleTargetSubBlockIDs = [];
    public bool DoNotRotate;
    public int stepAdded;
    public int nextSubBlockID;
    public List<float> scoreAddedThisStep = [], scoreAddedPThisStep = [];
    public List<float> scoreBonusThisStep = [], scoreBonusThisStepPlaced = [];
    public List<float> scoreMultiplierThisStep = [], scoreMultiplierPThisStep = [];
    public List<float> scoreBeginGameGetPercent = [], scoreBeginGameGetPPercent = [];
    public bool IsPlayCountDeductedThisRound = true;
    public List<float> scoreMultiplierThisRound = [], scoreMultiplierPThisRound = [];
    public bool DoNotReduceItemNumThisStep;
    public List<float> score9 = [], score9P = [];
    public List<float> score10 = [], score10P = [];
    public List<float> score11 = [], score11P = [];
    public float score29 = 1;
    public float score29Placed = 1;
    public float effectRound_X_N = 1;

    /// <summary>Prepares the state for a new round of that controller.</summary>
    public void RefreshData(IRoundHost? controller)
    {
        roundController = controller;
        step = 0;
        steps.Clear();
        stepData = new StepData();
        ClearScoreBeginGameGetPercent();
        ClearScoreBeginGameGetPPercent();
        ClearEffectScoreThisStep20_21();
        ClearEffectScorePlacedThisStep20_21();
        scoreBonusThisStepPlaced.Clear();
        ClearScoreMultiplierThisRound();
        ClearDoubleTargetSubBlockIDs();
        effectDurationInSteps = 0;
        firstRemoveTargetSubBlock = false;
        DoNotRotate = false;
        effectRound_X_N = 1;
        ResetOneShots();
    }

    // A round that ends before its one-shot values are read must not hand them to the next round.
    private void ResetOneShots()
    {
        DoNotEliminateBlocksByPlaced = false;
        stepAdded = 0;
        nextSubBlockID = 0;
        DoNotReduceItemNumThisStep = false;
        score29 = 1;
        score29Placed = 1;
        IsPlayCountDeductedThisRound = true;
        ClearEffectScoreThisStep();
        ClearEffectScorePlacedThisStep();
        ClearScoreRightNow();
    }

    public void NewStep()
    {
        stepData = new StepData();
        steps[step] = stepData;
        step++;
    }

    public void Rollback()
    {
        if (step <= 0) return;
        step--;
        steps.Remove(step);
        stepData = steps.GetValueOrDefault(step - 1) ?? new StepData();
    }

    /// <summary>Notes the top ids of the placed cells of the plate as the board this step began with.</summary>
    public void SetChessboardThisStep(IReadOnlyList<CELL_SAVE> plate)
    {
        foreach (var entry in plate)
        {
            if (entry.status == CELL_STATUS.PLACED && entry.subBlockIDs.Count > 0)
                SetChessboardSubBlockIDThisStep(entry.subBlockIDs[^1]);
        }
    }

    public void SetChessboardSubBlockIDThisStep(int id) => stepData.thisStepChessboardSubBlockIDs.Add(id);

    public void AddRemoveTimeThisStep(int n) => stepData.removeTimeThisStep += n;

    public void SetRemoveRowCountThisStep(int n) => stepData.removeRowCount = n;

    public void AddSubBlockRemovedIDsThisStep(int id) => stepData.subBlockRemovedIDs.Add(id);

    public void SetIsRotateThisStep(bool rotated) => stepData.isRotate = rotated;

    public void AddSubBlockMakedIDsThisStep(int id) => stepData.subBlockMakedIDs.Add(id);

    public void AddScoreRightNow(float value, bool now)
    {
        if (now) roundController?.AddScoreNow(value);
        else scoreRightNow.Add(value);
    }

    public StepData GetDataThisStep() => stepData;

    public int GetStepNumThisRound() => roundController?.StepNum ?? 0;
}
