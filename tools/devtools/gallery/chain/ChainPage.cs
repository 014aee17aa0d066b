/*
 * Pictures the on-chain panels with balances that do or do not cover the cost. Two balances are
 * set at different times: part points on the server's player before the game starts, through
 * Start, and bits on the client's model just before the panel opens. Online and Mint wrap both,
 * and the list varies their numbers.
 */
using Game.Mokko;
using Mokko.Server;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The on-chain panels over the village, for a player who can and one who cannot pay.</summary>
internal sealed class ChainPage : IGalleryPage
{
    private const uint PartPoints = 150;

    /// <summary>
    /// The "minting" shot borrows only Show from a Mint shot, which already waits for the mint
    /// panel, so the tap finds its button. Start is not carried over and has to be given again.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Online(bits: 1000),
        Online(bits: 0).As("short"),
        Mint(OnMintType.Mokko, cost: 0, bits: 0),
        Mint(OnMintType.Mokko, cost: 80, bits: 20, partPoints: 0).As("short"),
        Mint(OnMintType.Quib, cost: 40, bits: 60).As("ball"),
        Shot.Of<UIOnObserveTipPanel>(Mint(OnMintType.Mokko, cost: 0, bits: 0).Show
            + (game => game.Tap("UIOnMintPanel==Root/Buttons/btn_mint"))).As("minting") with { Start = Start(PartPoints) },
        Shot.Of<UISafeTestPanel>(game => UIKit.OpenPanel<UISafeTestPanel>(new UISafeTestPanelData())
            .Node.Find("Root/if_password")!.Require<InputField>().Value = "forest-42") with { Start = Start(0) },
    ];

    /// <summary>
    /// Looked up at each use, so it must be read only inside steps, when a game runs.
    /// </summary>
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Fails for a player with no companion.
    /// </summary>
    private static uint Companion => Player.PlayingMokkos[0];

    private static Shot Online(uint bits) => Shot.Of<UIOnlinePanel>(_ =>
    {
        Player.Mokkoitcount = bits;
        UIKit.OpenPanel<UIOnlinePanel>(new UIOnlinePanelData(Companion));
    }) with
    { Start = Start(0) };

    /// <summary>
    /// Mint "short" passes a cost of 80 against 20 bits and no part points.
    /// </summary>
    private static Shot Mint(OnMintType type, long cost, uint bits, uint partPoints = PartPoints) => Shot.Of<UIOnMintPanel>(_ =>
    {
        // Set before opening, so that the panel finds this balance from the start.
        Player.Mokkoitcount = bits;
        var words = type == OnMintType.Mokko
            ? Texts.CompanionMintDescription.ToLanguage(Player.MokkosInfoDic[Companion].Nickname)
            : Texts.BallMintDescription.ToLanguage();
        UIKit.OpenPanel<UIOnMintPanel>(new UIOnMintPanelData(type, Companion, words, cost));
    }) with
    { Start = Start(partPoints) };

    /// <summary>
    /// Runs after Regular, so this value replaces whatever Regular gave.
    /// </summary>
    private static Func<GameOptions, Game> Start(uint partPoints) => options =>
        Game.StartAs(Players.Regular + (player => player.Get<Holdings>().PartPoints = partPoints), options);
}
