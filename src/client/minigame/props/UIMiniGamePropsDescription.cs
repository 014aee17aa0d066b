using Game.Mokko;
using GameLogic.Utils;
using Zarquet;

namespace UI.UIMiniGame;

/// <summary>One page that shows a prop which the level gives away, before its play begins.</summary>
public sealed class UIMiniGamePropsDescription : UIPanel<UIMiniGamePropsDescription.PanelData>
{
    [Bind] private SerializableDictionary<FunctionLock, Node> panels = new();
    [Bind] private List<Button> closeBtns = [];

    public sealed class PanelData : UIPanelData
    {
        public FunctionLock functionLock;

        /// <summary>Runs once the panel has closed.</summary>
        public Action? cb;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        foreach (var button in closeBtns) button.SetAction(CloseAndGoOn);
        foreach (var (prop, page) in panels) page.Active = prop == Data.functionLock;
    }

    private void CloseAndGoOn()
    {
        var then = Data.cb;
        CloseSelf();
        then?.Invoke();
    }
}
