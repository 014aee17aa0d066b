/*
 * Checks what a player may change in the profile: nickname, settings, head picture and tag hints.
 * Requests go through the same guest client as in play, and refusals are compared by code. Where a
 * value has to last, the server is restarted and the value read back, either by a new client with
 * the guest's token or from the stored player. Names and pictures share one request, so Name fills
 * in the nickname alone and the local Send the picture alone.
 */
using Google.Protobuf;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class ProfileTests : ServerTest
{
    /// <summary>
    /// Given a row of the avatar frame kind by the picture test, which needs an item that can be
    /// refused first and granted later.
    /// </summary>
    private const uint Frame = 900;

    [Fact]
    public async Task ARenameIsPaidOnceAndKeptWithTheSettings()
    {
        // A rename costs 20: 39 - 20 leaves 19, sending the same name again is free, and a
        // different one then fails by one diamond.
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 39));
        var settings = new UserSettings { Language = UserLanguage.JaJp, PushSettings = 5 };

        var renamed = await guest.Do(MessageType.ChangeNicknameAndPic, Name("一二三四五六七八"));
        await guest.Do(MessageType.ChangeNicknameAndPic, Name("一二三四五六七八"));
        Assert.Equal(19u, renamed.RefreshInfo.DiamondCount);
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name("Bo")));
        await guest.Do(MessageType.UpdateSettings, settings);

        await Server.RestartAsync();
        // A fresh client with the old token can know the name and settings only from what the
        // server stored.
        var later = NewClient(guest.Token);
        Assert.Equal("一二三四五六七八", (await later.Ask<LoginResponse>(MessageType.LoginGame)).Nickname);
        Assert.Equal(settings, await later.Ask<UserSettings>(MessageType.GetSettings));
    }

    [Fact]
    public async Task ANameThatCannotBeShownIsRefused()
    {
        // The word is in lower case and the refused name has it in capitals after other text, so
        // the match ignores case and position.
        UseRows(new BlockwordJson { id = 1, block = "rude" });
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 500));

        // Besides markup and control characters: what turns text around (an override, an isolate), hides or joins
        // letters (zero-width ones, a soft hyphen), breaks the line, or piles marks on one letter.
        string[] refused =
        [
            "", "  ", "一二三四五六七八9", "<b>x", "{0}", "a\nb", "so RUDE", "Ann\u202Egnp.exe", "\u2067Bo\u2069", "B\u200Bo",
            "B\u200Do", "\uFEFFBo", "Bo\u00AD", "a\u2028b", "a\u2029b", "Z\u0351\u0352\u0353\u0354o",
        ];
        foreach (var name in refused)
        {
            // The name is part of both tuples so that a failure shows which one it was.
            Assert.Equal((name, Code.InvalidChar), (name, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name(name))));
        }

        // Letters with their accents, written apart or together, and one emoji with its variation selector, are names.
        foreach (var name in (string[])["Nguye\u0302\u0303n", "Nguyễn", "ก\u0e35\u0e48", "Bo\u2764\uFE0F", "José"])
        {
            Assert.Equal((name, Code.Success), (name, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name(name))));
        }
    }

    // A client's own fields are not kept, nor a language that the game does not have.
    [Fact]
    public async Task SettingsKeepOnlyWhatTheServerUnderstands()
    {
        var guest = NewGuest();
        var settings = new UserSettings { Language = UserLanguage.ZhTw, PushSettings = 3 };
        var extra = new MemoryStream();
        var output = new CodedOutputStream(extra);
        // Field 99 is not part of UserSettings. A Protobuf parser keeps such a field and writes it
        // out again, so the server has to drop it itself.
        output.WriteTag(99, WireFormat.WireType.LengthDelimited);
        output.WriteString(new string('x', 60_000));
        // The stream buffers its output; without the flush, the copy below would miss bytes.
        output.Flush();
        var bytes = settings.ToByteArray().Concat(extra.ToArray()).ToArray();

        // An enum field can hold a number without a name, so parsing does not stop this value and
        // the server has to check it.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UpdateSettings, new UserSettings { Language = (UserLanguage)99999 }));
        await guest.Do(MessageType.UpdateSettings, UserSettings.Parser.ParseFrom(bytes));
        await Server.RestartAsync();

        var stored = Server.Read(guest.PlayerId, player => player.Get<Profile>().Settings.ToByteArray());
        // Bytes are compared because they would also show an unknown field that had been stored.
        Assert.Equal(settings.ToByteArray(), stored);
        Assert.Equal(Code.Bug, await NewClient().CodeOf(MessageType.Register, new RegisterRequest { Language = (UserLanguage)99999 }));
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// No rows are supplied here, so the names meet the server's own word list. They are short
    /// enough and paid for, which leaves the words as the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData("BigFuck")]
    [InlineData("王八蛋")]
    [InlineData("幹你娘")]
    [InlineData("クソ野郎")]
    public async Task TheShippedWordListKeepsAPlayerNameBack(string name)
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 500));

        Assert.Equal(Code.InvalidChar, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name(name)));
    }

    [Fact]
    public async Task PhotoAndFrameAreMergedAndChecked()
    {
        UseRows<EventphotoJson>(new() { id = 1 }, new() { id = 2 }, new() { id = 3 });
        UseRows<EventJson>(new() { id = 50, story = 500 }, new() { id = 60, story = 600 });
        // Event 50 leads to story 500 with picture 2, and on to 501 with picture 3; event 60 leads
        // to picture 1.
        UseRows<StoryJson>(new() { id = 500, pic = 2, nextid = [501] }, new() { id = 501, pic = 3 }, new() { id = 600, pic = 1 });
        UseRows(new ItemJson { id = Frame, type = ItemKinds.AvatarFrame });
        var guest = NewGuest(player =>
        {
            // A kept page of the first story, and a moment of the second that was never finished.
            player.Get<MomentsState>().Moments.AddRange([new() { MomentsId = 7, EventID = 50 }, new() { MomentsId = 8, EventID = 60 }]);
            player.Get<StoryBook>().Pages.Add(new() { ScrapbookId = 1, Type = ScarpBookType.ScarpBookMoment, MomentId = 7 });
        });
        Task<Code> Send(UserHeadpic headpic) =>
            guest.CodeOf(MessageType.ChangeNicknameAndPic, new ChangeNicknameAndPicRequest { Headpic = headpic });
        async Task<UserHeadpic> Stored() => (await guest.Ask<LoginResponse>(MessageType.LoginGame)).Headpic;

        Assert.Equal(Code.Bug, await Send(new() { HeadpicStyle = Frame }));
        // Picture 1 belongs to the unfinished moment, 3 to the story after the kept page, and 4
        // has no row.
        foreach (var notKept in (uint[])[1, 3, 4])
        {
            Assert.Equal((notKept, Code.Bug), (notKept, await Send(new() { HeadpicPhoto = notKept, HeadpicPhotoScale = 1 })));
        }

        // Picture 2 is one the player may use, so the scale is what gets refused. NaN fails every
        // ordered comparison, which makes it easy for a range check to let through.
        Assert.Equal(Code.Bug, await Send(new() { HeadpicPhoto = 2, HeadpicPhotoScale = float.NaN }));
        Server.Arrange(guest.PlayerId, player => player.Grant(Frame, 1));

        await Send(new() { HeadpicStyle = Frame });
        // Sending just the frame leaves the photo and scale at what a new player has.
        Assert.Equal(new() { HeadpicPhoto = 1, HeadpicPhotoScale = 3, HeadpicStyle = Frame }, await Stored());
        var photo = new UserHeadpic { HeadpicPhoto = 2, HeadpicPhotoPosx = -250, HeadpicPhotoScale = 2 };
        await Send(photo);
        await Server.RestartAsync();
        var later = NewClient(guest.Token);
        // The request named no frame, so the one set earlier is kept beside the new photo.
        Assert.Equal(new(photo) { HeadpicStyle = Frame }, (await later.Ask<LoginResponse>(MessageType.LoginGame)).Headpic);
    }

    [Fact]
    public async Task ATagLosesItsHintButStaysCollected()
    {
        var guest = NewGuest(player =>
        {
            var companions = player.Get<CompanionState>();
            (companions.Tags, companions.UnseenTags) = ([4, 7], [4, 7]);
        });

        var reply = await guest.Do(MessageType.RemoveUserTagHint, new RemoveUserTagHintRequest { TagID = 4 });

        // Message equality covers all fields, so this also checks that tag 4 is still collected
        // and that nothing else is reported in the level.
        Assert.Equal(new UserLevel { TagsCollected = { 4, 7 }, TagsCollectedHint = { 7 } }, reply.RefreshInfo.UserLevel);
    }

    private static ChangeNicknameAndPicRequest Name(string name) => new() { Nickname = name };
}
