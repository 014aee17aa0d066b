/*
 * Opens the put-on-chain and mint panels, directly or from the companion list and the tag page,
 * and checks what they show, when their buttons can be used and what confirming does. The tests
 * that confirm directly count the game's requests before and after, and the two must be equal.
 * Others compare the number of idle figures, because a companion's mint panel borrows one for as
 * long as it is open. Bits are set on the client's model after the start, while part points are
 * given to the server's player before login.
 */
using Game.Mokko;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The on-chain panels, as their openers open them: they show the fees and never send anything.</summary>
public sealed class ChainJourneys
{
    private const string Online = "UIOnlinePanel==Root/";
    private const string Mint = "UIOnMintPanel==Root/";
    private const string Ask = "UIOnObserveTipPanel==Root/Buttons/";
    private const string List = "UIMokkoListPanel==";

    /// <summary>
    /// Looked up at each use and not kept, so it gives the model of the game now running; a test
    /// has to start its game before reading it.
    /// </summary>
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// The two rows stand on either side of the fee of 1000: 999 bits are one short and leave the
    /// button dead, 1000 are just enough.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void PuttingOnChainCanBeConfirmedOnlyWithTheFeeAndSendsNothing(uint bits, bool payable)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // Set before the panel is opened, so that it opens with this balance.
        Player.Mokkoitcount = bits;
        UIKit.OpenPanel<UIOnlinePanel>(new UIOnlinePanelData(Player.PlayingMokkos[0]));
        game.Until<UIOnlinePanel>();

        Assert.Equal("1000", game.Text(Online + "Fee/price/text_gold"));
        Assert.Equal(payable, game.Find<Button>(Online + "Buttons/btn_confirm").Interactable);
        // Counted right before the tap, so that requests from the login or from opening the panel
        // do not enter the comparison.
        var sent = game.Requests.Count;
        if (payable) game.Tap(Online + "Buttons/btn_confirm").Advance(1);
        Assert.True(game.IsOpen<UIOnlinePanel>());
        Assert.Equal(sent, game.Requests.Count);

        // The two rows leave by different ways, so the cancel button and the close button are both
        // tried.
        game.Tap(Online + (payable ? "Buttons/btn_cancel" : "btn_close")).UntilClosed<UIOnlinePanel>();
    }

    /// <summary>
    /// Confirming the question changes nothing: it stays open, the companion goes on playing and no
    /// request leaves. Both panels then have to be closed by hand, the question first because it
    /// lies on top.
    /// </summary>
    [Fact]
    public void MintingThePlayingCompanionAsksAndKeepsItPlaying()
    {
        using var game = Start(partPoints: 100);
        var playing = Player.GetCurrentPlayingMokkoInfo()!;
        // Read before the panel opens. The panel takes one figure for its stage, hence one less
        // while it is open, and the last check makes sure that it was given back.
        var idle = AssembleMokkoManager.Instance.IdleCount;
        OpenMint(game, OnMintType.Mokko, playing.MokkoID, cost: 0);
        Assert.Equal(idle - 1, AssembleMokkoManager.Instance.IdleCount);
        Assert.Equal(["0", "100"], [game.Text(Mint + "Prices/Fee/price"), game.Text(Mint + "Prices/dresspoint_icon/points")]);
        var sent = game.Requests.Count;

        game.Tap(Mint + "Buttons/btn_mint").Until<UIOnObserveTipPanel>();
        Assert.True(game.Sees(Texts.MintQuestion, playing.Nickname));
        game.Tap(Ask + "btn_confirm").Advance(1);
        Assert.True(game.IsOpen<UIOnObserveTipPanel>());
        Assert.Equal(playing.MokkoID, Player.PlayingMokkos.Single());
        Assert.Equal(sent, game.Requests.Count);

        game.Tap(Ask + "btn_cancel").UntilClosed<UIOnObserveTipPanel>();
        game.Tap(Mint + "btn_close").UntilClosed<UIOnMintPanel>();
        Assert.Equal(idle, AssembleMokkoManager.Instance.IdleCount);
    }

    [Fact]
    public void OnlyThePlayingCompanionCanBeMinted()
    {
        // Gives a second companion beside the playing one, and enough part points that points
        // cannot be the reason for the refusal.
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.Get<Holdings>().PartPoints = 100;
            player.GiveCompanion("Pip");
        }));
        // Single fails unless there is exactly one companion besides the playing one, so the test
        // cannot go on with the wrong one.
        var other = Player.MokkosInfoDic.Keys.Single(id => id != Player.PlayingMokkos[0]);
        OpenMint(game, OnMintType.Mokko, other, cost: 0);

        // The cost is 0 and the 100 points suffice, so the tap comes to nothing only because this
        // companion is not the one playing.
        game.Tap(Mint + "Buttons/btn_mint").Advance(1);

        Assert.False(game.IsOpen<UIOnObserveTipPanel>());
    }

    /// <summary>The bits must cover the fee, and for a companion the part points must reach what the tuning asks.</summary>
    [Theory]
    [InlineData(OnMintType.Mokko, 0, 0, 99, false, "white", "red")]
    [InlineData(OnMintType.Mokko, 0, 0, 100, true, "white", "white")]
    [InlineData(OnMintType.Mokko, 50, 49, 100, false, "red", "white")]
    [InlineData(OnMintType.Quib, 50, 50, 0, true, "white", null)]
    [InlineData(OnMintType.Quib, 50, 10, 0, false, "red", null)]
    public void TheMintButtonWaitsForTheFeeAndThePartPoints(
        OnMintType type, long cost, uint bits, uint partPoints, bool mintable, string costColour, string? pointsColour)
    {
        // The rows change one condition at a time. With a cost of 50, 49 bits turn the cost red
        // although 100 points are enough; with 99 points and no cost, only the points turn red.
        using var game = Start(partPoints);
        Player.Mokkoitcount = bits;
        OpenMint(game, type, Player.PlayingMokkos[0], cost);

        Assert.Equal(mintable, game.Find<Button>(Mint + "Buttons/btn_mint").Interactable);
        Assert.Equal(Colour(costColour), game.Find<Text>(Mint + "Prices/Fee/price/text_cost_TMP").Color);
        // A null colour stands for a panel without part points: for a Quib the icon must be
        // hidden, and 0 points do not hold the button back.
        Assert.Equal(pointsColour != null, game.Shows(Mint + "Prices/dresspoint_icon"));
        if (pointsColour != null)
        {
            Assert.Equal(Colour(pointsColour), game.Find<Text>(Mint + "Prices/dresspoint_icon/points/dresspoint_text_TMP").Color);
        }
    }

    [Fact]
    public void AMintWithoutTheFeeOnlyWarnsAndABallsPanelHoldsNoFigure()
    {
        using var game = Start(partPoints: 0);
        var idle = AssembleMokkoManager.Instance.IdleCount;
        var panel = OpenMint(game, OnMintType.Quib, Player.PlayingMokkos[0], cost: 10);
        Assert.True(game.Shows(Mint + "Stage/quibObj/ball"));

        // Called on the panel itself, since the button cannot be used when the bits fall short.
        // This reaches the method's own check of the fee.
        panel.OnMint();
        Assert.False(game.Advance(1).IsOpen<UIOnObserveTipPanel>());

        game.Tap(Mint + "Buttons/btn_cancel").UntilClosed<UIOnMintPanel>();
        // A Quib panel shows a ball and borrows no figure, so closing it must not hand one back
        // either.
        Assert.Equal(idle, AssembleMokkoManager.Instance.IdleCount);
    }

    /// <summary>
    /// Checks which companion each opener passes on: the list gives the playing one until another
    /// is picked, and the tag page gives the playing one.
    /// </summary>
    [Fact]
    public void TheListAndTheTagPageOpenThePutOnChainPanelForTheirCompanion()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, new() { GM = true, Language = "en" });
        var (playing, other) = (Player.PlayingMokkos[0], Player.MokkosInfoDic.Keys.Single(id => id != Player.PlayingMokkos[0]));
        game.Command("open_panel UIMokkoListPanel").Until<UIMokkoListPanel>();
        Assert.False(game.Find<Button>(List + "Buttons/btn_onMint").Interactable);

        game.Tap(List + "Header/btn_onLine");
        Assert.Equal(playing, game.Until<UIOnlinePanel>().Data.mId);
        game.Tap(Online + "btn_close").UntilClosed<UIOnlinePanel>();
        // The index counts from 0, so this is the second item, the companion that is not playing.
        game.Tap(List + "Pages/Viewport/content_mokko/blockItem(Clone)/MokkoItem(Clone)[1]/button");
        game.Tap(List + "Header/btn_onLine");
        var chosen = game.Until<UIOnlinePanel>().Data;
        // The id and the info are handed over separately, so both are checked to belong to the
        // companion picked.
        Assert.Equal((other, other), (chosen.mId, chosen.mInfo!.MokkoID));
        game.Tap(Online + "btn_close").UntilClosed<UIOnlinePanel>();
        Assert.False(game.Find<Button>(List + "Buttons/btn_onMint").Interactable);
        game.Tap(List + "btn_close").UntilClosed<UIMokkoListPanel>();

        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();
        game.Tap("UITagUpdatePanel==Root/Up_InfoObj/side/btn_online");
        Assert.Equal(playing, game.Until<UIOnlinePanel>().Data.mId);
        game.Tap(Online + "Buttons/btn_cancel").UntilClosed<UIOnlinePanel>();
    }

    /// <summary>The list never offers minting itself; once its layout does, the question is asked over the mint panel.</summary>
    [Fact]
    public void MintingFromTheListAsksOverTheMintPanel()
    {
        using var game = Game.StartAs(
            Players.Regular + (player => player.Get<Holdings>().PartPoints = 100), new() { GM = true, Language = "en" });
        var playing = Player.GetCurrentPlayingMokkoInfo()!;
        game.Command("open_panel UIMokkoListPanel");
        // Switches the mint button on by hand, as the list leaves it unusable when it opens.
        game.Until<UIMokkoListPanel>().ChangeOnMintBtn(true);

        game.Tap(List + "Buttons/btn_onMint");
        var mint = game.Until<UIOnMintPanel>().Data;
        // The list passes a cost of 0, so the 100 part points given at the start are what makes
        // the mint button usable.
        Assert.Equal((OnMintType.Mokko, playing.MokkoID, 0L), (mint.type, mint.mId, mint.cost));
        Assert.True(game.Sees(Texts.MintDescription, playing.Nickname));

        game.Advance(1).Tap(Mint + "Buttons/btn_mint").Until<UIOnObserveTipPanel>();
        game.Advance(1).Tap(Ask + "btn_confirm").Advance(1);
        Assert.True(game.IsOpen<UIOnObserveTipPanel>());
        game.Tap(Ask + "btn_cancel").UntilClosed<UIOnObserveTipPanel>();
        game.Tap(Mint + "btn_close").UntilClosed<UIOnMintPanel>();
    }

    /// <summary>
    /// Starts a regular player with the given part points, set before login so that the client
    /// learns them from the server.
    /// </summary>
    private static Game Start(uint partPoints) =>
        Game.StartAs(Players.Regular + (player => player.Get<Holdings>().PartPoints = partPoints), new() { Language = "en" });

    /// <summary>
    /// Waits for the panel and then one second more before handing it over, so that callers can tap
    /// at once or call its methods directly.
    /// </summary>
    private static UIOnMintPanel OpenMint(Game game, OnMintType type, uint mokkoId, long cost)
    {
        UIKit.OpenPanel<UIOnMintPanel>(new UIOnMintPanelData(type, mokkoId, "", cost));
        var panel = game.Until<UIOnMintPanel>();
        game.Advance(1);
        return panel;
    }

    /// <summary>
    /// Takes the colours from the panel itself, so a change of shade needs no change here. Any name
    /// other than red counts as enough.
    /// </summary>
    private static Color Colour(string name) => name == "red" ? UIOnMintPanel.Short : UIOnMintPanel.Enough;
}
