namespace Game.Mokko.MiniGame;

/// <summary>The prop buttons below the board and the strip shown while a cell is picked for the gold block.</summary>
public sealed class PropBar : Component
{
    [Bind] public Button Back2PrevStepBtn = null!;
    [Bind] public Button SetGoldBlockBtn = null!;
    [Bind] public Button RerollBtn = null!;
    [Bind] public Button SwapBtn = null!;
    [Bind] public Text Back2PrevStepNum = null!;
    [Bind] public Text SetGoldBlockNum = null!;
    [Bind] public Text RerollNum = null!;
    [Bind] public Text SwapNum = null!;
    [Bind] public Button GoldCancelBtn = null!;
    [Bind] public Node GoldBtnAnim = null!;
}
