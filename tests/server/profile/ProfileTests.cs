using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class ProfileTests : ServerTest
{
    private const uint Frame = 900;

    [Fact]
    public async Task ARenameIsPaidOnceAndKeptWithTheSettings()
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 39));
        var settings = new UserSettings { Language = UserLanguage.JaJp, PushSettings = 5 };

        var renamed = await guest.Do(MessageType.ChangeNicknameAndPic, Name("一二三四五六七八"));
        await guest.Do(MessageType.ChangeNicknameAndPic, Name("一二三四五六七八"));
        Assert.Equal(19u, renamed.RefreshInfo.DiamondCount);
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name("Bo")));
        await guest.Do(MessageType.UpdateSettings, settings);

        await Server.RestartAsync();
        var later = NewClient(guest.Token);
        Assert.Equal("一二三四五六七八", (await later.Ask<LoginResponse>(MessageType.LoginGame)).Nickname);
        Assert.Equal(settings, await later.Ask<UserSettings>(MessageType.GetSettings));
    }

    [Fact]
    public async Task ANameThatCannotBeShownIsRefused()
    {
        UseRows(new BlockwordJson { id = 1, block = "rude" });
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 500));

        foreach (var name in (string[])["", "  ", "一二三四五六七八9", "<b>x", "{0}", "a\nb", "so RUDE"])
        {
            Assert.Equal((name, Code.InvalidChar), (name, await guest.CodeOf(MessageType.ChangeNicknameAndPic, Name(name))));
        }
    }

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
        foreach (var notKept in (uint[])[1, 3, 4])
        {
            Assert.Equal((notKept, Code.Bug), (notKept, await Send(new() { HeadpicPhoto = notKept, HeadpicPhotoScale = 1 })));
        }

        Assert.Equal(Code.Bug, await Send(new() { HeadpicPhoto = 2, HeadpicPhotoScale = float.NaN }));
        Server.Arrange(guest.PlayerId, player => player.Grant(Frame, 1));

        await Send(new() { HeadpicStyle = Frame });
        Assert.Equal(new() { HeadpicPhoto = 1, HeadpicPhotoScale = 3, HeadpicStyle = Frame }, await Stored());
        var photo = new UserHeadpic { HeadpicPhoto = 2, HeadpicPhotoPosx = -250, HeadpicPhotoScale = 2 };
        await Send(photo);
        await Server.RestartAsync();
        var later = NewClient(guest.Token);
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

        Assert.Equal(new UserLevel { TagsCollected = { 4, 7 }, TagsCollectedHint = { 7 } }, reply.RefreshInfo.UserLevel);
    }

    private static ChangeNicknameAndPicRequest Name(string name) => new() { Nickname = name };
}
