using Game.Mokko;
using Google.Protobuf;
using Message;
using UI.UICollection;
using Zarquet;

namespace Mokko.Tests;

public sealed class RewardPackTests : RewardPopUpTest
{
    private const uint RandomPack = 301, ChoicePack = 302, Acorn = 190001;

    private readonly List<string> opened = [];

    /// <summary>
    /// UIKit.Manager is read before the replacement is set, so the watch forwards to the former
    /// manager and not to itself.
    /// </summary>
    public RewardPackTests() => Host.Set<IPanelManager>(new PackWatch(UIKit.Manager, opened));

    [Fact]
    public void PacksOpenOnePerConfirmWithTheDrawnOnesFirst()
    {
        AnswerDraws(new ItemReward { ID = Acorn, Count = 3 }).Times(2);
        // The choice pack is put first on purpose: the expected order shows that the random packs
        // still open before it. Gold is no pack and must leave no line.
        Open([Item(ChoicePack), Item(ItemIds.Gold), Item(RandomPack, 2)]);

        Confirm();
        var draw = new ChoosePackRequest { PackID = RandomPack };
        // Both copies are requested on the first confirm, although just one panel has opened by
        // then.
        Assert.Equal([draw, draw], Game.Sent<ChoosePackRequest>(MessageType.ChoosePack));
        Assert.Single(opened);
        // Two panels are still waiting, so the third extra confirm proves that nothing opens once
        // the queue is empty.
        for (var popUp = 0; popUp < 3; popUp++) ConfirmAnother();

        Assert.Equal(["301 gave 190001×3", "301 gave 190001×3", "choose 1 of 302"], opened);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("lost")]
    [InlineData("empty")]
    public void ADrawThatBringsNothingStillLetsThePopUpGoOn(string outcome)
    {
        if (outcome == "lost") Game.ExpectError("Network error occurred");
        // The last case, "empty", is an accepted answer that carries no rewards.
        _ = outcome switch
        {
            "refused" => Game.Refuse(MessageType.ChoosePack, Response.Types.Code.FunctionForbidden),
            "lost" => Game.Fail(MessageType.ChoosePack),
            _ => AnswerDraws(),
        };
        Open([Item(RandomPack), Item(ChoicePack)]);

        Confirm();

        // The failed draw must not use up the confirm: the choice pack opens in the same step.
        Assert.Equal(["choose 1 of 302"], opened);
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    public void WaitingPacksOutliveALoginOnlyForTheSamePlayer(uint nextPlayer, int panels)
    {
        Game.Model<LoginModel>().loginResponse = new() { Userid = 7 };
        Open([Item(ChoicePack, 2)]);
        // Opens the first of the two packs as player 7; the second is still waiting when the login
        // changes.
        Confirm();

        Game.Model<LoginModel>().loginResponse = new() { Userid = nextPlayer };
        ConfirmAnother();

        Assert.Equal(panels, opened.Count);
    }

    /// <summary>
    /// The acorn is no pack, so a panel that opens after this confirm comes from the packs already
    /// waiting.
    /// </summary>
    private void ConfirmAnother()
    {
        Open([Item(Acorn)]);
        Confirm();
    }

    /// <summary>
    /// The rewards are packed as bytes inside a Response, which is itself sent as bytes with status
    /// 200. The returned Fault lets the caller set how often the answer is given.
    /// </summary>
    private Fault AnswerDraws(params ItemReward[] drawn)
    {
        var reply = new Response { Type = MessageType.ChoosePack, Data = new ItemRewards { Rewards = { drawn } }.ToByteString() };
        return Game.Answer(MessageType.ChoosePack, 200, reply.ToByteArray());
    }

    /// <summary>Notes the pack panels instead of opening them.</summary>
    private sealed class PackWatch(IPanelManager real, List<string> opened) : IPanelManager
    {
        public IPanel OpenUI(PanelSearchKeys keys)
        {
            var note = keys.UIData switch
            {
                UICollectionRandomPanelData pack => $"{pack.RandomPkgId} gave {pack.ItemID}×{pack.ItemCount}",
                UICollectionSelectPanelData pack => $"choose {pack.SelectMaxCount} of {pack.PackID}",
                _ => null,
            };
            // No note means the panel is not one for packs, so it opens for real; without this the
            // reward pop-up could not appear.
            if (note == null) return real.OpenUI(keys);
            opened.Add(note);
            return null!;
        }

        public UIPanel? GetUI(PanelSearchKeys keys) => real.GetUI(keys);

        public void CloseUI(PanelSearchKeys keys) => real.CloseUI(keys);

        public void CloseAllUI() => real.CloseAllUI();
    }
}
