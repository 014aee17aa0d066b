/*
 * Turns a player's state into sorted lines of text under keys such as "item/5", so that two very
 * different sources can be compared. OfClient reads the client's models and OfServer the server's
 * stored state, and both pass through the same private helpers, which keeps keys and wording
 * alike. Differences then joins the two sets of keys, and a key that one side lacks counts as
 * "none" there. A new holding must be added on both sides under the same key, or it shows up as a
 * difference.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using Mokko.Tables;

namespace Mokko;

/// <summary>Everything a player holds, one line per holding, as the client shows it or as the server stores it.</summary>
public sealed class Ledger
{
    private readonly SortedDictionary<string, string> lines = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Lines => lines;

    /// <summary>What the client's models hold.</summary>
    public static Ledger OfClient(Game game)
    {
        var player = game.Player;
        var home = game.Model<HomeModel>();
        var ledger = new Ledger();
        ledger.Currencies(player.GoldCount, player.DiamondCount, player.ModulePoint);
        ledger.Items(player.Items.Select(item => (item.ItemID, item.Count)));
        // With no companion playing, FirstOrDefault gives 0, the same value that OfServer falls
        // back to.
        ledger.Companions(player.Mokkos, player.PlayingMokkos.FirstOrDefault(), player.MokkoLimit);
        ledger.Parts(player.Modules);
        ledger.Home(home.HomeInfo.HomeScore, home.HomeInfo.SceneUnlocked, home.HomeInfo.Scene);
        ledger.Add("level/puzzle", player.CrystalGameCurrentLevel);
        // Values are compared as text, so the order of the tags matters: "101 202" and "202 101"
        // would count as different.
        ledger.Add("level/tags", string.Join(" ", player.CollectedTags.Order()));
        ledger.Add("pass/paid track", game.Model<LoginModel>().loginResponse?.IsMvp ?? false);
        return ledger;
    }

    /// <summary>What the server has stored for the player, trimmed to what it sends: items the tables still know.</summary>
    public static Ledger OfServer(Game game, uint playerId) => game.Server.Read(playerId, player =>
    {
        var holdings = player.Get<Holdings>();
        var companions = player.Get<CompanionState>();
        var home = player.Get<HomeState>();
        var ledger = new Ledger();
        ledger.Currencies(player.Count(ItemIds.Gold), player.Count(ItemIds.Diamond), holdings.PartPoints);
        // Gold and diamonds are left out here because the server counts them among the items, and
        // Currencies already lists them.
        ledger.Items(
            from held in holdings.Counts
            where held.Key is not (ItemIds.Gold or ItemIds.Diamond) && player.World.Tables.Find<ItemJson>(held.Key) != null
            select (held.Key, held.Value));
        ledger.Companions(companions.Mokkos, companions.Playing()?.MokkoID ?? 0, companions.Limit);
        ledger.Parts(player.Owned().Parts);
        // Only scenes up to the last one reached are listed: with LastScene 2, furniture stored
        // for scene 3 stays out of the comparison.
        ledger.Home(home.Score, home.LastScene, home.Scenes.Where(scene => scene.SceneId <= home.LastScene));
        ledger.Add("level/puzzle", player.Get<PuzzleState>().Level);
        ledger.Add("level/tags", string.Join(" ", companions.Tags));
        ledger.Add("pass/paid track", player.HoldsMvp());
        return ledger;
    });

    /// <summary>"holding: client … server …" for each holding on which the two differ.</summary>
    public List<string> Differences(Ledger server) =>
    [
        .. from key in lines.Keys.Union(server.lines.Keys).Order(StringComparer.Ordinal)
           let mine = lines.GetValueOrDefault(key, "none")
           let theirs = server.lines.GetValueOrDefault(key, "none")
           where mine != theirs
           select $"{key}: client {mine}, server {theirs}",
    ];

    /// <summary>
    /// The invariant culture keeps numbers alike on every machine. A key that is added twice keeps
    /// its last value.
    /// </summary>
    private void Add(string key, object value) => lines[key] = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";

    private void Currencies(uint gold, uint diamonds, uint partPoints)
    {
        Add("currency/gold", gold);
        Add("currency/diamonds", diamonds);
        Add("currency/part points", partPoints);
    }

    private void Items(IEnumerable<(uint Id, uint Count)> items)
    {
        // An item with count 0 gets no line, so a side that stores the zero agrees with one that
        // has no entry at all.
        foreach (var (id, count) in items.Where(item => item.Count > 0)) Add($"item/{id}", count);
    }

    private void Companions(IEnumerable<MokkoInfo> companions, uint playing, uint limit)
    {
        Add("companion/playing", playing);
        Add("companion/room", limit);
        foreach (var mokko in companions)
        {
            // One line holds all of a companion's details, so a single changed trait or mood
            // reports the whole line. Modules, traits and moods stand in the order in which each
            // side holds them, and a different order is a difference too.
            Add($"companion/{mokko.MokkoID}",
                $"\"{mokko.Nickname}\" wears {string.Join(" ", mokko.Modules)}; luck {mokko.LuckyValue}; " +
                $"tags {string.Join(" ", mokko.Tags.Select(tag => $"{tag.Tag}:{tag.Level}"))}; " +
                $"moods {string.Join(" ", mokko.Emotions)}; stories {mokko.EventCount}");
        }
    }

    private void Parts(IEnumerable<UserModule> parts)
    {
        foreach (var part in parts) Add($"part/{part.ModuleId}", part.Status);
    }

    private void Home(uint score, uint lastScene, IEnumerable<SceneInfo> scenes)
    {
        Add("home/score", score);
        Add("home/scenes", lastScene);
        // Pairs each piece with its scene, since the same item can stand in several scenes: item 7
        // in scenes 1 and 2 gives "furniture/1/7" and "furniture/2/7".
        foreach (var piece in scenes.SelectMany(scene => scene.FurnituresInHome.Select(piece => (scene.SceneId, piece))))
        {
            Add($"furniture/{piece.SceneId}/{piece.piece.ItemId}",
                $"at {piece.piece.PosX},{piece.piece.PosY} in {piece.piece.Area}; styles {string.Join(" ", piece.piece.UnlockedStyle)}");
        }
    }
}
