namespace Game.Mokko.MiniGame;

/// <summary>What one step of a round removed, made, turned and cleared.</summary>
public sealed class StepData
{
    public int removeRowCount;
    public int removeTimeThisStep;
    public List<int> subBlockRemovedIDs = [];
    public bool isRotate;
    public List<int> thisStepChessboardSubBlockIDs = [];
    public List<int> subBlockMakedIDs = [];
}
