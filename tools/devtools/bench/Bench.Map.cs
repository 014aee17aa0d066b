using System.Diagnostics;
using System.Globalization;
using Mokko.App;
using Mokko.Server;

namespace Mokko.DevTools;

// The launched game logged in as a player past the tutorial, on the main map, played by pointer through its window.
internal sealed partial class Bench
{
    private const string MapShownLine = "mainscene show";
    private static readonly string LaunchRecord = Path.Combine(LaunchSettings.CompileRecordFolder, LaunchSettings.CompileRecordFile);

    // The companion's first idle turns make their poses once, some twenty seconds in; the map left alone is measured after.
    private static readonly TimeSpan MapSettleTime = TimeSpan.FromSeconds(MapScenes.PastFirstIdleTurns);

    // The title screen prepares the first openings while the player looks at it, for a few seconds.
    private static readonly TimeSpan TitleSettleTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ListsTime = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LeftAloneTime = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ScreenTime = TimeSpan.FromSeconds(30);

    // A screen opened by pointer has its opening animation and its first pictures behind it.
    private static readonly TimeSpan ScreenSettleTime = TimeSpan.FromSeconds(5);

    // Where the window's controls are, as shares of its width and height: the enter button of the title screen, the
    // menu button at the top of the map, the achievements in its menu, the back button of a full-screen panel, and an
    // empty stretch of sky to drag the map by.
    private static readonly (double X, double Y) EnterButton = (0.5, 0.828);
    private static readonly (double X, double Y) MenuButton = (0.92, 0.033);
    private static readonly (double X, double Y) AchievementsButton = (0.82, 0.219);
    private static readonly (double X, double Y) BackButton = (0.097, 0.061);
    private static readonly (double X, double Y) SkyLeft = (0.25, 0.33);
    private static readonly (double X, double Y) SkyRight = (0.75, 0.33);

    // At the foot of the map, the button of the next level, which starts a round, and the home's; and the home's way back.
    private static readonly (double X, double Y) LevelButton = (0.5, 0.938);
    private static readonly (double X, double Y) HomeButton = (0.877, 0.926);
    private static readonly (double X, double Y) HomeBackButton = (0.1, 0.151);

    // The friends button on the map, and on the friends list the news tab at its top, the villagers and rankings tabs and
    // the close button at its foot, and two heights to scroll it by.
    private static readonly FriendsListPlaces FriendsList = new(
        Button: (0.883, 0.351), News: (0.848, 0.193), Villagers: (0.431, 0.948), Rankings: (0.647, 0.948),
        Close: (0.806, 0.944), Low: (0.5, 0.6), High: (0.5, 0.27));

    private static void MeasureMap(ProcessStartInfo start, string launchedData)
    {
        if (!OperatingSystem.IsLinux() || !CanRun("xdotool"))
        {
            BenchTable.AddUnmeasured("memory on the main map", "needs xdotool on Linux");
            return;
        }

        using var folder = new TempFolder();
        var data = PrepareRegularPlayer(folder, launchedData);
        start.ArgumentList[start.ArgumentList.IndexOf("--data") + 1] = data;
        using var game = TryStart(start)!;
        try
        {
            PlayOnMap(game);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
        }
    }

    private static void PlayOnMap(Process game)
    {
        if (!AwaitLine(game, LoginReadyLine) || FindWindow(game.StartInfo.Environment["DISPLAY"]!) is not { } window)
        {
            BenchTable.AddUnmeasured("memory on the main map", "no login screen");
            return;
        }

        // What the game logs from here on is read only for the map's line, and a full pipe would stop it.
        var mapShown = AwaitLineLater(game, MapShownLine);
        Pause(TitleSettleTime);
        AddShareOfACore(game, $"title screen left alone for half a minute, {window.Height} px high", ScreenTime, budget: 3);
        window.Tap(EnterButton);
        if (!Awaited(mapShown))
        {
            BenchTable.AddUnmeasured("memory on the main map", "not reached");
            return;
        }

        // Nothing reads what it logs from here on, and a full pipe would stop it.
        _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        Pause(MapSettleTime);
        BenchTable.Add("memory on the main map", MegabytesOf(game), budget: 250, "MB");
        AddShareOfACore(game, $"main map left alone for a minute, {window.Height} px high", LeftAloneTime, budget: 3);
        window.Tap(HomeButton);
        Pause(ScreenSettleTime);
        AddShareOfACore(game, $"home left alone for half a minute, {window.Height} px high", ScreenTime, budget: 3);
        window.Tap(HomeBackButton);
        Pause(ScreenSettleTime);
        var played = Stopwatch.StartNew();
        while (played.Elapsed < PlayTime && !game.HasExited)
        {
            window.Drag(SkyRight, SkyLeft);
            window.Drag(SkyLeft, SkyRight);
            window.Tap(MenuButton);
            Pause(TimeSpan.FromSeconds(1));
            window.Tap(AchievementsButton);
            Pause(TimeSpan.FromSeconds(2));
            window.Tap(BackButton);
            Pause(TimeSpan.FromSeconds(1));
        }
        if (!game.HasExited) BenchTable.Add($"memory after {PlayTime.TotalMinutes} minute of play on the map", MegabytesOf(game), budget: 250, "MB");
        GoBetweenListsAndMap(game, window);
        // Last, as it spends a life and leaves the player in a round.
        window.Tap(LevelButton);
        Pause(ScreenSettleTime);
        AddShareOfACore(game, $"round waiting for a move for half a minute, {window.Height} px high", ScreenTime, budget: 8);
    }

    // Lists of friends and villagers with their pictures, the rankings and the map take turns, as in an evening's play.
    private static void GoBetweenListsAndMap(Process game, Window window)
    {
        var played = Stopwatch.StartNew();
        while (played.Elapsed < ListsTime && !game.HasExited)
        {
            window.Tap(FriendsList.Button);
            Pause(TimeSpan.FromSeconds(2));
            window.Tap(FriendsList.News);
            Pause(TimeSpan.FromSeconds(2));
            window.Tap(FriendsList.Rankings);
            Pause(TimeSpan.FromSeconds(2));
            window.Drag(FriendsList.Low, FriendsList.High);
            window.Tap(FriendsList.Villagers);
            Pause(TimeSpan.FromSeconds(2));
            window.Drag(FriendsList.Low, FriendsList.High);
            window.Tap(FriendsList.Close);
            Pause(TimeSpan.FromSeconds(1));
            window.Drag(SkyRight, SkyLeft);
            window.Drag(SkyLeft, SkyRight);
        }
        if (!game.HasExited)
        {
            BenchTable.Add($"memory after {ListsTime.TotalMinutes} minute more between lists and the map", MegabytesOf(game), budget: 250, "MB");
        }
    }

    /// <summary>
    /// A returning guest past the tutorial with three friends, a level below where duels are offered, so that nothing
    /// stands over the map when it logs in.
    /// </summary>
    private static Action<Player> BenchPlayer => Players.Regular + (player =>
    {
        var neighbours = player.World.AllNeighbours();
        for (var i = 0; i < 3; i++) Friendships.Befriend(neighbours[i], player);
        player.SetLevelNumber(11);
    });

    /// <summary>
    /// A data folder whose returning guest has a companion, friends, and has finished the tutorial, laid out as the game's
    /// own, with the record of what the earlier launches compiled.
    /// </summary>
    private static string PrepareRegularPlayer(TempFolder folder, string launchedData)
    {
        string client, server;
        using (var prepared = Game.StartAs(BenchPlayer, new GameOptions { Folder = folder.Path }))
        {
            client = prepared.DataFolder;
            server = prepared.Server.Options.DataFolder;
        }
        Directory.Move(server, Path.Combine(client, "server"));
        var record = Path.Combine(launchedData, LaunchRecord);
        if (File.Exists(record))
        {
            Directory.CreateDirectory(Path.Combine(client, Path.GetDirectoryName(LaunchRecord)!));
            File.Copy(record, Path.Combine(client, LaunchRecord), overwrite: true);
        }
        return client;
    }

    // The processor time that the game's own process took, as the system counts it, whatever else the machine runs.
    private static void AddShareOfACore(Process game, string what, TimeSpan time, double budget)
    {
        if (ProcessorSeconds(game) is not { } before)
        {
            BenchTable.AddUnmeasured(what, "no processor times");
            return;
        }
        var watch = Stopwatch.StartNew();
        Pause(time);
        if (ProcessorSeconds(game) is { } after) BenchTable.Add(what, (after - before) / watch.Elapsed.TotalSeconds * 100, budget, "%");
    }

    // The user and system times of /proc/PID/stat, the 14th and 15th fields, in clock ticks of a hundredth of a second.
    private static double? ProcessorSeconds(Process process)
    {
        var stat = Path.Combine("/proc", process.Id.ToString(CultureInfo.InvariantCulture), "stat");
        if (!File.Exists(stat)) return null;
        var fields = File.ReadAllText(stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        const int ticksPerSecond = 100;
        return (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture))
            / ticksPerSecond;
    }

    private static void Pause(TimeSpan time) => Task.Delay(time).GetAwaiter().GetResult();

    private static bool CanRun(string command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, "--version") { RedirectStandardOutput = true, RedirectStandardError = true });
            process?.WaitForExit();
            return process is { ExitCode: 0 };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static Window? FindWindow(string display)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < LaunchPatience)
        {
            var found = Window.Xdotool(display, "search", "--onlyvisible", "--name", "^Mokko$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0) return Window.Of(display, found[0]);
            Pause(TimeSpan.FromMilliseconds(100));
        }
        return null;
    }

    private readonly record struct FriendsListPlaces(
        (double X, double Y) Button, (double X, double Y) News, (double X, double Y) Villagers, (double X, double Y) Rankings,
        (double X, double Y) Close, (double X, double Y) Low, (double X, double Y) High);

    /// <summary>The game's window on an X display, moved by xdotool as a player's pointer would move.</summary>
    private sealed record Window(string Display, string Id, int Left, int Top, int Width, int Height)
    {
        public static Window Of(string display, string id)
        {
            var shape = Xdotool(display, "getwindowgeometry", "--shell", id).Split('\n')
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return new(display, id, shape["X"], shape["Y"], shape["WIDTH"], shape["HEIGHT"]);
        }

        public void Tap((double X, double Y) at)
        {
            MoveTo(at);
            Xdotool(Display, "click", "1");
        }

        public void Drag((double X, double Y) from, (double X, double Y) to)
        {
            MoveTo(from);
            Xdotool(Display, "mousedown", "1");
            for (var step = 1; step <= 10; step++)
            {
                MoveTo((from.X + (to.X - from.X) * step / 10, from.Y + (to.Y - from.Y) * step / 10));
                Pause(TimeSpan.FromMilliseconds(30));
            }
            Xdotool(Display, "mouseup", "1");
            Pause(TimeSpan.FromMilliseconds(300));
        }

        private void MoveTo((double X, double Y) at) => Xdotool(
            Display, "mousemove", ((int)(Left + at.X * Width)).ToString(CultureInfo.InvariantCulture),
            ((int)(Top + at.Y * Height)).ToString(CultureInfo.InvariantCulture));

        public static string Xdotool(string display, params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
    }
}
