/*
 * Changes the playing companion ahead of the server's answer. OnSwitch notes the old ids, shows
 * the new choice through ShowPlaying and posts it. Success announces the switch to the cells and
 * refreshes the user data; failure runs ShowPlaying again with the old ids.
 */
using Message;

namespace Game.Mokko;

// Choosing the companion that plays. The list shows the choice at once, and takes it back if the server does not agree.
public sealed partial class UIMokkoListPanel
{
    private void OnSwitch()
    {
        var chosen = Figures.chosenMokkoId;
        if (chosen == 0 || !Player.MokkosInfoDic.ContainsKey(chosen)) return;

        // ToList makes a copy, because ShowPlaying clears the very list these ids come from.
        var before = Player.PlayingMokkos.ToList();
        ShowPlaying([chosen]);
        HttpRequest.Send(MessageType.ChangePlayingMokko, new ChangePlayingMokkoRequest { MokkoID = { chosen } })
            .For(this)
            .OnSuccess(() => OnSwitched(chosen))
            .OnFailure(() => ShowPlaying(before));
    }

    private void OnSwitched(uint chosen)
    {
        Figures.ResetTransCd();
        Bus.Send(Const.LIST2INFO_SWITCHMAINMOKKO, chosen);
        RefreshUserController.Instance?.RefreshUserData();
        Log.Info($"SWITCHMOKKO:{chosen}");
        ShowSwitchState();
    }

    private void ShowPlaying(IReadOnlyList<uint> playing)
    {
        Player.PlayingMokkos.Clear();
        Player.PlayingMokkos.Add(playing);
        mainMokkoInfo = playing is [var first, ..] ? Player.MokkosInfoDic.GetValueOrDefault(first) : null;
        OnSwitchMokko();
        ShowSwitchState();
    }
}
