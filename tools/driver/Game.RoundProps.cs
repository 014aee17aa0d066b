using Game.Mokko.MiniGame;
using UI.UIMiniGame;
using Zarquet;

namespace Mokko;

// Steps for the props of a round.
public sealed partial class Game
{
    /// <summary>Opens a round of the level without the server, and waits until it can be played, past any prop's welcome page.</summary>
    public Game OpenRound(uint level)
    {
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level });
        Until(() => IsOpen<UIMiniGamePropsDescription>() || !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
        if (IsOpen<UIMiniGamePropsDescription>()) Tap("UIMiniGamePropsDescription==Root/Buttons/okBtn");
        return Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
    }

    /// <summary>Taps a board cell where the touch layer over the board takes it.</summary>
    public Game TapCell(CellController cell) => TapAt(cell.Node.LocalToScreen(Vector2.Zero));

    /// <summary>Taps one of the prop buttons below the board: Back2PrevStepBtn, Gold/SetGoldBlockBtn, RerollBtn or SwapBtn.</summary>
    public Game TapProp(string button) => Tap("Props==Buttons/" + button).Advance(0.1);
}
