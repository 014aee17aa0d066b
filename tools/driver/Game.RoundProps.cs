using Game.Mokko;
using Game.Mokko.MiniGame;
using UI.UIMiniGame;
using Zarquet;

namespace Mokko;

// Steps for the props of a round.
public sealed partial class Game
{
    /// <summary>
    /// Opens a round of the level without asking the server, which is told that it began, and waits until it can be
    /// played, past any prop's welcome page.
    /// </summary>
    public Game OpenRound(uint level)
    {
        BeginRoundOnServer(level);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level });
        Until(() => IsOpen<UIMiniGamePropsDescription>() || !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
        if (IsOpen<UIMiniGamePropsDescription>()) Tap("UIMiniGamePropsDescription==Root/Buttons/okBtn");
        return Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);
    }

    /// <summary>Has the server take a round of the level as begun, as a start would, so that it settles its end.</summary>
    public void BeginRoundOnServer(uint level) => Server.Arrange(PlayerId, player =>
        player.Get<Mokko.Server.PuzzleState>().Round = new(level, player.World.Now));

    /// <summary>
    /// Closes what a round may put up between steps, as a player would: the page of a prop given free at this level,
    /// the offer to buy a prop that a special square used up, and the connection notice.
    /// </summary>
    public bool DismissRoundPopUps()
    {
        // Without a server, a prop that the buy offer reports brings up the connection notice over it.
        if (UIKit.GetPanel<UINoInternetPanel>() is { State: PanelState.Opening })
        {
            Tap("UINoInternetPanel==Root/closeBtn").Advance(0.3);
            return true;
        }
        if (UIKit.GetPanel<UIMiniGamePropsDescription>() is { State: PanelState.Opening })
        {
            Tap("UIMiniGamePropsDescription==Root/Buttons/okBtn").Advance(0.3);
            return true;
        }
        if (UIKit.GetPanel<UIMiniGameBuyItemPanel>() is { State: PanelState.Opening })
        {
            // Its request may still fail and cover it; that notice goes first. A round that ended meanwhile shows its
            // result over it, out of reach; it is put away as the result leaves it, so that it does not stay open
            // beneath the next round.
            Advance(3);
            if (UIKit.GetPanel<UIMiniGameResultPanel>() is { State: PanelState.Opening }) UIKit.ClosePanel<UIMiniGameBuyItemPanel>();
            else if (UIKit.GetPanel<UINoInternetPanel>() is not { State: PanelState.Opening }) Tap("UIMiniGameBuyItemPanel==Root/closeBtn").Advance(0.3);
            return true;
        }
        return false;
    }

    /// <summary>Taps a board cell where the touch layer over the board takes it.</summary>
    public Game TapCell(CellController cell) => TapAt(cell.Node.LocalToScreen(Vector2.Zero));

    /// <summary>Taps one of the prop buttons below the board: Back2PrevStepBtn, Gold/SetGoldBlockBtn, RerollBtn or SwapBtn.</summary>
    public Game TapProp(string button) => Tap("Props==Buttons/" + button).Advance(0.1);
}
