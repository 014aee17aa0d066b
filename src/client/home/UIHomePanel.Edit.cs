using GameLogic.Home;
using Mokko.Engine;

namespace UI.UIHome;

// The edit controls, and the fades between the two control sets.
public sealed partial class UIHomePanel
{
    private const float SwitchSeconds = 0.3f;

    /// <summary>Saves the moves; with nothing moved it is the same as cancelling.</summary>
    private void Apply()
    {
        if (WorldManager == null) return;
        WorldManager.SaveChanges(out var changes, out var removed);
        if (changes.Count == 0 && removed.Count == 0)
        {
            Cancel();
            return;
        }

        _homeModel.UseItems(changes, CurSceneId, RefreshWorld);
    }

    private void Cancel()
    {
        RefreshUI();
        WorldManager?.SwitchState(HomeWorldState.Default);
        RefreshWorld();
    }

    /// <summary>Cross-fades from one control set to the other; both take touches again once the fade is over.</summary>
    public void SwitchUIRoot(HomePanelUIType type)
    {
        if (type == _curUIType || (type == HomePanelUIType.EditUI && EditRoot.Node.Active)
            || (type == HomePanelUIType.FurnitureUI && UIRoot.Node.Active))
        {
            return;
        }

        var furniture = type == HomePanelUIType.FurnitureUI;
        CurrencyBanner.Active = furniture;
        (UIRoot.Alpha, UIRoot.Node.Active, UIRoot.Interactable) = (type == HomePanelUIType.EditUI ? 1 : 0, true, false);
        (EditRoot.Alpha, EditRoot.Node.Active, EditRoot.Interactable) = (furniture && _curUIType == HomePanelUIType.EditUI ? 1 : 0, true, false);
        UIRoot.FadeTo(furniture ? 1 : 0, SwitchSeconds);
        EditRoot.FadeTo(type == HomePanelUIType.EditUI ? 1 : 0, SwitchSeconds);
        _curUIType = type;
        this.After(SwitchSeconds, () =>
        {
            UIRoot.Node.Active = furniture;
            EditRoot.Node.Active = type == HomePanelUIType.EditUI;
            UIRoot.Interactable = EditRoot.Interactable = true;
        });
    }

    /// <summary>Slides the controls in or out and gives the clip's length.</summary>
    public float FadeUI(bool fadeIn, bool fast)
    {
        var clip = (fadeIn, fast) switch
        {
            (true, true) => Clips.MoveInFast,
            (true, false) => Clips.MoveIn,
            (false, true) => Clips.MoveOutFast,
            _ => Clips.MoveOut,
        };
        var player = Anim.PlayClip(clip);
        return player.Clip?.Length ?? 0;
    }

    private static class Clips
    {
        public const string In = "Home/HomeUIIn";
        public const string MoveIn = "Home/HomeUIMoveIn";
        public const string MoveInFast = "Home/HomeUIMoveInFast";
        public const string MoveOut = "Home/HomeUIMoveOut";
        public const string MoveOutFast = "Home/HomeUIMoveOutFast";
    }
}
