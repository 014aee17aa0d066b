/*
 * Checks how a refresh record from the server is merged into the player and its neighbouring
 * models. A record may be full, but the sections listed in its type decide what is taken, and each
 * section has a predicate here that tells whether its data arrived. One shared full record feeds
 * both the section test and the order test. The remaining tests look at the previous modules,
 * which are kept for comparison, and at the moment when charges are announced.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class RefreshTests : ModelTest
{
    /// <summary>
    /// Compared letter by letter, so the space at the end of the draw key belongs to it. The last
    /// two keys come with any refresh, even one whose section has no key of its own.
    /// </summary>
    private static readonly string[] KeysInOrder =
    [
        "WEBSOCKET_REFRESH_WEXO", "Event_Refresh", "WEBSOCKET_REFRESH_ITEM", "WEBSOCKET_REFRESH_CURRENCY",
        "WEBSOCKET_REFRESH_MAIL", "WEBSOCKET_REFRESH_DRAW ", "WEBSOCKET_REFRESH_MODULES", "WEBSOCKET_REFRESH_CRYSTALGAME",
        "WEBSOCKET_REFRESH_USERLEVEL", "WEBSOCKET_REFRESH_BATTLEPASS", "WEBSOCKET_REFRESH_FRIENDS", "WEBSOCKET_REFRESH_HOME",
        "WEBSOCKET_REFRESH_VISITINGNPC", "Model2Drop_RefreshDrop", "WEBSOCKET_REFRESH_ACTIVITY", "ChargeTime_Refresh",
        "UserInfoUpdate", "GET_NEW",
    ];

    /// <summary>For each section, something that only it may change.</summary>
    private static readonly Dictionary<RefreshType, Func<bool>> IsFilled = new()
    {
        [RefreshType.RefreshWexo] = () => Player.GetMokkoName() == "Pip" && Player.MokkosInfoDic.ContainsKey(7),
        [RefreshType.RefreshItem] = () => Player.GetItemCount(201) == 2 && Player.AllCollections.Count == 2,
        [RefreshType.RefreshCurrency] = () => (Player.GoldCount, Player.DiamondCount, Player.ModulePoint) == (1, 2, 3),
        [RefreshType.RefreshMail] = () => Model<MailModel>().HasUnreadMails,
        [RefreshType.RefreshModules] = () => Player.GetModuleInfo(9) != null,
        [RefreshType.RefreshCrystalGame] = () => Player.CrystalGamePlayCount == 4 && Player.GetBlockLevel(5) == 3,
        [RefreshType.RefreshUserLevel] = () => Player.CollectedTags is [6] && Player.HistoryEventIdList is [8],
        [RefreshType.RefreshBattlePass] = () => Player.BattlepassHint,
        [RefreshType.RefreshNpc] = () => Player.VisitingNpcId is [1006],
        [RefreshType.RefreshFriends] = () => Model<FriendModel>().FriendCount == 1 && Player.CollectionWantCountToday == 1,
        [RefreshType.RefreshChat] = () => Player.NpcChatChargeCount == 2 && Player.chatGuideStep == 3,
        [RefreshType.RefreshMainPanel] = () =>
            !Player.CheckTrafficLightIsDamage() && Model<MaterialDropModel>().materialDic.Count == 1,
        [RefreshType.RefreshMoment] = () => Model<ChatMomentsModel>().CurMokoEventList.Count == 1,
    };

    /// <summary>
    /// Built from the predicate keys, so a section added there is tested without further work.
    /// </summary>
    public static TheoryData<RefreshType> Sections => [.. IsFilled.Keys];

    /// <summary>Every list with ids repeats one, as a careless server might.</summary>
    private static RefreshUserResponse Everything => new()
    {
        Mokkos = { new MokkoInfo { MokkoID = 7, Nickname = "Pip" }, new MokkoInfo { MokkoID = 7 } },
        PlayingMokko = { 7 },
        Items = { new ItemInfo { ItemID = 201, Count = 2 } },
        Collections = { Enumerable.Repeat(new CollectionType { Collections = { new Collection() } }, 2) },
        GoldCount = 1,
        DiamondCount = 2,
        ModulePoint = 3,
        Mails = { new Mail { MailID = 1 }, new Mail { MailID = 1 } },
        Modules = { new UserModule { ModuleId = 9 }, new UserModule { ModuleId = 9 } },
        CrystalGamePlayCount = 4,
        CrystalGameBlocks = { new CrystalGameBlock { BlockId = 5, Level = 3 } },
        UserLevel = new UserLevel { TagsCollected = { 6 } },
        HistoryEventsId = { 8 },
        BattlepassHint = true,
        Npc = { new NPCInfo { ID = 1006 } },
        Friends = { new Friend { Status = FriendStatus.YourFriend } },
        CollectionWantCountToday = 1,
        NpcChatChargeCount = 2,
        ChatGuideStep = 3,
        TrafficLightDamageTime = At(100),
        Materials = { new MaterialsToPick { ID = 1 }, new MaterialsToPick { ID = 1 } },
        Events = { new EventInfo { MomentsId = 1 }, new EventInfo { MomentsId = 1 } },
        Homeinfo = new HomeInfo { SceneUnlocked = 1, Scene = { new SceneInfo { SceneId = 1 } } },
        Scarpbookinfo = new ScarpBookInfo(),
    };

    [Theory]
    [MemberData(nameof(Sections))]
    public void OnlyTheListedSectionIsTakenAndAnEmptyOneClearsIt(RefreshType section)
    {
        // The record is full but lists a single section. Checking all predicates shows both that
        // this section was stored and that none of the others leaked in. The repeated ids must not
        // make storing throw, and in lists keyed by id they count once.
        Refresh(section, Everything);
        Assert.Equal([section], IsFilled.Keys.Where(other => IsFilled[other]()));

        Refresh(section, new());
        // An empty record clears a listed section, with two exceptions: mails and moments stay as
        // they were, so for them the predicate remains true.
        Assert.Equal(section is RefreshType.RefreshMail or RefreshType.RefreshMoment, IsFilled[section]());
    }

    [Fact]
    public void SectionsAreAnnouncedOnceInAFixedOrder()
    {
        var record = Everything;
        // Types are listed backwards and one of them twice. The keys must still come in the fixed
        // order and once each, so neither the order nor the repetition on the wire matters.
        record.Type.Add([.. Enum.GetValues<RefreshType>().Reverse(), RefreshType.RefreshItem]);
        var heard = Hear(KeysInOrder);

        Player.UpdateUserInfo(record);
        Assert.Equal(KeysInOrder, heard);

        heard.Clear();
        // This section has no key of its own, which leaves the two general keys.
        Refresh(RefreshType.RefreshServer, Everything);
        Assert.Equal(["UserInfoUpdate", "GET_NEW"], heard);
    }

    [Fact]
    public void ThePreviousPartsStayForComparing()
    {
        Refresh(RefreshType.RefreshModules, new() { Modules = { new UserModule { ModuleId = 1 } } });
        Refresh(RefreshType.RefreshModules, new() { Modules = { new UserModule { ModuleId = 2 } } });

        // The second refresh moves the list with module 1 aside before it stores module 2; a
        // screen can then compare the two.
        Assert.Equal((1u, 2u), (Player.LastModules.Single().ModuleId, Player.Modules.Single().ModuleId));
    }

    [Fact]
    public void ChargesAreAnnouncedOnceStoredAndOnlyWhenTheyChange()
    {
        List<(uint, long?)> seen = [];
        // The values are read inside the listener, so the entries prove that count and time were
        // stored before the announcement. Announcing first would record the old values.
        Host.Listen("ChargeTime_Refresh", () => seen.Add((Player.ChatChargeCount, Player.NextChatChargeTime?.Seconds)));

        Refresh(RefreshType.RefreshChat, new() { ChatChargeCount = 2, NextChatChargeTime = At(50) });
        // Charges are equal to the last ones, so no announcement comes, yet the guide step in the
        // same record is still stored.
        Refresh(RefreshType.RefreshChat, new() { ChatChargeCount = 2, NextChatChargeTime = At(50), ChatGuideStep = 4 });
        Assert.Equal(4u, Player.chatGuideStep);
        // The count stays at 2, but the missing time is a change too and is announced as null.
        Refresh(RefreshType.RefreshChat, new() { ChatChargeCount = 2 });

        Assert.Equal([(2, 50), (2, null)], seen);
    }
}
