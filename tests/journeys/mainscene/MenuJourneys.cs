/*
 * Checks the main screen's menu: which buttons are locked, how the mini-game button spends or
 * offers plays, and how the gold banner shows gains. The tests read the text on screen and compare
 * it with the server's state or with events on the bus. Starting options decide much of the
 * outcome: Guide turns on level locks, GM allows the get_item command, and WithLevels supplies a
 * small level table. The banner tests also touch static state of CurrencyBannerController, which
 * the banners on screen share.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using UI.UIMain;
using Zarquet;

namespace Mokko.Tests;

public sealed class MenuJourneys
{
    private const string Menu = "MainScenePanel==MainUI/";
    private const string MiniGame = Menu + "Bottom/MiniGame";
    private const string Plays = Menu + "Bottom/Plays/";
    private const string GoldText = Menu + "CurrencyBanner/Pills/Gold/amount";

    // The words on a lock follow the language when it is changed and changed back.
    [Fact]
    public void LockedButtonsSayAtWhichLevelTheyOpen()
    {
        // Words is a local function, so each call reads the three labels afresh after the language
        // has changed.
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", Guide = true });
        (string, string, string) Words() => (
            game.Text(Menu + "Left/CollectionLock/level"), game.Text(Menu + "Right/ShopLock/level"), game.Text(Menu + "Bottom/HomeLock/level"));

        Assert.Equal(("Level 8", "Level 6", "Level 7"), Words());
        Assert.False(game.Shows(Menu + "Left/Collection") || game.Shows(Menu + "Right/Shop"));
        Assert.True(game.Shows(MiniGame));

        UIKit.OpenPanel<UI.Setting.UISettingPanel>();
        game.Advance(0.2).Tap(Settings + "settingsTab").Tap(Settings + "Settings/General/language/list").TapText("日本語").Advance(0.2);
        Assert.Equal(("ステージ8", "ステージ6", "ステージ7"), Words());
        game.Tap(Settings + "Settings/General/language/list").TapText("English").Advance(0.2);
        Assert.Equal(("Level 8", "Level 6", "Level 7"), Words());
    }

    private const string Settings = "UISettingPanel==";

    // A level won opens what it unlocks at once, with no tutorial step left to announce it and no new start needed.
    [Fact]
    public void WinningTheLevelThatOpensAButtonShowsItOnTheMap()
    {
        // With 1006 stored, the home button, which opens at level 7, is still locked and one win
        // away.
        using var game = Game.StartAs(Players.Regular + (player => player.Get<PuzzleState>().Level = 1006), new() { Language = "en", Guide = true });
        Assert.True(game.Shows(Menu + "Bottom/HomeLock") && !game.Shows(Menu + "Bottom/Home"));

        game.Tap(MiniGame).Until<UIMiniGameRoundPanel>();
        Assert.True(game.PlayRound().Data.win);
        game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn").UntilClosed<UIMiniGameResultPanel>();
        // After the win the game goes straight on to the next round, so that one must be given up
        // to get back to the map.
        game.Until(() => UIKit.GetPanel<UIMiniGameRoundPanel>()?.Data.level == 1008).Advance(2);
        game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn").Advance(0.5).TapText("Give up").UntilClosed<UIMiniGameRoundPanel>().Advance(1);

        Assert.True(game.CanTap(Menu + "Bottom/Home"));
        Assert.False(game.Shows(Menu + "Bottom/HomeLock"));
    }

    [Fact]
    public void TheMiniGameButtonStartsTheNextLevelForOnePlay()
    {
        using var game = Game.StartAs(Players.Regular, WithLevels);
        Assert.Equal(("1", "5", "Full"), (game.Text(MiniGame + "/label/number"), game.Text(Plays + "count"), game.Text(Plays + "timeCD")));

        game.Tap(MiniGame);

        Assert.True(game.Until<UIMiniGameRoundPanel>().Data.level == 1001);
        // Read from the server and not from the screen: starting the round has cost one of the
        // five plays.
        Assert.Equal(4u, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays));
        // The first levels cannot be given up, so the round is put away here rather than played out.
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        game.UntilClosed<UIMiniGameRoundPanel>();
        // The tuple is evaluated from left to right, so the count is read before the clock moves
        // on by a second. The countdown replaces "Full" as soon as a play is missing.
        Assert.Equal(("4", "19:59"), (game.Text(Plays + "count"), game.Advance(1).Text(Plays + "timeCD")));
    }

    [Fact]
    public void WithoutAPlayLeftTheButtonOffersToBuyThem()
    {
        var empty = Players.Regular + (player => player.Get<PuzzleState>().Plays = 0);
        using var game = Game.StartAs(player =>
        {
            empty(player);
            // The next free play is ten minutes away, so none arrives during the test to start a
            // round instead of the offer.
            player.Get<PuzzleState>().NextPlayAt = player.World.Now.AddMinutes(10);
        }, WithLevels);

        game.Tap(MiniGame);

        Assert.Equal(PuzzleState.MostPlays, (uint)game.Until<UIMiniGameBuyPlayCountPanel>().Data.count);
        Assert.False(game.IsOpen<UIMiniGameRoundPanel>());
        // Opening the offer gives nothing yet; the plays stay at zero.
        Assert.Equal(0u, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays));
    }

    [Fact]
    public void PastLevelFiveAGoldGainFliesInAndCountsUp()
    {
        // Level 6 is the first past the limit; up to level 5 a gain shows without the fly-in, as
        // the next test checks.
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(6)), new() { Language = "en", GM = true });
        List<RecentGetItemInfo> flying = [];
        // The listener has to be there before the command, or the event would be missed.
        Host.Current.Listen<List<RecentGetItemInfo>>(Const.GET_CURRENCY_ITEM, flying.AddRange);

        // The items refresh runs the main screen's pop-up pass, which hands the gain to the fly-in.
        game.Command("get_item=3=500").Advance(0.5);
        Assert.Equal([new RecentGetItemInfo(3, 1)], flying);
        Assert.True(game.Shows(Menu + "NewItems/secondRow/coinEffect"));
        // The gold is already granted, but the banner keeps the old amount while the coins are in
        // flight.
        Assert.Equal("0", game.Text(GoldText));

        game.Advance(2);
        Assert.Equal("500", game.Text(GoldText));
        Assert.False(game.Find(Menu + "NewItems/secondRow/coinEffect").Active);
    }

    [Fact]
    public void UpToLevelFiveAGainShowsAtOnceAndSpendingAlwaysDoes()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", GM = true });

        game.Command("get_item=3=500").Advance(1);
        Bus.Send(Const.REFRESH_MAINUI_CURRANCYBAR);
        Assert.Equal("500", game.Text(GoldText));

        // A negative amount spends: 500 less 200 leaves 300, shown without a refresh being sent by
        // hand.
        game.Command("get_item=3=-200").Advance(1);
        Assert.Equal("300", game.Text(GoldText));
        Assert.DoesNotContain(CurrencyBannerController.CurrencyBannerControllers, banner => !banner.IsMainUIBar);
    }

    [Fact]
    public void ABannerThatShowsAloneWithAGainWaitingCountsFromThePlayersGold()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", GM = true });
        game.Command("get_item=3=500").Advance(1);
        // With the main banner hidden, the one created below is the only one showing.
        game.Find(Menu + "CurrencyBanner").Active = false;
        // Set by hand to stand for a gain that no banner has shown yet; the new banner must clear
        // it and still show the full 500.
        CurrencyBannerController.IsHaveGoldWaitShow = true;

        var other = Zibbets.Load<Template>("CurrencyBanner")!.Instantiate(game.Find(Menu + "Bottom"));
        game.Advance(2);

        Assert.Equal(("500", false), (game.Text(Menu + "Bottom/CurrencyBanner(Clone)/Pills/Gold/amount"), CurrencyBannerController.IsHaveGoldWaitShow));
        // The hidden banner has left the shared list, and only the new one is in it.
        Assert.Equal([other.Require<CurrencyBannerController>()], CurrencyBannerController.CurrencyBannerControllers);
    }

    [Fact]
    public void TheSettingsListSpeaksThePlayersLanguageFromTheStart()
    {
        // The language is set before the start, so the list must be right without any switch of
        // language.
        using var game = Game.StartAs(Players.Regular, new() { Language = "jp" });
        Assert.False(game.Shows(Menu + "CurrencyBanner/settingPanel"));

        game.Tap(Menu + "CurrencyBanner/SettingBtn");

        Assert.True(game.Shows(Menu + "CurrencyBanner/settingPanel"));
        Assert.All(new[] { Texts.BannerSettings, Texts.BannerMail, Texts.BannerAchievements, Texts.BannerMap }, id => Assert.True(game.Sees(id)));
    }

    /// <summary>
    /// Publishes a table of two levels before the game starts, so that it is there when the game
    /// first reads its content. Level 1001 leads to 1002, which names no next one. Each read of the
    /// property builds new options, so tests do not share them.
    /// </summary>
    private static GameOptions WithLevels => new()
    {
        Language = "en",
        BeforeStart = game => game.PublishContent(content => content.Write(
            "tables/minigame/Energyblocklevel.json",
            "{\"jsonsList\":[\n{\"id\":1001,\"step\":20,\"target\":100,\"next\":1002},\n{\"id\":1002,\"step\":20,\"target\":150}\n]}")),
    };
}
