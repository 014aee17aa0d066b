namespace Mokko.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private HeadlessHost host;

    public StorageTests() => host = Start();

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
    }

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
        Assert.Equal((1f, 9), (Preferences.GetFloat("whole float"), Preferences.GetInt("whole float", 9)));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("odd float"));
        Assert.Equal("引\"号\n", Preferences.GetString("text"));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void PreferencesSurviveACrashAFrameLaterOrWhileMinimised()
    {
        Preferences.SetInt("playing", 1);
        host.Step();
        Assert.Contains("playing", data.Read("settings/preferences.json"));

        host.SetPaused(true);
        Preferences.SetInt("minimised", 1);
        Assert.Contains("minimised", data.Read("settings/preferences.json"));
    }

    [Fact]
    public void DamagedPreferencesAreEachSetAsideAndTheGameStarts()
    {
        string[] damages = ["", "{\"a\":{\"int\":", "[1]", "{\"a\":{\"int\":1.5}}", "{\"a\":{}}"];
        foreach (var damage in damages)
        {
            Restart();
            data.Write("settings/preferences.json", damage);

            Assert.Equal(7, Preferences.GetInt("a", 7));
            Assert.Contains(host.LogLines, line => line.Contains("set aside"));
            Preferences.SetInt("a", 1);
        }

        var kept = Directory.GetFiles(data.PathOf("settings"), "*.damaged").Select(File.ReadAllText);
        Assert.Equal(damages.Order(), kept.Order());
    }

    [Fact]
    public void AFailedSaveIsReportedAndLosesNothing()
    {
        data.Write("settings", "a file where the folder should be");
        host.ExpectError("Could not save");
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Assert.Contains(host.LogLines, line => line.Contains("Could not save"));

        File.Delete(data.PathOf("settings"));
        Restart();
        Assert.Equal(1, Preferences.GetInt("a"));
    }

    [Fact]
    public void SecretsAreKeptButNotInTheClear()
    {
        Assert.Equal("", ProtectedStorage.GetString("password"));
        Assert.False(Directory.Exists(data.PathOf("protected")));
        ProtectedStorage.SetString("password", "open sesame");
        Restart();

        Assert.Equal("open sesame", ProtectedStorage.GetString("password"));
        Assert.DoesNotContain("sesame", data.Read("protected/values.json"));
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(data.PathOf("protected/keys")));
        }
    }

    [Fact]
    public void ADamagedKeyCostsTheOldSecretsOnly()
    {
        ProtectedStorage.SetString("password", "old");
        File.WriteAllText(Directory.GetFiles(data.PathOf("protected/keys")).Single(), "<key");
        Restart();

        Assert.Equal("", ProtectedStorage.GetString("password"));
        ProtectedStorage.SetString("password", "new");
        Assert.Equal("new", ProtectedStorage.GetString("password"));
    }

    [Fact]
    public void SavesKeepFieldsAndTheOrderOfStacks()
    {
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
        data.Write("log.txt", "1.0🔮*x.y🔮*2.0🔮*3.");
        var log = new RecordLog("log.txt", "🔮*");
        log.Append("4.0");

        Assert.Equal([1, 2, 4], log.Read(Version.Parse).Select(version => version.Major));
        Assert.Throws<ArgumentException>(() => log.Append("5.0🔮*6.0"));
    }

    private HeadlessHost Start() => new(new HostOptions { DataFolder = data.Path });

    private void Restart()
    {
        host.Dispose();
        host = Start();
    }
}
