using Zarquet;

namespace Game.Mokko;

/// <summary>Greets a new player who has been through the first chat, before the opening.</summary>
public sealed class UIAIStartPanel : UIPanel
{
    [Bind] private Button startBtn = null!;

    protected override void OnInit(IUIData? uiData) => startBtn.Clicked += () =>
    {
        CloseSelf();
        UIManager.Instance.OpenFirstChannelPanel(true);
    };
}
