using System.Globalization;

namespace Mokko.Server;

/// <summary>Everything that the server holds, as one transaction sees it. Neither it nor its players outlive that.</summary>
public sealed partial class World
{
    private const uint Nobody = 0;

    private readonly GameServer game;
    private readonly StateSet states;
    private readonly List<Action> afterCommit = [];

    internal World(GameServer game)
    {
        this.game = game;
        states = new StateSet(game.Database, Nobody);
        startedAt = game.Options.Clock.GetUtcNow();
    }

    public ServerOptions Options => game.Options;

    public TableSet Tables => game.Tables;

    public Random Random => game.Random;

    internal Database Database => game.Database;

    internal Connections Connections => game.Connections;

    internal AccountStore Accounts => new(Database);

    internal ErrandStore Errands => new(Database);

    public T Get<T>() where T : class, IWorldState, new() => states.Get<T>();

    /// <summary>A row of <see cref="Mokko.Tables.Tuning"/>.</summary>
    public ConfigJson Tuning(uint id) => Tables.Get<ConfigJson>(id);

    /// <summary>The row that a request names; the request is refused when there is none.</summary>
    public T Row<T>(RowId id) where T : JsonClass =>
        Tables.Find<T>(id) ?? throw new Refusal($"{TableCatalog.FileName(typeof(T))} has no row {id.Value}.");

    /// <summary>A text in the server's language. Without arguments its placeholders are left for the client.</summary>
    public string Text(RowId id, params object[] arguments)
    {
        var row = Tables.Get<LanguageJson>(id);
        var text = Options.Language switch
        {
            "en" => row.en,
            "tw" => row.tw,
            "jp" => row.jp,
            _ => row.cn,
        };
        return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>For what cannot be undone, which is anything done to a socket.</summary>
    internal void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Writes what connected players are yet to be told, and then every changed state.</summary>
    internal void Save()
    {
        // Writing a section may bring in further players.
        for (var i = 0; i < players.Count; i++)
        {
            PreparePush(players.GetAt(i).Value);
        }

        foreach (var player in players.Values)
        {
            player.Save();
        }

        states.Save();
    }

    internal void SendPushes() => afterCommit.ForEach(action => action());

    private void PreparePush(Player player)
    {
        if (Connections.Of(player.Id) is { } connection && player.TakeRefresh(withheld: []) is { } refresh)
        {
            AfterCommit(() => connection.Send(new Response { Type = MessageType.RefreshUser, Data = refresh.ToByteString() }));
        }
    }
}
