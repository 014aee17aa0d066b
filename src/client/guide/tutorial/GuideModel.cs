using GameLogic;

namespace Game.Mokko;

/// <summary>How far the player is in the tutorial.</summary>
public sealed class GuideModel : AbstractModel
{
    /// <summary>The current step; 0 for none.</summary>
    public uint stepId;

    /// <summary>Whether the guide covers the screen.</summary>
    public bool guideOpen;

    public bool CheckInGuide() => GameConfig.Instance.enableGuide && stepId != 0;
}
