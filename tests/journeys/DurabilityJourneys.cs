/*
 * Breaks the game's stored files in several ways and checks that play goes on, that the player is
 * told the truth about what was lost, and that the damaged file is set aside. The usual path is to
 * start a game, note the player's id, spoil a file while the client or server is down, start again
 * and read the message on screen. Spoil does the damage and Resolve finds the file on disk. Two
 * further tests run the Kills and Leaks tools, which look for lost progress and for panels that
 * leave something behind.
 */
using Game.Mokko;
using System.Text;
using Mokko.DevTools;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class DurabilityJourneys
{
    private const string SetAside = "Some saved data could not be read and was set aside";
    private const string CopyUsed = "The last good copy was used, so nothing is lost.";
    private const string OlderCopyUsed = "An older copy was used, so what was saved last may be missing.";
    private const string SignInLost = "The saved sign-in could not be read. Play starts a new guest.";
    private const string Database = "players.db";

    /// <summary>
    /// The ways a file can be broken: cut in half, filled with noise, emptied, well formed but with
    /// unexpected content, or replaced by a folder.
    /// </summary>
    public enum Damage
    {
        Truncated,
        Garbage,
        Empty,
        WrongShape,
        Folder,
    }

    /// <summary>
    /// Three files with five kinds of damage give 15 cases. The key file's name is not known
    /// beforehand, so a pattern stands for it until Resolve runs.
    /// </summary>
    public static TheoryData<string, Damage> ClientFiles => Every(["settings/preferences.json", "protected/values.json", "protected/keys/*.xml"]);

    [Fact]
    public void AGameKilledInMidPlayStartsAgainWithAllThatWasConfirmed()
    {
        // The fixed seed gives each run the same starting point, and the null writer discards the
        // tool's output.
        var faults = Kills.Run(kills: 3, seed: 5, TextWriter.Null);
        Assert.Empty(faults);
    }

    [Fact]
    public void PanelsOpenedAndClosedAgainLeaveNothingBehind()
    {
        // The dialogs stand for the panels without a server; the fitting room makes a figure of its own each time.
        string[] panels = ["UIConfirmPanel", "UITipsPanel", "UIRewardItemsPanel", "UIMokkoFittingRoomPanel"];

        var (growing, notReopened) = Leaks.Run(panels.Contains, times: 4);

        Assert.Empty(growing);
        // A panel that could not be opened again was not really measured, so an empty list of
        // growing panels means little without this check.
        Assert.Empty(notReopened);
    }

    // The token and the device code are in the preferences, and the keys decrypt the token: each is a guest's only way
    // back to their companions.
    [Theory]
    [MemberData(nameof(ClientFiles))]
    public void ADamagedStoredFileGivesWayToItsLastGoodCopyAndThePlayerComesBack(string file, Damage damage)
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, new() { Language = "en" });
        // Reading this value back needs both the values file and the key that decrypts it, so it
        // covers two of the three files.
        ProtectedStorage.SetString("durability", "kept");
        // Noted before the restart. The ids are sorted on both sides because a dictionary promises
        // no order.
        var (player, companions) = (game.PlayerId, game.Player.MokkosInfoDic.Keys.Order().ToList());
        var path = Resolve(game.DataFolder, file);

        // The damage is done between closing and starting: a running game could write the file
        // again, and it reads its data on the way up.
        game.Restart(whileClosed: () => Spoil(path, damage));

        // Of a folder that stands in the file's place, nobody can tell whether the copy had the last write.
        game.UntilSees(damage == Damage.Folder ? OlderCopyUsed : CopyUsed, 10);
        Assert.True(game.Sees(Path.GetFileName(path)));
        Assert.False(game.Sees(SignInLost));
        Assert.True(Path.Exists(path + ".damaged"));
        game.LogIn();
        // The same id proves that the old guest signed in, as a new guest would also get through
        // the login.
        Assert.Equal(player, game.PlayerId);
        Assert.Equal(companions, game.Player.MokkosInfoDic.Keys.Order());
        Assert.Equal("kept", ProtectedStorage.GetString("durability"));
    }

    [Fact]
    public void ACopyThatMissedTheLastWriteIsToldAsOlder()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var player = game.PlayerId;
        var path = Resolve(game.DataFolder, "settings/preferences.json");

        game.Restart(whileClosed: () =>
        {
            // Dates the copy one minute before the file. Spoil keeps the file's own time, so the
            // gap is still there when the game compares the two.
            File.SetLastWriteTimeUtc(KeptFile.CopyOf(path), File.GetLastWriteTimeUtc(path).AddMinutes(-1));
            Spoil(path, Damage.Truncated);
        });

        game.UntilSees(OlderCopyUsed, 10);
        Assert.False(game.Sees(CopyUsed));
        Assert.Equal(player, game.LogIn().PlayerId);
    }

    [Fact]
    public void AMissingFileWhoseCopyIsUsedIsToldAsAnOlderCopy()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var player = game.PlayerId;
        var path = Resolve(game.DataFolder, "settings/preferences.json");

        // With the file gone there is no write time to compare with the copy's, so the game cannot
        // claim that nothing was lost.
        game.Restart(whileClosed: () => File.Delete(path));

        game.UntilSees(OlderCopyUsed, 10);
        Assert.True(game.Sees("preferences.json"));
        Assert.Equal(player, game.LogIn().PlayerId);
    }

    // The preferences hold the guest's token, and the keys decrypt it: without either, the title must not offer an id
    // that no longer signs in.
    [Theory]
    [MemberData(nameof(ClientFiles))]
    public void ADamagedStoredFileWithADamagedCopyIsSetAsideAndThePlayerIsTold(string file, Damage damage)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.Enter();
        ProtectedStorage.SetString("durability", "kept");
        var player = game.PlayerId;
        var path = Resolve(game.DataFolder, file);
        // False only for the values file, which does not hold the sign-in; true for the
        // preferences and the keys.
        var holdsSignIn = !file.StartsWith("protected/values", StringComparison.Ordinal);

        game.Restart(whileClosed: () =>
        {
            // Spoil reads a file before damaging it, so both the file and its copy must exist by
            // now or the test fails here.
            Spoil(path, damage);
            Spoil(KeptFile.CopyOf(path), damage);
        });

        game.UntilSees(SetAside, 10);
        Assert.False(game.Sees(CopyUsed));
        Assert.True(game.Sees(Path.GetFileName(path)));
        Assert.True(Path.Exists(path + ".damaged"));
        game.Until(() => game.CanTap(Game.EnterButton));
        // For the values file no sign-in message shows, the title still offers the old id and
        // entering keeps it. For the other two all three are reversed: message shown, id not
        // offered, new player.
        Assert.Equal(holdsSignIn, game.Sees(SignInLost));
        Assert.NotEqual(holdsSignIn, game.Sees($"#{player}"));
        // The id is only worth comparing once the login has been answered, hence the wait.
        game.Tap(Game.EnterButton).Until(() => game.Model<LoginModel>().loginResponse != null);
        Assert.Equal(holdsSignIn, game.PlayerId != player);
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Folder)]
    public void ADamagedPlayerStoreIsSetAsideAndANewOneBegun(Damage damage)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", GM = true });
        game.Command("get_item=3=5");
        // The path is taken while the server is still there to ask. The damage comes after the
        // stop, so the server is not using the file meanwhile.
        var store = Path.Combine(game.Server.Options.DataFolder, Database);
        game.StopServer();
        Spoil(store, damage);
        game.StartServer();

        game.UntilSees(SetAside, 10);
        Assert.True(game.Sees(Database));
        Assert.True(Path.Exists(store + ".damaged"));
        // File.Exists is false for a folder, so in the folder case this proves that a real file
        // has taken its place.
        Assert.True(File.Exists(store));
    }

    // The history is read when a conversation opens. Its sound lines stay when others are spoilt, so only a folder in its
    // place is set aside.
    [Theory]
    [InlineData(Damage.Garbage, false)]
    [InlineData(Damage.Folder, true)]
    public void ADamagedChatHistoryStillLetsThePlayerChat(Damage damage, bool isSetAside)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        OpenConversation(game);
        game.Tap(ChatInput).Type("Hello! How are you?").Tap(ChatSend).Advance(3);
        // The first message creates the history file, and Single fails unless there is exactly
        // one. Its full path is kept for the damage and the checks.
        var history = Assert.Single(Directory.GetFiles(game.DataFolder, "*_chat.txt"));

        game.Restart(whileClosed: () => Spoil(history, damage)).LogIn();
        OpenConversation(game);
        game.Tap(ChatInput).Type("Shall we play a puzzle?").Tap(ChatSend).Advance(3);

        // Noise leaves the file where it is, without a message; a folder is moved away and the
        // player is told. In both cases the new line must appear and a file must exist afterwards.
        Assert.Equal(isSetAside, game.Sees(SetAside));
        Assert.Equal(isSetAside, Path.Exists(history + ".damaged"));
        Assert.True(game.Sees("Shall we play a puzzle?"));
        Assert.True(File.Exists(history));
    }

    private const string ChatInput = "UIAIChatPanel==ChatPart/Anim/bar/inputField";
    private const string ChatSend = "UIAIChatPanel==ChatPart/Anim/bar/btn_send";

    private static void OpenConversation(Game game)
    {
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap("UIInfoDetailPanel==Root/btnBottomObj/btn_chat").Until<UIAIChatPanel>();
        game.Tap("UIAIChatPanel==content_AIfriend/Container/item_npcFriend(Clone)/mBtn").Until(() => game.CanTap(ChatInput));
    }

    /// <summary>
    /// Pairs each file with each kind of damage, so a new value in Damage is tested without further
    /// changes.
    /// </summary>
    private static TheoryData<string, Damage> Every(string[] files)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in files)
        {
            foreach (var damage in Enum.GetValues<Damage>()) cases.Add(file, damage);
        }

        return cases;
    }

    /// <summary>
    /// Turns a path relative to the data folder into a full one. A name with an asterisk, such as
    /// *.xml in protected/keys, must match exactly one file; none or several fail the test.
    /// </summary>
    private static string Resolve(string folder, string file)
    {
        var name = Path.GetFileName(file);
        var inside = Path.Combine(folder, Path.GetDirectoryName(file)!);
        return name.Contains('*', StringComparison.Ordinal) ? Assert.Single(Directory.GetFiles(inside, name)) : Path.Combine(inside, name);
    }

    // As a failing disk does: a file keeps the time of its last write.
    private static void Spoil(string path, Damage damage)
    {
        // Read before anything is changed, because the damage needs the old length and the end of
        // the method needs the old time.
        var bytes = File.ReadAllBytes(path);
        var written = File.GetLastWriteTimeUtc(path);
        switch (damage)
        {
            case Damage.Truncated:
                // Rounds down: 101 bytes leave 50, and a single byte leaves an empty file.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbage:
                // At least 64 bytes, so that even a tiny file becomes real noise. The fixed seed
                // makes it the same in each run.
                var noise = new byte[Math.Max(bytes.Length, 64)];
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case Damage.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Damage.WrongShape:
                // Both texts parse without error as XML or JSON, so the damage shows only when the
                // content is used.
                File.WriteAllBytes(path, Encoding.UTF8.GetBytes(path.EndsWith(".xml", StringComparison.Ordinal) ? "<a><b/></a>" : "[1, 2, 3]"));
                break;
            case Damage.Folder:
                // The file has to go first, as a folder cannot be created under a name that a file
                // holds. The inner folder keeps the outer one from being empty.
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }

        // Writing has just set a new time, which would make the damaged file look newer than it
        // was next to its copy. A folder is skipped, since File.Exists is false for it.
        if (File.Exists(path)) File.SetLastWriteTimeUtc(path, written);
    }
}
