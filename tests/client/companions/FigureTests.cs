/*
 * Exercises the companion figures that AssembleMokkoManager builds from part ids and takes back
 * into a pool. Most tests get a figure, either straight from the manager or through OnMap, act on
 * its AssembleMokkoController and then step the game clock to look at sprites, poses and parents.
 * Several release a figure and ask for another, and rely on getting the same object back, so that
 * anything left over from its last use would show. Piece and Sprite look up a part's image by node
 * name.
 */
using System.Numerics;
using Game.Mokko;
using GameLogic.Utils;
using Message;

namespace Mokko.Tests;

public sealed class FigureTests : ModelTest
{
    private const uint Pip = 7;
    private const uint Sprout = 1001;
    private const uint Crown = 1090;
    /// <summary>
    /// The id of a whole suit and not of a single part: PreviewOfSuit and SkinNodeItem.SetData each
    /// turn it into a set of parts.
    /// </summary>
    private const uint CometSuit = 9000;
    private const uint Robot = 1006;

    private static AssembleMokkoManager Service => AssembleMokkoManager.Instance;

    [Theory]
    [InlineData(0, -30, 50, EmoitonType.Hesitate)]
    [InlineData(0, 0, 21, EmoitonType.Heart)]
    [InlineData(5, -100, 0, EmoitonType.None)]
    [InlineData(-20, 0, 0, EmoitonType.None)]
    [InlineData(0, 0, 0, EmoitonType.None)]
    public void TheFirstLineThatIsNotZeroDecidesTheEmotion(int first, int second, int third, EmoitonType expected) =>
        Assert.Equal(expected, EmotionRule.TypeOf([first, second, third], -20, 20));

    [Fact]
    public void AReusedFigureWearsOnlyItsNewPartsAndForgetsWhatItWasDoing()
    {
        var figure = OnMap(emotion: -80);
        // Measured while the figure wears its full set, to show later that the bare body part gets
        // its size back.
        var foot = Sprite(figure, "FootL")!.Size;
        figure.SetTurnAni();
        // The release comes 0.05 seconds after the turn began, before its pose is due. The three
        // seconds after reuse give a leftover timer the chance to fire, so NoEmotion at the end
        // shows that it was dropped.
        Game.Advance(0.05);
        Service.ReleaseMokko(figure.Node);

        var again = Service.GetAssembleMokko([Crown, 424242, Sprout]);
        again.LocalPosition = Vector2.Zero;
        Game.Advance(3);

        Assert.Same(figure.Node, again);
        // Sprout takes the first of the eight places and the other seven read 0. Neither Crown nor
        // 424242 leaves a trace in this key.
        Assert.Equal("1001|0|0|0|0|0|0|0", figure.modelTypeID);
        Assert.Null(Sprite(figure, "imgHead"));
        Assert.Equal(foot, Sprite(figure, "FootL")!.Size);
        Assert.Equal((Vector2.Zero, Vector2.One), (again.LocalPosition, figure.anim_turn.Node.Scale));
        Assert.Equal(FigureParameters.NoEmotion, figure.anim_act.GetInt(FigureParameters.Emotion));
    }

    [Fact]
    public void APartWithoutArtLeavesItsSlotBareRatherThanShowingTheLastHoldersPart()
    {
        var figure = Service.GetAssembleMokko([Crown])!;
        // The hat has to be visible first, otherwise the null at the end would not show that reuse
        // cleared it.
        Assert.NotNull(Sprite(figure.Require<AssembleMokkoController>(), "imgHat"));
        Service.ReleaseMokko(figure);

        Outfits.Part(Sprout)!.pic = "hat_never_drawn";
        var again = Service.GetAssembleMokko([Sprout]);

        Assert.Same(figure, again);
        Assert.Null(Sprite(again.Require<AssembleMokkoController>(), "imgHat"));
    }

    [Fact]
    public void TheTurnsPoseComesAMomentLaterEvenWhileHiddenUnlessAnotherPoseWasAskedForMeanwhile()
    {
        var figure = OnMap(emotion: -80);
        figure.SetTurnAni();
        // Hiding the node must not stop the delay: the pose is still absent after 0.05 seconds and
        // present after 0.15.
        figure.Node.Active = false;
        Game.Advance(0.05);
        Assert.Equal(FigureParameters.NoEmotion, figure.anim_act.GetInt(FigureParameters.Emotion));
        Game.Advance(0.1);
        // The animator holds the emotion type times ten, and -80 on the first line reads as Low.
        Assert.Equal((int)EmoitonType.Low * 10, figure.anim_act.GetInt(FigureParameters.Emotion));

        figure.SetTurnAni();
        Game.Advance(0.05);
        // Asking for None before the delay is over has to cancel the waiting pose, or Low would
        // overwrite it within the next 0.2 seconds.
        figure.SetEmotionAniInfoByEmotionType(EmoitonType.None);
        Game.Advance(0.2);
        Assert.Equal(FigureParameters.NoEmotion, figure.anim_act.GetInt(FigureParameters.Emotion));
    }

    [Fact]
    public void ExpressionsComeAndGoEvenAfterThePageWasDropped()
    {
        var figure = OnMap();
        // Thirty more pages go into the dynamic atlas, so the expression change below cannot count
        // on the figure's own page still being there.
        for (var page = 0; page < 30; page++)
        {
            DynamicAtlasManager.Instance.GenerateSpritesToDynamicAtlas($"{page}", [PartArt.Flat("neck_bow")!]);
        }
        figure.ChangeExpression(MokkoExpression.Wink, 2);
        Assert.Equal("face_1wink_eyer", Sprite(figure, "imgEyeR")?.Name);
        // The wink was asked for with 2 seconds, so just after that the common face must be back
        // without another call.
        Game.Advance(2.1);
        Assert.Equal("face_1common_eyer", Sprite(figure, "imgEyeR")?.Name);
    }

    [Fact]
    public void AFigureThatMadeAFaceTakesAFaceOfOnePictureWithoutAskingItsPageForEyes()
    {
        var figure = Service.GetAssembleMokko([2001u])!;
        figure.Require<AssembleMokkoController>().ChangeExpression(MokkoExpression.Surprise);
        Service.ReleaseMokko(figure);

        var villager = Service.GetAssembleMokko([2901u])!;

        Assert.Same(figure, villager);
        Assert.Null(Sprite(villager.Require<AssembleMokkoController>(), "imgEyeL"));
        // A missing sprite is reported in the log rather than thrown, so the test has to search
        // the log to see that no eye was looked up for a face without eyes.
        Assert.DoesNotContain(Game.Host.LogLines, line => line.StartsWith("Can not get", StringComparison.Ordinal));
    }

    [Fact]
    public void ATapInterruptsTheRestingPoseWithAReaction()
    {
        var figure = OnMap(emotion: -80);
        figure.ForceSetEmotionAniInfo();
        figure.SetM0kkoEmotionAnim();
        Game.Advance(0.3);
        Assert.StartsWith("LowTap", figure.anim_act.StateName(), StringComparison.Ordinal);
        // The reaction plays once and falls back by itself: 1.8 seconds after the tap the state is
        // Low again.
        Game.Advance(1.5);
        Assert.Equal("Low", figure.anim_act.StateName());
    }

    [Fact]
    public void ATripLeavesThroughThePortalAndEndsAtTheFarEndOfTheAnchor()
    {
        var figure = OnMap();
        figure.SetAniM0kkoTravel();
        Game.Advance(figure.GetTravelStageOneAniTime());
        Assert.Equal(FigureClips.Travel, figure.anim_act.StateName());
        // GoJourney starts the next stage and returns how long it lasts, so the argument is
        // evaluated first and the clock then runs for just that long.
        Game.Advance(figure.GoJourney());
        Assert.Equal("WexoRenTextureCanvas", figure.Node.Parent!.Name);

        figure.ChangeParent();
        figure.GoHome();
        Game.Advance(2);
        // Pos1 is the anchor that OnMap passed to Init, so the figure returns to the parent it
        // started from.
        Assert.Equal(("Pos1", new Vector2(530, 100)), (figure.Node.Parent!.Name, figure.Node.LocalPosition));
        Assert.Null(Node.FindActive("Portal"));
    }

    [Fact]
    public void TheFullSuitTakesItsFormForAWhileAndThenCoolsDown()
    {
        var figure = OnMap(parts: Outfits.PreviewOfSuit(Tables.Get<ItemJson>(CometSuit)));
        figure.Node.Add<Clickable>();
        var timers = Tables.Get<ConfigJson>(Tuning.Figures).valuegroup3;
        // Single throws when the skeletons play different clips or when there are none, so each
        // reading also checks that the parts change form together.
        string? Form() => figure.Node.AllInChildren<Skeleton>().Select(part => part.Current()?.Name).Distinct().Single();

        Assert.True(figure.CheckHighFashionConvertible());
        figure.HighFashionTransform();
        Game.Advance(1);
        Assert.Equal(FigureClips.Vfx, Form());
        Game.Advance(timers[0] + 1);
        Assert.Equal(FigureClips.Normal, Form());
        Assert.False(figure.CheckHighFashionConvertible());
        // Both timers count from the transformation. By now timers[0] + 2 seconds have passed, and
        // this step brings the total to timers[1] + 2, just past the cooldown.
        Game.Advance(timers[1] - timers[0]);
        Assert.True(figure.CheckHighFashionConvertible());
    }

    [Fact]
    public void SuitPicturesBorrowOnePooledFigureAndReturnItUntinted()
    {
        var picture = Show("<SkinPicture/>").Require<SkinNodeItem>();
        var idle = Service.IdleCount;
        picture.SetData(CometSuit);
        // Setting the same suit again must not borrow a second figure, which the Single below
        // would reject.
        picture.SetData(CometSuit);
        var figure = Assert.Single(picture.Node.AllInChildren<AssembleMokkoController>());
        Assert.Equal([Crown, 2001, 3090, 4090, 5001, 6001, 7090, 8090], figure.Modules);

        // Burst has a tint of its own. After the grey colour and the return to the pool it must
        // get that tint back, while imgHead goes back to white, so resetting all pieces to white
        // would fail.
        var rays = Piece(figure, "Burst").Color;
        picture.SetColor(new Color(0.5f, 0.5f, 0.5f));
        picture.SetData(Sprout);
        Assert.Equal(idle, Service.IdleCount);
        Assert.Equal(Color.White, Piece(figure, "imgHead").Color);
        Assert.NotEqual(Color.White, rays);
        Assert.Equal(rays, Piece(figure, "Burst").Color);

        // A figure destroyed while in use would log an error.
        picture.SetData(CometSuit);
        picture.Node.Destroy();
        Game.Step();
    }

    [Fact]
    public void AnNpcAnswersATapAndGoesBackToIdling()
    {
        var figure = Service.GetAssembleMokko(Robot, Canvas)!;
        figure.Require<AssembleMokkoController>().SetMokkoData(false, true, true, Robot, isSkelvaNpc: true);
        var bones = figure.GetInChildren<Skeleton>()!;
        Game.Tap("Npc==NpcBtn");
        Assert.NotEqual("idle", bones.Current()!.Name);
        Game.Advance(2);
        Assert.Equal("idle", bones.Current()!.Name);
    }

    /// <summary>
    /// First throws if no node has this name, so a null from Sprite means that the image exists but
    /// shows nothing.
    /// </summary>
    private static Image Piece(AssembleMokkoController figure, string name) =>
        figure.Node.Subtree().First(node => node.Name == name).Require<Image>();

    private static Sprite? Sprite(AssembleMokkoController figure, string name) => Piece(figure, name).Sprite;

    /// <summary>
    /// Puts Pip on a small map and returns its controller. The refresh comes first because the
    /// manager is then asked for the figure by companion id alone. The emotion goes on the first of
    /// three lines and the others stay 0, so it is the one that decides the pose. Without parts, an
    /// empty outfit is completed.
    /// </summary>
    private AssembleMokkoController OnMap(int emotion = 0, List<uint>? parts = null)
    {
        var pip = new MokkoInfo { MokkoID = Pip, Modules = { parts ?? Outfits.Completed([]) }, Emotions = { emotion, 0, 0 } };
        Refresh(RefreshType.RefreshWexo, new() { Mokkos = { pip }, PlayingMokko = { Pip } });
        var map = Show("""<Node><Node name="WexoPos"><Node name="Pos1"/></Node><TripPortal name="Wexo_outdoorRoot"/></Node>""");
        var figure = Service.GetAssembleMokko(Pip, null, isShowEffect: true)!.Require<AssembleMokkoController>();
        figure.Init(map.Find("WexoPos/Pos1")!, Pip);
        figure.SetMokkoData(false, true, true, Pip);
        return figure;
    }

    /// <summary>
    /// An empty implementation of IClickableMokko that the full suit test adds to its figure.
    /// </summary>
    private sealed class Clickable : Component, IClickableMokko;
}
