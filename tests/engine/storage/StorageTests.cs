/*
 * Checks that preferences, protected values, saves and a record log survive restarts, damaged
 * files and failed writes. The stores are static and work on the current host, so Restart, which
 * replaces the host over the same data folder, stands for closing and reopening the game.
 * StoreOneOfEach writes one value to three stores, Spoil damages a file and AssertOneOfEachIsBack
 * reads the values again. Damage is noticed when a store is read, so tests read first and then
 * look at what was set aside.
 */
namespace Mokko.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private HeadlessHost host;

    public StorageTests() => host = Start();

    public void Dispose()
    {
        // Disposing the host writes preferences not yet saved, so the folder has to go after it.
        host.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Device names and both kinds of slash are refused on whatever system the test runs. A name
    /// like console.png merely begins like a device name and is fine. Refusal takes the form of an
    /// IOException.
    /// </summary>
    [Theory]
    [InlineData("#12_chat.txt", true)]
    [InlineData("图片.png", true)]
    [InlineData("console.png", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../up.png", false)]
    [InlineData("..\\up.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:file", false)]
    [InlineData("nul.png", false)]
    [InlineData("a\0b", false)]
    public void OnlyPlainNamesAreJoinedToAFolder(string name, bool plain) =>
        Assert.Equal(plain, Record.Exception(() => SafeName.Combine(data.Path, name)) is not IOException);

    [Fact]
    public void PreferencesKeepTheirTypesAcrossARestart()
    {
        Preferences.SetInt("int", -3);
        Preferences.SetFloat("whole float", 1);
        Preferences.SetFloat("odd float", float.NegativeInfinity);
        Preferences.SetString("text", "引\"号\n");
        Preferences.SetString("gone", "");
        Preferences.DeleteKey("gone");
        Restart();

        Assert.Equal(-3, Preferences.GetInt("int"));
        // The type is kept with the value: a whole 1 comes back as a float, and asking for it as
        // an int gives the default, 9.
        Assert.Equal((1f, 9), (Preferences.GetFloat("whole float"), Preferences.GetInt("whole float", 9)));
        // JSON has no number for infinity, so this value needs a form of its own.
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("odd float"));
        Assert.Equal("引\"号\n", Preferences.GetString("text"));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void PreferencesSurviveACrashAFrameLaterOrWhileMinimised()
    {
        Preferences.SetInt("playing", 1);
        // No Save and no disposal: a single frame is enough to put the value on disk.
        host.Step();
        Assert.Contains("playing", data.Read("settings/preferences.json"));

        host.SetPaused(true);
        // No frames run while paused, so the change has to be written at once.
        Preferences.SetInt("minimised", 1);
        Assert.Contains("minimised", data.Read("settings/preferences.json"));
    }

    [Fact]
    public void DamagedPreferencesAndCopiesAreEachSetAsideAndTheGameStarts()
    {
        string[] damages = ["", "{\"a\":{\"int\":", "[1]", "{\"a\":{\"int\":1.5}}", "{\"a\":{}}"];
        foreach (var damage in damages)
        {
            Restart();
            // Comes after the restart, because disposing the old host would write over the damage.
            // The new one has to read the file on first use to notice it.
            data.Write("settings/preferences.json", damage).Write("settings/preferences.json.bak", damage);

            Assert.Equal(7, Preferences.GetInt("a", 7));
            Assert.Contains(host.LogLines, line => line.Contains("set aside"));
            Preferences.SetInt("a", 1);
        }

        var kept = Directory.GetFiles(data.PathOf("settings"), "*.damaged").Select(File.ReadAllText);
        // Five damages in both file and copy make ten files set aside, so a later one must not
        // replace an earlier one.
        Assert.Equal(damages.Concat(damages).Order(), kept.Order());
    }

    public enum Store
    {
        Preferences,
        Secrets,
        Key,
        Save,
    }

    public enum Damage
    {
        Halved,
        Garbage,
        Empty,
        Folder,
        Gone,
    }

    /// <summary>
    /// Four stores times five damages make twenty cases.
    /// </summary>
    public static TheoryData<Store, Damage> EveryDamageOfEveryStore()
    {
        var cases = new TheoryData<Store, Damage>();
        foreach (var store in Enum.GetValues<Store>())
        {
            foreach (var damage in Enum.GetValues<Damage>()) cases.Add(store, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryDamageOfEveryStore))]
    public void ADamagedStoredFileGivesWayToItsCopyAndNothingIsLost(Store store, Damage damage)
    {
        StoreOneOfEach();
        var path = store switch
        {
            Store.Preferences => data.PathOf("settings/preferences.json"),
            Store.Secrets => data.PathOf("protected/values.json"),
            Store.Key => Directory.GetFiles(data.PathOf("protected/keys"), "*.xml").Single(),
            _ => data.PathOf("saves/round.json"),
        };
        Spoil(path, damage);
        Restart();

        AssertOneOfEachIsBack();
        // Only a file that is still there can show that its copy has its last write.
        Assert.Equal([new(path, IsReplaced: true, IsOlder: damage is Damage.Gone or Damage.Folder)], SetAsideFiles.TakeUntold());
        // Path.Exists also finds a folder, which is what the Folder damage leaves to set aside. A
        // file that is gone leaves nothing.
        Assert.Equal(damage != Damage.Gone, Path.Exists(path + ".damaged"));
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void ACopyThatMissedTheLastWriteIsToldAsOlder()
    {
        StoreOneOfEach();
        var path = data.PathOf("saves/round.json");
        // As when the game stops between writing the file and its copy.
        File.SetLastWriteTimeUtc(KeptFile.CopyOf(path), File.GetLastWriteTimeUtc(path).AddMinutes(-1));
        // Spoil keeps the file's time, so the copy still counts as a minute behind.
        Spoil(path, Damage.Halved);
        Restart();

        AssertOneOfEachIsBack();
        Assert.Equal([new(path, IsReplaced: true, IsOlder: true)], SetAsideFiles.TakeUntold());
    }

    [Fact]
    public void PreferencesDamagedWithTheirCopyAreToldAsLost()
    {
        Preferences.SetString("token", "guest 12");
        Restart();
        Assert.False(Preferences.WereLost);

        Spoil(data.PathOf("settings/preferences.json"), Damage.Garbage);
        Spoil(data.PathOf("settings/preferences.json.bak"), Damage.Empty);
        Restart();
        Assert.True(Preferences.WereLost);
        // An empty string is also what a missing key gives, so WereLost alone tells a loss from a
        // first start.
        Assert.Equal("", Preferences.GetString("token"));
    }

    [Fact]
    public void FilesStoredBeforeCopiesWereKeptGetThemWhenRead()
    {
        StoreOneOfEach();
        var copies = Directory.GetFiles(data.Path, "*.bak", SearchOption.AllDirectories);
        // One copy each for the preferences, the protected values, their key and the save.
        Assert.Equal(4, copies.Length);
        foreach (var copy in copies) File.Delete(copy);
        Restart();
        AssertOneOfEachIsBack();

        Assert.Equal(copies.Order(), Directory.GetFiles(data.Path, "*.bak", SearchOption.AllDirectories).Order());
    }

    [Fact]
    public void AFailedSaveIsReportedAndLosesNothing()
    {
        // A file of this name keeps the settings folder from being created.
        data.Write("settings", "a file where the folder should be");
        host.ExpectError("Could not save");
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Assert.Contains(host.LogLines, line => line.Contains("Could not save"));

        File.Delete(data.PathOf("settings"));
        // The failed value is still in memory, and disposing the old host writes it now that the
        // way is free.
        Restart();
        Assert.Equal(1, Preferences.GetInt("a"));
    }

    [Fact]
    public void SecretsAreKeptButNotInTheClear()
    {
        Assert.Equal("", ProtectedStorage.GetString("password"));
        // Reading a secret that was never set must not create the folder or a key.
        Assert.False(Directory.Exists(data.PathOf("protected")));
        ProtectedStorage.SetString("password", "open sesame");
        Restart();

        Assert.Equal("open sesame", ProtectedStorage.GetString("password"));
        Assert.DoesNotContain("sesame", data.Read("protected/values.json"));
        // Unix file modes do not exist on Windows, where this check is skipped.
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(data.PathOf("protected/keys")));
        }
    }

    [Fact]
    public void AKeyDamagedWithItsCopyCostsTheOldSecretsOnly()
    {
        ProtectedStorage.SetString("password", "old");
        // The loop spoils the key's copy too, so nothing is left to decrypt the old values with.
        foreach (var file in Directory.GetFiles(data.PathOf("protected/keys"))) File.WriteAllText(file, "<key");
        Restart();

        Assert.Equal("", ProtectedStorage.GetString("password"));
        ProtectedStorage.SetString("password", "new");
        Assert.Equal("new", ProtectedStorage.GetString("password"));
    }

    [Fact]
    public void SavesKeepFieldsAndTheOrderOfStacks()
    {
        // The stack is built by pushing 1, 2 and 3, so 3 is on top. Enumerating gives 3, 2, 1, and
        // pushing those back would leave 1 on top.
        KeyValueSaves.Save("round", (Score: 40, Blocks: new Stack<int>([1, 2, 3])));
        Restart();

        var (score, blocks) = KeyValueSaves.Load<(int, Stack<int>)>("round");
        Assert.Equal((40, 3), (score, blocks.Peek()));
        KeyValueSaves.DeleteKey("round");
        Assert.False(KeyValueSaves.HasKey("round"));
    }

    [Fact]
    public void ALogSkipsBadRecordsAndOutlivesATornTail()
    {
        // The second record is no version and the last breaks off without a separator. If Append
        // wrote straight after it, "3.4.0" would be read as a version 3 and the 4 lost.
        data.Write("log.txt", "1.0🔮*x.y🔮*2.0🔮*3.");
        var log = new RecordLog("log.txt", "🔮*");
        log.Append("4.0");

        Assert.Equal([1, 2, 4], log.Read(Version.Parse).Select(version => version.Major));
        // A record that contains the separator would be read back as two.
        Assert.Throws<ArgumentException>(() => log.Append("5.0🔮*6.0"));
    }

    private void StoreOneOfEach()
    {
        Preferences.SetString("token", "guest 12");
        ProtectedStorage.SetString("password", "open sesame");
        KeyValueSaves.Save("round", "forty");
        // Brings everything to disk and leaves a host that has not read any of it yet.
        Restart();
    }

    private static void AssertOneOfEachIsBack() => Assert.Equal(
        ("guest 12", "open sesame", "forty"),
        (Preferences.GetString("token"), ProtectedStorage.GetString("password"), KeyValueSaves.Load<string>("round")));

    // As a failing disk does: the file keeps the time of its last write.
    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        var written = File.GetLastWriteTimeUtc(path);
        // For Gone this is the whole damage, which is why the switch has no case for it; for
        // Folder it frees the name.
        File.Delete(path);
        switch (damage)
        {
            case Damage.Halved:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbage:
                // Inverting the bits changes every byte but keeps the length.
                File.WriteAllBytes(path, [.. bytes.Select(value => (byte)~value)]);
                break;
            case Damage.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }

        // False for a folder and for a file that is gone, which have no write time to restore.
        if (File.Exists(path)) File.SetLastWriteTimeUtc(path, written);
    }

    private HeadlessHost Start() => new(new HostOptions { DataFolder = data.Path });

    private void Restart()
    {
        // The old host must finish its writes before the next one opens the same folder.
        host.Dispose();
        host = Start();
    }
}
