using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>Runs the tutorial over the live screens.</summary>
public abstract partial class UIGuidePanel : UIPanel
{
    /// <summary>Shows or hides the cover.</summary>
    public void SetGuideOpenBool(bool open) => GameMokko.Interface.GetModel<GuideModel>().guideOpen = open;
}
