/*
 * Plays a new player's first minutes through the real screens: the questions, the hatchling, the
 * naming, and the tutorial's later rename. A test starts its own game, waits for a screen or a tip
 * to appear, taps or types, and then reads both the requests sent and the player's stored data.
 * Server refusals and lost answers are arranged before the tap that triggers the request, because
 * they act on requests still to come.
 */
using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class FirstCompanionJourneys
{
    private const string Field = Game.FirstNameForm + "if_name";
    private const string NameButton = Game.FirstNameForm + "btn_setMokkoName";
    /// <summary>
    /// A selector gives a node's name, then "==", then the path below that node.
    /// </summary>
    private const string Retry = "UIGetNewMokkoPanel==Anim/Explore/btn_retry";

    [Fact]
    public void ANewPlayerWatchesTheOpeningAndNamesTheirCompanion()
    {
        using var game = Game.StartAs(Players.Newcomer).UntilNaming();
        Assert.Equal(4, game.Sent<CreateFirstMokkoRequest>(MessageType.CreateFirstMokko).Single().Answers.Count);

        game.Type("P").Press(Key.Enter).UntilSees(Texts.NameTooShort);
        // Seventeen letters are typed and the field keeps the first sixteen, a to p, while the tip
        // tells the player about the cut.
        game.Type(Field, "abcdefghijklmnopq").UntilSees(Texts.NameTooLong);
        Assert.Equal("abcdefghijklmnop", game.Find<InputField>(Field).Value);
        game.Type(Field, "Pip").Press(Key.Enter).Until<MainScenePanel>();

        Assert.Equal(("Pip", "Pip"), (game.Player.GetMokkoName(), game.Player.NickName));
        Assert.False(game.IsOpen<UIGetNewMokkoPanel>());
        Assert.True(game.Restart().LogIn().IsOpen<MainScenePanel>());
    }

    [Fact]
    public void TheHatchlingWearsTheOfferedPartsAndTheCompanionKeepsThem()
    {
        using var game = Game.StartAs(Players.Newcomer).UntilNaming();
        // The spread copies the list, so the expectation stays as it was offered even if the model
        // changes later.
        List<uint> offered = [.. game.Model<GetNewMokkoModel>().mModules];
        var hatchling = game.Find("UIGetNewMokkoPanel").AllInChildren<AssembleMokkoController>().Single();
        // The order of the image names must match the slot numbers in Pictures, pair by pair:
        // imgHat with 1, imgBib with 3, on to imgBodyTail with 8. An image without a sprite gives
        // null, as does a slot for which no part is offered.
        string?[] Worn() => [.. new[] { "imgHat", "imgBib", "imgArmR", "imgHead", "imgFace", "imgClothes", "imgBodyTail" }
            .Select(name => hatchling.Node.Subtree().First(node => node.Name == name).Get<Image>()!.Sprite?.Name)];
        string?[] Pictures(IEnumerable<uint> parts) => [.. new[] { 1, 3, 4, 5, 6, 7, 8 }
            .Select(slot => parts.Select(Outfits.Part).FirstOrDefault(row => row?.type == slot)?.pic)];

        Assert.Equal(Pictures(offered), Worn());
        game.Type(Field, "Pip").Press(Key.Enter).Until<MainScenePanel>();
        Assert.Equal(offered, game.Player.GetCurrentPlayingMokkoInfo()!.Modules);
    }

    [Fact]
    public void ARestartResumesAndARefusedConfirmCanBeRetried()
    {
        using var game = Game.StartAs(Players.Newcomer).UntilNaming();
        var offered = game.Model<GetNewMokkoModel>().mModules;

        game.Restart().LogIn().UntilNaming().Tap(Game.FirstNameForm + "btn_randomName");
        // The name is random, so it is read from the field before confirming and compared again at
        // the end.
        var name = game.Find<InputField>(Field).Value;
        // The refusals must outlast the restart, since the retry button is expected again after
        // logging in and only the tap on it may succeed.
        game.Refuse(MessageType.ConfirmFirstMokko, Code.FunctionForbidden).Times(2);
        game.Tap(NameButton).Until(() => game.Shows(Retry));

        game.Restart().LogIn().Until(() => game.Shows(Retry)).UntilSees(Texts.OffToExplore, name);
        Assert.Same(UIRoot.Instance.LayerOf(UILevel.Common), game.Find("UIGetNewMokkoPanel").Parent);
        game.Tap(Retry).Until<MainScenePanel>();

        Assert.Equal(name, game.Player.GetMokkoName());
        Assert.Equal(offered, game.Player.GetCurrentPlayingMokkoInfo()!.Modules);
    }

    [Fact]
    public void TheQuestionsAreAskedUntilAProposalComes()
    {
        const string answer = "AnswerObj==second";
        using var game = Game.StartAs(Players.Newcomer);
        game.Refuse(MessageType.CreateFirstMokko, Code.FunctionForbidden).Times(2);

        for (var taps = 0; taps < 5; taps++)
        {
            // Waiting for the button to be interactable keeps a tap from falling between two
            // questions.
            game.Until(() => game.Shows(answer) && game.Find<Button>(answer).Interactable).Tap(answer).Advance(0.5);
        }

        game.UntilSees(Texts.EggStirs).UntilNaming();
        // The last request is judged: it carries eight answers, four of 0 and then four of 1,
        // where an undisturbed opening sends four.
        var sent = game.Sent<CreateFirstMokkoRequest>(MessageType.CreateFirstMokko)[^1];
        Assert.Equal([0u, 0, 0, 0, 1, 1, 1, 1], sent.Answers.Select(given => given.Answer));
    }

    [Fact]
    public void TheLastQuestionComesBackWhenTheAnswersAreLost()
    {
        const string answer = "AnswerObj==first";
        using var game = Game.StartAs(Players.Newcomer);
        game.Refuse(MessageType.CreateFirstMokko, Code.FunctionForbidden);

        for (var question = 1; question <= 4; question++)
        {
            game.Until(() => game.Shows(answer) && game.Find<Button>(answer).Interactable);
            // The loss is set up just before the fourth tap, the one that completes the answers.
            if (question == 4) game.Drop(MessageType.CreateFirstMokko);
            game.Tap(answer).Advance(0.5);
        }

        game.ExpectError("Request timeout");
        game.UntilSees(Texts.EggStirs).Until(() => game.Shows(answer));
        // The error dialog is put away first; answering the last question once more then leads to
        // the naming.
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").Tap(answer).UntilNaming();
    }

    [Fact]
    public void TheTutorialGoesOnOnlyOnceItsNameIsAccepted()
    {
        const string form = "UIGuideSetMokkoNamePanel==Anim/Form/";
        using var game = Game.StartAs(Players.Regular);
        var heard = 0;
        // Counting the event, not just noting it, shows that the refused attempt raised none and
        // the accepted one exactly one.
        game.Host.Listen(Const.NAMEPANEL2GUIDE_MOKKOFINISHNAME, () => heard++);
        UIKit.OpenPanel<UIGuideSetMokkoNamePanel>();
        game.Refuse(MessageType.ChangeMokkoNickName, Code.InvalidChar);

        game.Advance(1).Type("Bean").Tap(form + "btn_confirm").Advance(0.5);
        Assert.Equal((0, "Mochi"), (heard, game.Player.GetMokkoName()));

        // Nothing is typed again, so the refused form must have kept "Bean".
        game.Tap(form + "btn_confirm").UntilClosed<UIGuideSetMokkoNamePanel>();
        Assert.Equal((1, "Bean"), (heard, game.Player.GetMokkoName()));
    }
}
