/*
 * Checks the CTools rules that depend on tables, the player's model, saved settings or the server
 * clock. Each test first replaces the rows a rule reads, or fills UserInfoModel or
 * LocalSettingHelper, and then asks CTools for the verdict. All of these are shared singletons, so
 * the setup has to come before the call. Where a rule logs an error, the expected text is
 * announced to Game beforehand.
 */
using Game.Mokko;
using GameLogic;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Mokko.Tests;

using Photos = Dictionary<DateTime, Dictionary<uint, EventInfo>>;

public class GameRuleTests : ClientTest
{
    private static TableSet Tables => DataManager.Instance.Tables;
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    [Fact]
    public void FunctionsOpenByTheirRowOrByTheLevelsWalkedInFileOrder()
    {
        Player.CrystalGameCurrentLevel = 4;
        Tables.Replace<FunctionlockJson>(
            new() { id = 1, islock = 1 }, new() { id = 2 },
            new() { id = 3, isneedunlock = 1 }, new() { id = 4, isneedunlock = 1 });
        // The rows are deliberately out of order: level 4, then 5, then 3. The walk for a player
        // at level 4 ends before the last row, so function 4 stays closed although its level
        // number is lower.
        Tables.Replace<EnergyblocklevelJson>(new() { id = 4, unlock = [2, 3] }, new() { id = 5 }, new() { id = 3, unlock = [4] });
        int[] functions = [1, 2, 3, 4, 99];
        // With the guide disabled every function is open, even 99, which has no row.
        Assert.All(functions, id => Assert.True(CTools.IsUnLocked(id)));

        Host.Set(GameConfig.Instance with { enableGuide = true });

        // Function 1 opens by its own islock. Function 3 needs an unlock and gets it from level 4;
        // function 2 is listed there as well but its row has no isneedunlock, so it stays closed.
        Assert.Equal([1, 3], functions.Where(id => CTools.IsUnLocked(id)));
    }

    /// <summary>
    /// Two copies of tag 1 make 20 points, which meets the second entry of valuegroup2 and gives
    /// level 2. Effect 2 has no tags and still stands at level 1, whereas effect 9 gets level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(7, 10, 5)]
    [InlineData(8, 7, 1)]
    [InlineData(9, 0, 0)]
    public void TagsAddUpToALevelInEachEffect(int effect, int points, int level)
    {
        Tables.Replace(new ConfigJson
        {
            id = Tuning.TagLevels,
            value1 = 10,
            value2 = 3,
            valuegroup1 = [1, 10],
            valuegroup2 = [0, 20, 30],
            valuegroup3 = [5, 8],
        });
        Tables.Replace<TagJson>(
            new() { id = 1, tageffectid = 1, quality = 2 },
            new() { id = 2, tageffectid = 7 },
            new() { id = 3, tageffectid = 8, tagvalue1 = 4 });

        // Tuple elements are evaluated left to right, so sum is filled by the call before it is
        // read. Tag 99 has no row and adds nothing.
        Assert.Equal((level, points), (CTools.CalculateTagsLevel([1, 1, 2, 3, 99], effect, out var sum), sum));
    }

    [Fact]
    public void ATagsStrengthShowsOnlyWhenItHasSome()
    {
        Tables.Replace(new TagJson { id = 1, des = 5, strengthvalue = 15 });
        Tables.Replace(new LanguageJson { id = 5, en = "Quick(+{0}%)" });

        // The percentage is strengthvalue times level over 100: 15 × 2 / 100 = 0.3 and 15 × 20 /
        // 100 = 3. At level 0 the whole bracket is removed, not shown as +0%.
        Assert.Equal(
            ["Quick", "Quick(+0.3%)", "Quick(+3%)"],
            new uint[] { 0, 2, 20 }.Select(at => CTools.GetTagDescTextByTagLevel(1, at)));
    }

    [Fact]
    public void TheLastIdentityTagGivesWayOnlyToAnother()
    {
        Tables.Replace<TagJson>(new() { id = 1, identity = 1 }, new() { id = 2, identity = 1 }, new() { id = 3 });
        var mokko = new MokkoInfo { MokkoID = 7, Tags = { new EXPballTag { Tag = 1 } } };
        Player.Mokkos.Add(mokko);
        Player.PlayingMokkos.Add(7);

        // Tag 1 is the sole identity tag of the Mokko in play, so swapping it for plain tag 3 is
        // refused. Once tag 2 is added, an identity remains and the same swap passes.
        Assert.False(CTools.CheckMokkoHasIdentityTag(1, 3));
        Assert.True(CTools.CheckMokkoHasIdentityTag(1, 2));
        mokko.Tags.Add(new EXPballTag { Tag = 2 });
        Assert.True(CTools.CheckMokkoHasIdentityTag(1, 3));
    }

    [Fact]
    public void AMomentIsNewUntilItIsReadOrConfirmed()
    {
        var time = new Timestamp { Seconds = 1_700_000_000, Nanos = 5_000 };
        Assert.True(CTools.EventIsShowNewTag(new() { Time = time }));
        // Being checked is not enough while CurrentStoryID is set without an NPCID; the moment
        // still counts as new.
        Assert.True(CTools.EventIsShowNewTag(new() { Time = time, UserChecked = true, CurrentStoryID = 1 }));
        Assert.False(CTools.EventIsShowNewTag(new() { Time = time, UserChecked = true, CurrentStoryID = 1, NPCID = 1 }));

        // Confirmed moments are kept in local settings as a list of timestamps, so this unread
        // moment stops being new through its time alone.
        LocalSettingHelper.SetObject(Const.EVENT_CONFIRM_KEY, new List<Timestamp> { time });

        Assert.False(CTools.EventIsShowNewTag(new() { Time = time }));
    }

    [Fact]
    public void UnknownPhotosAreForgottenAndTheOthersKeptWhole()
    {
        Assert.False(CTools.CheckIsGetNewPhoto());
        Tables.Replace(new EventphotoJson { id = 1 });
        var (day, moment) = (DateTime.UnixEpoch, new EventInfo { MokkoModules = { 4, 5 } });
        LocalSettingHelper.SetObject(
            Const.EVENT_GETPHOTO_KEY, new Photos { [day] = new() { [1] = moment }, [day.AddDays(1)] = new() { [2] = moment } });
        // Photo 2 has no row, which is logged as an error; the expectation must be registered
        // before the call that triggers it.
        Game.ExpectError("client can not find the pic config,id=2");

        Assert.True(CTools.CheckIsGetNewPhoto());

        // The second day held only the unknown photo and is removed with it, so Single passes. The
        // remaining moment must equal the one stored, its MokkoModules included.
        Assert.Equal(moment, Assert.Single(LocalSettingHelper.GetObject<Photos>(Const.EVENT_GETPHOTO_KEY)!).Value[1]);
    }

    [Fact]
    public void RepliesAreNamedAfterWhoWroteWhatTheyAnswer()
    {
        Player.NickName = "Ann";
        Player.MokkosInfoDic[7] = new MokkoInfo { Nickname = "Bun" };
        MomentReply[] thread = [new() { ReplyID = 1 }, new() { ReplyID = 2, ParentID = 1, MokkoID = 7 }, new() { ParentID = 2 }];

        // A reply without a parent gets no name. The second answers reply 1, which has no MokkoID
        // and so belongs to the player; the third answers the Mokko's reply.
        Assert.Equal(["", "Ann", "Bun"], thread.Select(reply => CTools.GetReplyName(thread, reply)));
    }

    [Fact]
    public void AgeAndNightFollowTheServersClock()
    {
        Tables.Replace(new ConfigJson { id = Tuning.MomentsAndDaylight, valuegroup1 = [0, 6, 18] });
        // Day runs from 6 up to but not including 18. The sequence is lazy, so each hour sets the
        // clock right before IsNight reads it. The local offset makes the hour come out as the
        // local hour.
        Assert.Equal([true, false, false, true], new[] { 5, 6, 17, 18 }.Select(hour =>
        {
            DataManager.Instance.InitServerTime(new DateTimeOffset(2030, 6, 15, hour, 0, 0, Time.LocalNow.Offset).ToTimestamp());
            return CTools.IsNight();
        }));

        // The birthday is exactly 18 years before the server's date, and that day already counts
        // as adult; one day younger does not.
        var birthday = DataManager.Instance.ServerTime.Date.AddYears(-18);
        Assert.True(CTools.IsAdult(birthday));
        Assert.False(CTools.IsAdult(birthday.AddDays(1)));
    }
}
