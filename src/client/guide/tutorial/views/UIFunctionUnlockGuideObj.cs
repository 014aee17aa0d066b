using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>
/// Shows the menu buttons that the step opens in the middle of the screen; a tap flies each to its place in the menu,
/// which then shows them for real.
/// </summary>
public sealed class UIFunctionUnlockGuideObj : GuideObj
{
    private const float ArmDelay = 0.5f;
    private const float FlightSeconds = 1;
    private const float BigScale = 1.15f;

    private static readonly FunctionLock[] BigButtons =
        [FunctionLock.MokkoEntrance, FunctionLock.MokkoLifeEntrance, FunctionLock.HomeEntrance, FunctionLock.SocialEntrance];

    [Bind] public Button btn = null!;

    /// <summary>Where the copies of the buttons are laid out.</summary>
    [Bind] public Node group = null!;

    private readonly List<(Node Copy, Node Real)> flights = [];

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        btn.SetAction(null);
        btn.Interactable = true;
        ClearCopies();
        if (UIKit.GetPanel<MainScenePanel>()?.mainUI is { } menu)
        {
            foreach (var id in Row.unlock) CopyButton(menu, (FunctionLock)id);
        }
        SetConversationPos();
        this.AfterReal(ArmDelay, () => btn.SetAction(Fly));
    }

    private void CopyButton(MainUI menu, FunctionLock function)
    {
        if (menu.FunctionButton(function) is not { } real) return;
        var copy = ButtonLook.Copy(real.Node, group);
        copy.Active = true;
        copy.Scale = new Vector2(BigButtons.Contains(function) ? BigScale : 1);
        // A picture of the button alone: no red point, and no celebration glow caught mid-pulse.
        foreach (var mark in copy.Subtree().Where(node => node.Name.ToLowerInvariant() is "red" or "effect")) mark.Active = false;
        if (function == FunctionLock.BattlePassEntrance)
        {
            foreach (var time in copy.Subtree().Where(node => node.Name == "time")) time.Active = false;
        }
        flights.Add((copy, real.Node));
    }

    private void Fly()
    {
        btn.Interactable = false;
        foreach (var (copy, real) in flights)
        {
            copy.SetParent(Node, keepWorld: true);
            copy.ScaleTo(real.WorldScale, FlightSeconds);
            copy.MoveTo(real.Position, FlightSeconds).OnComplete(copy.Destroy);
        }
        flights.Clear();
        this.AfterReal(FlightSeconds, () =>
        {
            UIKit.GetPanel<MainScenePanel>()?.mainUI.RefreshFunctionItems();
            Finish();
        });
    }

    private void ClearCopies()
    {
        foreach (var (copy, _) in flights) copy.Destroy();
        flights.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearCopies();
    }
}
