using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>A round of the block puzzle.</summary>
public sealed class UIMiniGameRoundPanel : UIPanel<UIMiniGameRoundData>
{
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;
}
