using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>
/// The game that <see cref="Kills"/> kills: the client and the local server in one process, on a folder that outlives it.
/// It plays until it is killed, and says on the standard output what the server has confirmed to it.
/// </summary>
internal static class KillVictim
{
    public const string Ready = "ready";
    public const string Acting = "act";
    public const string Held = "held";

    private const uint FirstLevel = 1001;

    public static int Run(string folder, int seed)
    {
        var options = new GameOptions { Folder = folder, GM = true, Language = "en", Seed = seed };
        var isNew = !Directory.Exists(folder) || Directory.GetFileSystemEntries(folder).Length == 0;
        using var game = isNew ? Game.StartAs(Players.Regular, options) : Game.Start(options).LogIn();
        var random = new Random(seed);
        Say(Ready, game);
        while (true)
        {
            CloseWhatCameUp(game);
            var action = random.Next(4);
            Console.Out.WriteLine($"{Acting} {action}");
            switch (action)
            {
                case 0:
                    game.Command($"get_item={ItemIds.Gold}={random.Next(1, 500)}");
                    break;
                case 1:
                    game.Command($"get_item={ItemIds.Diamond}={random.Next(1, 50)}");
                    break;
                case 2:
                    Chat(game, random);
                    break;
                default:
                    PlayRound(game);
                    break;
            }

            Say(Held, game.Advance(0.5));

            // A pause in real time too, so that kills also fall between requests.
            game.Advance(random.NextDouble());
            Task.Delay(random.Next(400)).GetAwaiter().GetResult();
        }
    }

    /// <summary>What the client was told that the player holds, on one line.</summary>
    public static string Holdings(Game game)
    {
        var player = game.Player;
        var items = player.Items.Where(item => item.Count > 0).OrderBy(item => item.ItemID).Select(item => $"{item.ItemID}:{item.Count}");
        return $"gold={player.GoldCount} diamonds={player.DiamondCount} items={string.Join(',', items)}";
    }

    /// <summary>Closes what the game put up by itself, such as an invitation to a duel once rounds have unlocked it.</summary>
    private static void CloseWhatCameUp(Game game)
    {
        string[] mainScreen = ["MainScenePanel", "UIAITopPanel", "UIClickEffectPanel"];
        var others = game.OpenPanels.Where(panel => !mainScreen.Contains(panel.GetType().Name)).ToList();
        others.ForEach(UIKit.ClosePanel);
        if (others.Count > 0) game.Advance(1);
    }

    /// <summary>A line to the first partner, whose answer joins the chat history on the device.</summary>
    private static void Chat(Game game, Random random)
    {
        string[] lines = ["Hello! How are you?", "Shall we play a puzzle?", "It is snowing today."];
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap("UIInfoDetailPanel==Root/btnBottomObj/btn_chat").Until<UIAIChatPanel>();
        game.Tap("UIAIChatPanel==content_AIfriend/Container/item_npcFriend(Clone)/mBtn");
        const string Input = "UIAIChatPanel==ChatPart/Anim/bar/inputField";
        game.Until(() => game.CanTap(Input)).Tap(Input).Type(lines[random.Next(lines.Length)]);
        game.Tap("UIAIChatPanel==ChatPart/Anim/bar/btn_send").Advance(3);
        UIKit.ClosePanel<UIAIChatPanel>();
        UIKit.ClosePanel<UIInfoDetailPanel>();
        game.Advance(1);
    }

    // The level that comes next, as the map would open it: the server settles a round as one of that level. Once every
    // level is passed the map offers no round.
    private static void PlayRound(Game game)
    {
        var current = game.Player.CrystalGameCurrentLevel;
        if (current >= DataManager.Instance.GetEnergyBlockLastLevelID()) return;
        game.OpenRound(current == 0 ? FirstLevel : current + 1).PlayRound();
        game.Advance(1);
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        game.Advance(1);
    }

    private static void Say(string what, Game game)
    {
        Console.Out.WriteLine($"{what} {Holdings(game)}");
        Console.Out.Flush();
    }
}
