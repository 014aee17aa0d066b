/*
 * Holds sample messages beside the exact bytes, in hex, that they must have on the wire. Examples
 * feeds the pairs to MessageEncodesAndDecodesExactly, which encodes the message and compares the
 * bytes, then parses the bytes and compares the messages. A changed field number makes a pair
 * fail, even though two ends built from the same changed schema would still understand each other.
 * The larger samples are built by the properties below the table.
 */
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Mokko.Tests;

/// <summary>Pins field numbers and types to the bytes that peers exchange.</summary>
public class WireFormatTests
{
    /// <summary>
    /// Protobuf widens a negative int32 to 64 bits and writes seven bits a byte, so -1 takes ten
    /// bytes: nine of FF, then 01 for the last bit. In a packed list, -1, 0 and 2 take 10 + 1 + 1 =
    /// 12 bytes, hence the length 0C in the EventInfo sample.
    /// </summary>
    private const string MinusOne = "FF FF FF FF FF FF FF FF FF 01";

    /// <summary>
    /// A tag is the field number times 8 plus the wire type: 0 for a varint, 2 for data with a
    /// length, 5 for four fixed bytes. So 08 is field 1 as a varint, and C7 05 after it is 71 + 5 ×
    /// 128 = 711, low bits first. From field 16 on the tag needs two bytes, as 90 01 for field 18.
    /// A plain field at its default is left out, so GoldCount = 0 leaves no trace, but an optional
    /// field set to 0 is written (30 00), as are an empty submessage (42 00) and zeros within a
    /// list.
    /// </summary>
    public static TheoryData<IMessage, string> Examples => new()
    {
        // Envelopes, account and refresh record
        {
            new Request { Type = MessageType.EndCrystalGame, Token = "t", DeviceType = DeviceType.Android, Nonce = 1 },
            "08 C7 05 2A 01 74 38 02 40 01"
        },
        { new Response { Code = Response.Types.Code.Bug, Type = MessageType.ForceUserOffline }, "10 E8 07 28 A7 09" },
        { new Response { RefreshInfo = new() }, "42 00" },
        { new LoginResponse { FavoriteMokko = { 1 }, IsGuest = true }, "42 01 01 80 01 01" },
        { new LoginResponse { FriendShareRewardsReceived = { false, true }, SocketUrl = "s" }, "FA 01 02 00 01 8A 02 01 73" },
        { new RegisterRequest { Language = UserLanguage.ZhCn, Type = OauthType.OauthNone }, "08 01" },
        { new UserHeadpic { HeadpicPhotoPosx = -250 }, "10 86 FE FF FF FF FF FF FF FF 01" },
        { new UserHeadpic { HeadpicStyle = 2 }, "28 02" },
        { new ItemReward { ID = 3, Count = 4_294_967_296 }, "08 03 10 80 80 80 80 10" },
        { new GetUserInfoResponse { CrystalGameMaxLevel = 0 }, "30 00" },
        { new RefreshUserResponse { CrystalGamePlayCount = 0 }, "90 01 00" },
        { new RefreshUserResponse { Type = { RefreshType.RefreshCurrency }, GoldCount = 0, DiamondCount = 5 }, "0A 01 03 68 05" },
        {
            new RefreshUserResponse { TodayShareCount = 1, Scarpbookinfo = new(), GameEffectsChange = { new BlockEffect() } },
            "A2 03 00 C0 03 01 DA 03 00"
        },
        { new LogEventRequest { Type = LogEventType.BeginShare }, "" },

        // Companions
        { new MokkoInfo { MokkoID = 1, ChatCount = 5, ClassId = 2 }, "08 01 80 01 05 90 01 02" },
        { new MokkoInfo { Modules = { 5, 0, 0, 0, 0, 0, 0, 300 } }, "1A 09 05 00 00 00 00 00 00 AC 02" },
        { new MokkoInfo { Mbti = { -1000, 500, 0, 1000 } }, "2A 0F 98 F8 FF FF FF FF FF FF FF 01 F4 03 00 E8 07" },
        { new MokkoInfo { LastLuckyChange = { new LuckyChange { Value = 20, MomentId = 9 } } }, "8A 01 04 08 14 18 09" },
        { new EXPballTag { Tag = 3, EventID = 5, StoryID = { 101, 102 }, Level = 2 }, "08 03 10 05 1A 02 65 66 20 02" },
        { new ChangeMokkoNickNameRequest { MokkoID = 7, Nickname = "abc", ItemFree = true }, "08 07 12 03 61 62 63 18 01" },
        { new ChangePlayingMokkoRequest { MokkoID = { 12 } }, "0A 01 0C" },
        { new NameFirstMokkoRequest { Nickname = "abc" }, "0A 03 61 62 63" },
        {
            new CreateFirstMokkoRequest { Answers = { new FirstMokkoQuestionAnswer { QuestionId = 3, Answer = 1 } } },
            "0A 04 08 03 10 01"
        },
        {
            new FirstMokkoInfo { CharacterId = 2, Tags = { 5, 6 }, Modules = { 7 }, CharacterizationId = 1 },
            "10 02 1A 02 05 06 22 01 07 28 01"
        },
        { new UseModuleRequest { MokkoID = 3, ModuleID = 150 }, "08 03 10 96 01" },
        { new DismantleModuleRequest { ModuleID = { 5, 300 } }, "0A 03 05 AC 02" },
        { new UseEXPballOnMokkoRequest { MokkoID = 2, BallID = 5, LockedTags = { 7, 9 } }, "08 02 10 05 1A 02 07 09" },
        { new UseEXPballOnMokkoResponse { Newtag = new() }, "0A 00" },

        // Items, moments and the scrapbook
        { new Message.ItemInfo { ItemID = 3, Count = 2, IsNew = true, Scale = 5 }, "08 03 10 02 18 01 28 05" },
        { new UnpackItemsRequest { ItemID = 40, Count = 1 }, "08 28 10 01" },
        { new ChoosePackRequest { PackID = 40, ItemID = 7 }, "08 28 10 07" },
        { new GetChoosePackListResponse { ItemID = { 1, 2 }, Count = { 3, 4 } }, "0A 02 01 02 12 02 03 04" },
        { new MomentCheckRequest { MomentID = 300 }, "08 AC 02" },
        { new EventNextRequest { MokkoID = 1, MomentID = 2 }, "08 01 10 02" },
        { new ReplyMomentsRequest { MomentID = 7, Text = "hi" }, "08 07 1A 02 68 69" },
        { new EventInfo { Emotion = { -1, 0, 2 } }, $"6A 0C {MinusOne} 00 02" },
        { new EventInfo { Time = new Timestamp() }, "2A 00" },
        { new ScarpBook { Type = ScarpBookType.ScarpBookAchievement }, "18 01" },

        // Crystal game
        { new StartCrystalGameRequest { Level = 1001 }, "08 E9 07" },
        { WonRound, "08 01 12 04 08 01 10 05 12 04 08 03 10 02 18 04 20 38 28 FA 0B 30 5F 40 A4 03 52 04 96 01 C8 01" },
        { LostRound, "20 18 28 A0 06 30 78 40 A0 01 48 01" },
        { new GameStep { Pos = { -1 } }, $"0A 0A {MinusOne}" },
        { new UseItemInCrystalGameRequest { ItemId = 203 }, "08 CB 01" },
        { new CrystalGameBlock { BlockId = 7, Level = 3 }, "08 07 10 03" },
        { new BlockEffect { EffectId = 1005, Param = 2 }, "08 ED 07 10 02" },

        // Map and home
        { new MaterialsToPick { ID = 12, Count = 3 }, "08 0C 10 03" },
        { new PickMaterialsResponse { ItemID = { 3, 3, 1001 } }, "0A 04 03 03 E9 07" },
        {
            new UseFurnitureRequest { Furnitures = { PlacedPiece }, SceneId = 1 },
            "0A 12 08 F5 4E 10 03 18 FE FF FF FF FF FF FF FF FF 01 20 01 10 01"
        },
        { new FurnitureInfo { FinishTime = new Timestamp() }, "32 00" },
        { new VisitFriendHomeRequest { ExceptUserId = 1234 }, "10 D2 09" },
        { new HomeVisitor { Modules = { 30101, 40201 } }, "1A 06 95 EB 01 89 BA 02" },

        // Collections and friends
        {
            new InitateCollectionTradeRequest { TargetUserId = 12, ItemId = 3001, WantedItemId = 3001 },
            "08 0C 10 B9 17 20 B9 17"
        },
        { new InitateCollectionTradeRequest { TargetUserId = 12, ItemId = 3001, IsGift = true }, "08 0C 10 B9 17 18 01" },
        { new AcceptCollectionTradeRequest { TradeId = 5, IsAccept = true, ItemId = 3002 }, "08 05 10 01 18 BA 17" },
        { new ReceiveCollectionRewardsRequest { Level = 1 }, "10 01" },
        {
            new CollectionType { Type = 3, RewardsReceived = { true }, Collections = { TwoCopies } },
            "08 03 12 01 01 1A 05 08 B9 17 10 02"
        },
        { new SearchFriendRequest { UserId = 12345678 }, "08 CE C2 F1 05" },
        { new ReplyFriendApplyingRequest { UserId = 9 }, "10 09" },
        { new FriendShareRequest { Type = FriendShareType.FriendShareOther }, "08 01" },
        { new Friend { MokkoModules = { 101, 205 } }, "3A 03 65 CD 01" },
        { new Friend { Status = FriendStatus.WaitingApproval, HasGameCountRequest = true }, "40 04 58 01" },
        { new WantGameCountRequest { UserId = { 7, 300 } }, "0A 03 07 AC 02" },

        // Mail, shop, progression and chat
        { new Achievement { Progress = -1 }, $"18 {MinusOne}" },
        { new DeleteMailRequest { MailID = { 1, 2, 300 } }, "0A 04 01 02 AC 02" },
        { new Mail { Params = { "" }, Rewards = new() }, "62 00 6A 00" },
        { new BuyShopItemRequest { ID = 5, Count = 1 }, "08 05 10 01" },
        { new LimitedItem { NextCycleTime = new Timestamp() }, "22 00" },
        { new DrawFromPoolRequest { ID = 2, Is10X = true }, "08 02 10 01" },
        { new GetDrawInfoResponse { UnlockRewardId = { 3, 300 } }, "0A 03 03 AC 02" },
        { new ReceiveBattlePassRewardRequest { ReceiveAll = true }, "20 01" },
        { new BattlePassRewardInfo { RewardsReceived = { true, false } }, "0A 02 01 00" },
        { new GetHomeRankRequest { RankType = RankType.FriendRank, StartScore = 1.5f }, "08 02 15 00 00 C0 3F" },
        { new AIChatMessage { EmotionChanged = -1 }, $"50 {MinusOne}" },

        // Back office
        { new GMLoginResponse { Permissions = { GMPermission.Mail, GMPermission.Wexo } }, "0A 02 00 03" },
        { new GMMail { UserID = { 5, 300 }, IsSent = true, ID = 1 }, "12 03 05 AC 02 58 01 60 01" },
        { new GMLogRequest { ServerID = 1, Pageindex = 2, Pagesize = 20 }, "08 01 10 02 18 14" },
        { new GMGetUserInfoRequest { ServerID = 1, UserID = 300 }, "08 01 10 AC 02" },
        { new GMGetUserInfoResponse { Mails = { new Mail() }, Mokkoid = { 3, 200 } }, "5A 00 62 03 03 C8 01" },
        { new GMServer { Status = ServerStatus.ServerMaintenance, StartTime = new Timestamp() }, "20 02 62 00" },
    };

    /// <summary>
    /// Area is set second but comes last in the bytes, as fields are written by number, not in the
    /// order they are set. ItemId is F5 4E, 117 + 78 × 128 = 10101. The negative PosY takes ten
    /// bytes after its tag, so the piece has 3 + 2 + 11 + 2 = 18 bytes, the length 12 in hex.
    /// </summary>
    private static FurnitureInfo PlacedPiece => new() { ItemId = 10101, Area = 1, PosX = 3, PosY = -2 };

    /// <summary>
    /// Gives the five bytes 08 B9 17 10 02 within the CollectionType sample, where 3001 = 57 + 23 ×
    /// 128 is B9 17. The outer message puts 1A 05 before them: field 3 and the length.
    /// </summary>
    private static Collection TwoCopies => new() { ItemID = 3001, Count = 2 };

    /// <summary>
    /// Leaves IsSuccess, the remaining blocks and steps and the extra damage unset, so the bytes
    /// begin at field 4 with 20 18, the 24 destroyed. The score is A0 06, 32 + 6 × 128 = 800.
    /// VitalityFree is set here and not in WonRound, so this sample alone pins its field 9.
    /// </summary>
    private static EndCrystalGameRequest LostRound => new()
    {
        DestroyCount = 24,
        Score = 800,
        Time = 120,
        MaxSingleStepScore = 160,
        VitalityFree = true,
    };

    /// <summary>
    /// The two RemainBlockCount entries have a tag and length each, 12 04, while the numbers of
    /// ExtraDamage are packed behind a single 52 04: 150 is 96 01 and 200 is C8 01. The score is FA
    /// 0B, 122 + 11 × 128 = 1530.
    /// </summary>
    private static EndCrystalGameRequest WonRound => new()
    {
        IsSuccess = true,
        RemainBlockCount = { new RemainBlockCount { BlockId = 1, Count = 5 }, new RemainBlockCount { BlockId = 3, Count = 2 } },
        RemainStepCount = 4,
        DestroyCount = 56,
        Score = 1530,
        Time = 95,
        MaxSingleStepScore = 420,
        ExtraDamage = { 150, 200 },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void MessageEncodesAndDecodesExactly(IMessage message, string hex)
    {
        // The spaces only help the reader; FromHexString throws on anything but pairs of hex
        // digits.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(bytes, message.ToByteArray());
        // The parser comes from the message's own descriptor, so one test serves all the types.
        // Equality of generated messages covers unknown fields too, so bytes that land in no known
        // field fail here.
        Assert.Equal(message, message.Descriptor.Parser.ParseFrom(bytes));
    }
}
