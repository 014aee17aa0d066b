using Game.Mokko;
using Mokko.Server;

namespace Mokko;

public sealed partial class Game
{
    public const string EnterButton = "UILoginNewPanel==Enter/btn_enter";

    /// <summary>The id of the player who is logged in.</summary>
    public uint PlayerId => Model<LoginModel>().loginResponse?.Userid ?? throw Failure("Nobody is logged in.");

    public UserInfoModel Player => Model<UserInfoModel>();

    public uint Gold => Player.GoldCount;

    /// <summary>Whether the title screen has made way for the game.</summary>
    public bool HasEntered =>
        Enter().Host.Find<GameEntrance>() is { LoginPanel.Node.Active: false } && Scenes.Current != "LoginScene";

    /// <summary>Arranges a guest on a new server, launches their client and enters the game.</summary>
    public static Game StartAs(Action<Player> arrange, GameOptions? options = null) => StartAs(null, arrange, options);

    /// <summary>As <see cref="StartAs(Action{Player}, GameOptions?)"/>, with the server's clock first moved to the time.</summary>
    public static Game StartAs(DateTimeOffset? at, Action<Player> arrange, GameOptions? options = null)
    {
        var game = Start((options ??= new()) with
        {
            BeforeStart = starting =>
            {
                if (at is { } time) starting.Server.MoveClock(time - starting.Server.Use(world => world.Now));
                LoginToken.Value = starting.Server.CreateGuest(arrange).Token;
                options.BeforeStart?.Invoke(starting);
            },
        });
        try
        {
            return game.LogIn();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Taps the enter button and waits for the game. After <see cref="Restart"/> it is the same guest again.</summary>
    public Game LogIn() => Tap(EnterButton).UntilEntered();

    public Game UntilEntered() => Until(() => HasEntered).Advance(0.1);

    public T Model<T>() where T : AbstractModel
    {
        Enter();
        return GameMokko.Interface.GetModel<T>();
    }
}
