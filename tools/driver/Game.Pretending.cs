using Message;

namespace Mokko;

public sealed partial class Game
{
    /// <summary>Tells the client, without a server, that a companion in this outfit and mood is playing.</summary>
    public void PretendCompanion(IReadOnlyList<uint> outfit, params int[] emotions)
    {
        const uint id = 77_001;
        var state = new RefreshUserResponse
        {
            Type = { RefreshType.RefreshWexo, RefreshType.RefreshModules },
            Mokkos = { new MokkoInfo { MokkoID = id, Nickname = "Mochi", Modules = { outfit }, Emotions = { emotions } } },
            PlayingMokko = { id },
            Modules = { outfit.Select(part => new UserModule { ModuleId = part, CurrentMokkoId = id }) },
        };
        Player.UpdateUserInfo(state);
    }
}
