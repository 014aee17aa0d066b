/*
 * Checks what the game keeps on the device: player settings, stored objects, saved files, the
 * device code and wallet secrets, and also how an avatar photo is placed in its frame. Most tests
 * write through one helper, then read back through it or straight from Preferences or the disk.
 * Game.Restart stands between the two where a value must come from storage and not from memory.
 */
using Game.Mokko;
using Message;
using UI.Setting;

namespace Mokko.Tests;

public sealed class LocalSettingsTests : ClientTest
{
    // The defaults take the language that the game was started in.
    private const string Defaults = """{"value_BGM":0.6,"value_SOUND":0.8,"settingScore":0,"Index_language":0}""";

    /// <summary>
    /// Empty or broken text is replaced by the defaults. Text that parses is left as stored, even
    /// with fields missing: a missing volume reads as 0, and a language of -1 reads as 3.
    /// </summary>
    [Theory]
    [InlineData("", 0.6f, 0.8f, 0, Defaults)]
    [InlineData("{broken", 0.6f, 0.8f, 0, Defaults)]
    [InlineData("""{"value_BGM":0.5,"Index_language":3}""", 0.5f, 0, 3, """{"value_BGM":0.5,"Index_language":3}""")]
    [InlineData("""{"Index_language":-1}""", 0, 0, 3, """{"Index_language":-1}""")]
    public void SettingsAreReadOrElseTheDefaultsAreStored(string stored, float music, float sound, int language, string storedAfter)
    {
        Preferences.SetString("PlayerSetting", stored);
        var settings = CTools.GetGameSetting();
        Assert.Equal((music, sound, language), (settings.value_BGM, settings.value_SOUND, settings.Index_language));
        // The sound volume is applied at once, but the language in use stays English even when the
        // stored index is 3.
        Assert.Equal((sound, LanguageEnum.English), (Audio.SoundVolume, DataManager.Instance.Lang));
        Assert.Same(settings, CTools.SettingInfo);
        Assert.Equal(storedAfter, Preferences.GetString("PlayerSetting"));
    }

    [Fact]
    public void StoredMessagesKeepTheirListsAndTimes()
    {
        var day = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        var moment = new EventInfo { MomentsId = 7, Time = new() { Seconds = 99 }, Replys = { new MomentReply { ReplyID = 3 } } };
        var photos = new Dictionary<DateTime, Dictionary<uint, EventInfo>> { [day] = new() { [7] = moment } };
        LocalSettingHelper.SetObject("photos", photos);
        Game.Restart();
        // The message is compared by value, so its nested time and reply list must survive as well
        // as the date key.
        Assert.Equal(moment, LocalSettingHelper.GetObject<Dictionary<DateTime, Dictionary<uint, EventInfo>>>("photos")![day][7]);
    }

    [Fact]
    public void AFileIsReplacedButNeverLeavesTheDataFolder()
    {
        // The second save is shorter than the first, so bytes left over from the old file would
        // show.
        SaveFile.SaveBinFile([1, 2, 3], "photo.png");
        SaveFile.SaveBinFile([4], "photo.png");
        Assert.Equal([4], File.ReadAllBytes(Path.Combine(Host.DataFolder, "photo.png")));

        // The error has to be announced before the save that logs it.
        Game.ExpectError("Failed to save binary data: ");
        SaveFile.SaveBinFile([5], "../escaped.png");
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, "..", "escaped.png")));
    }

    /// <summary>
    /// An empty id or one of only zeros is replaced by 32 generated hex digits. The code is stored
    /// at its first use, so a new platform id after a restart does not change it.
    /// </summary>
    [Theory]
    [InlineData("phone-1", "^phone-1$")]
    [InlineData("", "^[0-9a-f]{32}$")]
    [InlineData("0000-0000", "^[0-9a-f]{32}$")]
    public void TheDeviceCodeIsFixedAtItsFirstUse(string platformId, string pattern)
    {
        Device.Current.UniqueIdentifier = platformId;
        var code = CTools.UserID;
        Assert.Matches(pattern, code);
        Game.Restart();
        Device.Current.UniqueIdentifier = "phone-2";
        Assert.Equal(code, CTools.UserID);
    }

    /// <summary>
    /// The photo is shown at 1 / scale, and a scale of 0 counts as 1. Positions are divided by
    /// -1000 and then shrunk alike: 100 at scale 2 gives -0.1 × 0.5 = -0.05.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, -0.05f, 0.025f)]
    [InlineData(0, 1, -0.1f, 0.05f)]
    public void AFrameKeepsOnePhotoShrunkAndShifted(float scale, float shown, float x, float y)
    {
        var frame = new Node("Frame", Canvas);
        // This first avatar is there to be replaced; the frame must end up with one child, not
        // two.
        CTools.SetAvatar(new ChangeAvatarData { iconID = 1, scale = 4 }, null, null, frame);
        var headpic = new UserHeadpic
        {
            HeadpicPhoto = 1,
            HeadpicPhotoPosx = 100,
            HeadpicPhotoPosy = -50,
            HeadpicPhotoScale = scale,
        };
        CTools.SetAvatar(headpic, null, null, frame);
        var photo = Assert.Single(frame.Children);
        Assert.Equal((new Vector2(shown), new Vector2(x, y)), (photo.Scale, photo.AnchoredPosition));
    }

    [Fact]
    public void WalletSecretsAreEncryptedForEachAccount()
    {
        SignInAs("#1");
        CTools.SetPlayerPrivateKey("secret key");
        CTools.SetPlayerWalletOperationPassword("secret 密码");
        Assert.DoesNotContain(Host.LogLines, line => line.Contains("secret"));
        // The ten bytes of the key are padded to one cipher block of 16.
        Assert.Equal(16, Convert.FromBase64String(Preferences.GetString("#1WalletPrivateKey")).Length);

        Game.Restart();
        // The account id is part of the preference key, so the second account finds nothing of the
        // first one's.
        SignInAs("#2");
        Assert.Equal("", CTools.GetPlayerPrivateKey());
        SignInAs("#1");
        Assert.Equal(("secret key", "secret 密码"), (CTools.GetPlayerPrivateKey(), CTools.GetPlayerWalletOperationPassword()));
        // A stored value that cannot be decrypted reads as empty and does not throw.
        Preferences.SetString("#1WalletPrivateKey", "not a cipher");
        Assert.Equal("", CTools.GetPlayerPrivateKey());
    }

    private static void SignInAs(string id) => GameMokko.Interface.GetModel<LoginModel>().mId = id;
}
