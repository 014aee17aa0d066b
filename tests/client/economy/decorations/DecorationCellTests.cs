/*
 * Tests two small decoration views built from markup: the announcement of a new unlock and a line
 * for one part of a suit. The announcement runs as a routine that the test steps with the game
 * clock and then skips by a tap. The suit line reads ownership and wearer from the player's model,
 * so the test updates that model before it gives the line its module id.
 */
using Game.Mokko;
using Message;
using UI.UIDecoration;

namespace Mokko.Tests;

public sealed class DecorationCellTests : ModelTest
{
    private const uint Playing = 1;
    private const uint Other = 2;

    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 12)]
    [InlineData(4, 10)]
    [InlineData(5, 0)]
    public void AnnouncementsTakeTheBackgroundOfTheirQuality(int quality, int small) =>
        Assert.Equal(small, UIDecorationNewUnlockItem.BackgroundOf(quality));

    [Fact]
    public void AnAnnouncementShowsItsPartAndEndsOnlyInFinishEvenWhenSkipped()
    {
        var node = Show("<NewUnlockAnnouncement/>");
        var announcement = node.Require<UIDecorationNewUnlockItem>();
        // Perform returns a routine that does nothing until started, and its handle tells when the
        // announcement is over.
        var routine = node.Require<UIDecorationNewUnlockItem>().StartRoutine(announcement.Perform(901));

        // Entry 901 is a magic head of quality 3.
        Assert.True(Game.Find("Sample==anim/obj/head").Active);
        Assert.False(Game.Find("Sample==anim/obj/hat").Active);
        Assert.EndsWith("iconbg4", Game.Find<Image>("Sample==anim/obj/littleBG").Sprite!.Location);
        Assert.EndsWith("iconbg3", Game.Find<Image>("Sample==anim/bigBG").Sprite!.Location);
        Game.Advance(0.5);
        Assert.False(routine.IsDone);

        // At 0.5 seconds the routine is still running, so it is the tap that ends it. A skip must
        // still put the animator in Finish and not stop it partway.
        Game.Tap("Sample==btn").Advance(0.2);
        Assert.True(routine.IsDone);
        Assert.Equal("Finish", Game.Find<Animator>("Sample==anim").StateName());
    }

    /// <summary>
    /// Null and 0 differ: null means there is no record of the module, so the line can only lead
    /// the player to where it is found, while 0 is an owned part nobody wears. A part worn by
    /// another Mokko can still be put on.
    /// </summary>
    public static TheoryData<uint?, bool, bool, bool, bool> Lines => new()
    {
        // wearer (none: not owned), go to, put on enabled, take off shown, grey name
        { null, true, false, false, true },
        { 0, false, true, false, false },
        { Other, false, true, false, false },
        { Playing, false, false, true, false },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ASuitPartLineOffersWhatFitsWhoWearsIt(uint? wearer, bool goTo, bool takeOn, bool takeOff, bool grey)
    {
        // The pattern in Modules matches 0 as well as real ids, so only null leaves the list
        // empty. Type must name both refreshes, since the reply carries Mokkos and modules.
        Player.UpdateUserInfo(new RefreshUserResponse
        {
            Type = { RefreshType.RefreshWexo, RefreshType.RefreshModules },
            Mokkos = { new MokkoInfo { MokkoID = Playing }, new MokkoInfo { MokkoID = Other } },
            PlayingMokko = { Playing },
            Modules = { wearer is { } by ? [new UserModule { ModuleId = 1003, Status = ModuleStatus.Unlocked, CurrentMokkoId = by }] : [] },
        });
        var line = Show("<SuitPartRow/>").Require<DecorationSuitPartItem>();
        // Init hands over the callbacks and comes before SetData, which then sets up the buttons
        // for the module.
        line.Init(_ => { }, _ => { }, _ => { });
        line.SetData(1003);

        Assert.Equal(goTo, Game.Find("Sample==goTo").Active);
        Assert.Equal(takeOn, Game.Find<Button>("Sample==takeOn").Interactable);
        Assert.Equal(takeOff, Game.Find("Sample==takeOff").Active);
        // White text has a red value of 1, so anything lower counts as the greyed name.
        Assert.Equal(grey, Game.Find<Text>("Sample==nameTxt").Color.R < 1);
    }
}
