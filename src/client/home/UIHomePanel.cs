using GameLogic.Home;
using Zarquet;

namespace UI.UIHome;

/// <summary>The player's own home.</summary>
public abstract class UIHomePanel : UIPanel
{
    /// <summary>The scene on view.</summary>
    public uint CurSceneId { get; set; }

    /// <summary>The loaded home world; none while the panel is hidden.</summary>
    public abstract HomeWorldManager? WorldManager { get; }

    /// <summary>Whether the sliding build list is out.</summary>
    public abstract bool IsBuildPanelShown { get; }

    public abstract void LoadHome(uint homeId);

    /// <summary>The banner that greets a new scene.</summary>
    public abstract void ShowUnlockEffect();

    /// <summary>The scene's name and progress, its likes, the coin bonus and the build button's red point.</summary>
    public abstract void RefreshUI();

    public abstract void CloseBuildPanel();

    /// <summary>Slides the controls in or out, and answers how long that takes.</summary>
    public abstract float FadeUI(bool fadeIn, bool fast);

    /// <summary>Opens the level-up panel when a home level reward waits.</summary>
    public abstract void CheckLevelUp();

    /// <summary>The world places the piece that wears this style before it is built.</summary>
    public abstract void EnterBuildState(uint itemCfgID);
}
