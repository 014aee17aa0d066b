/*
 * These journeys cover the companion list and the companion's profile: buying room, switching who
 * plays, renaming, tags, luck history and the profile's tabs. The list is opened by a console
 * command through OpenList, the profile by the pet button on the main scene. The tests then tap
 * node paths built from the shared constants and compare what the panels show with the client's
 * player data. Several restart the game, so that what they read afterwards comes from a fresh
 * login and not from memory.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class CompanionJourneys
{
    private const string List = "UIMokkoListPanel==";
    private const string Strip = List + "Pages/Viewport/content_mokko";
    private const string Switch = List + "Buttons/btn_switch";
    private const string Info = "UIInfoDetailPanel==Root/";
    private const string Rename = Info + "NameArea/btn_changeName";
    private const string PetButton = "MainScenePanel==MainUI/Bottom/Pet";
    private const uint Cushion = 106;
    private const uint Ink = 105;

    /// <summary>
    /// GM must be on, because OpenList and several tests send console commands, and the console
    /// exists only with that flag. The language is fixed because texts are compared in English.
    /// </summary>
    private static readonly GameOptions English = new() { GM = true, Language = "en" };

    [Fact]
    public void RoomIsBoughtAndTheSecondCompanionPlaysOnTheMapAndInTheProfileAlsoAfterARestart()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Grant(Cushion, 1)), English);
        game.Command("give_companion");
        // Read after the command, as the second place is filled only by the companion it gives.
        var second = game.Player.Mokkos[1];
        OpenList(game);
        // Two companions and one empty cell make the limit of 3, and the cell for buying room
        // stands last.
        Assert.Equal(["MokkoItem(Clone)", "MokkoItem(Clone)", "EmptyItem(Clone)", "AddItem(Clone)"], Cells(game));
        Assert.Equal([true, false], new[] { 0, 1 }.Select(cell => game.Shows(CompanionCell(cell) + "/img_bound")));

        game.Tap(Strip + "/blockItem(Clone)/AddItem(Clone)").Until<UIIncreaseMokkoListPanel>();
        Assert.Equal(("3", "4"), (game.Text(Purchase + "Numbers/text_addNum_from"), game.Text(Purchase + "Numbers/text_addNum_to")));
        game.Tap(Purchase + "Buttons/btn_confirm").UntilClosed<UIIncreaseMokkoListPanel>();
        // The limit is now 4 and two places are taken, so two cells are empty.
        Assert.Equal(2, Cells(game).Count(cell => cell == "EmptyItem(Clone)"));
        Assert.Equal((4u, 0u), (game.Player.MokkoLimit, game.Player.GetItemCount(Cushion)));

        // The button is dead while the selected companion is the one already playing. Selecting
        // the second cell wakes it, and the finished switch makes it dead again.
        Assert.False(game.Find<Button>(Switch).Interactable);
        game.Tap(CompanionCell(1)).Tap(Switch);
        Assert.Equal([second.MokkoID], game.Player.PlayingMokkos);
        Assert.Equal(second.Nickname, game.Text(List + "Header/namePlate/text_name"));
        Assert.False(game.Find<Button>(Switch).Interactable);
        // The figure on the map is waited for, as it need not be there at the moment the switch is
        // confirmed.
        game.Until(() => Node.FindActive("MainMokko" + second.MokkoID) != null);

        game.Tap(List + "btn_close").UntilClosed<UIMokkoListPanel>();
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        Assert.Equal(second.Nickname, game.Text(Info + "NameArea/plate/text_name"));

        game.Restart().LogIn();
        Assert.Equal((second.MokkoID, 4u, 0u), (game.Player.PlayingMokkos[0], game.Player.MokkoLimit, game.Player.GetItemCount(Cushion)));
    }

    /// <summary>
    /// With false the server refuses the switch; with true the exchange is dropped and the client
    /// has to time out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwitchThatIsRefusedOrLostLeavesTheFirstCompanionPlaying(bool lost)
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        OpenList(game).Tap(CompanionCell(1));
        game.ExpectError(lost ? "Request timeout" : "Code=Bug");
        // The fault lasts only for this block. The 31 s are there for the dropped case, whose
        // time-out must run out before the checks.
        using (lost ? game.Drop(MessageType.ChangePlayingMokko) : game.Refuse(MessageType.ChangePlayingMokko, Code.Bug))
        {
            game.Tap(Switch).Advance(31);
        }

        Assert.Equal([1u], game.Player.PlayingMokkos);
        // The second companion is still selected but not playing, so the player can try the switch
        // again.
        Assert.True(game.Find<Button>(Switch).Interactable);
        Assert.NotNull(Node.FindActive("MainMokko1"));
        var look = game.Find<Image>(CompanionCell(0)).Sprite;
        Assert.Equal(Zibbets.Load<Sprite>("Texture/mokkoList/Interface_wexomanage_bg3_1"), look);
    }

    [Fact]
    public void ARefusalWithACodeThatHasNoTextSaysSoWithItsNumber()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        OpenList(game).Tap(CompanionCell(1));
        // The cast makes a code outside the known names, so the message has to carry the number
        // itself.
        game.Refuse(MessageType.ChangePlayingMokko, (Code)77);

        game.Tap(Switch).UntilSees("The server did not accept this (code 77). Please try again later.");

        Assert.Equal([1u], game.Player.PlayingMokkos);
        Assert.True(game.Find<Button>(Switch).Interactable);
    }

    [Fact]
    public void ClosingTheListGivesBackEveryFigureAndListener()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        OpenList(game).Tap(List + "btn_close").UntilClosed<UIMokkoListPanel>().Advance(0.1);
        // The baseline is taken after one full opening and closing, so figures created on first
        // use are already in the pool and do not count as a difference.
        var (idle, listeners) = (AssembleMokkoManager.Instance.IdleCount, Bus.ListenerCount);

        OpenList(game).Tap(List + "Pages/btn_right").Advance(0.5).Tap(List + "Pages/btn_left").Advance(0.5);
        // The open list holds three pooled figures, also after paging right and back. A page that
        // kept its figures would push this number lower.
        Assert.Equal(idle - 3, AssembleMokkoManager.Instance.IdleCount);
        game.Tap(List + "btn_close").UntilClosed<UIMokkoListPanel>().Advance(0.1);

        Assert.Equal((idle, listeners), (AssembleMokkoManager.Instance.IdleCount, Bus.ListenerCount));
    }

    [Fact]
    public void AHeaderTagShowsItsTipUntilTheCoverIsTapped()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        OpenList(game);
        // The chip's name is read from the scene, as it depends on the companion's tags.
        var chip = game.Find(List + "Header/SV_tag").Children[0];

        game.Tap($"{List}Header/SV_tag/{chip.Name}").Until<UITagTipPanel>();
        // The cover is there only while the tip is open, otherwise it would catch taps meant for
        // the list.
        Assert.True(game.Shows(List + "btn_closeCover"));
        game.Tap(List + "btn_closeCover").UntilClosed<UITagTipPanel>();
        Assert.False(game.Shows(List + "btn_closeCover"));
    }

    [Fact]
    public void TheProfileIsRenamedByKeyboardForItsInkAndKeepsOnlyANameThatMayBeSent()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        Assert.Equal("150", game.Text(Info + "Card/Moods/img_desBtn/luckyText"));

        // Seventeen letters are typed and the field keeps sixteen: the Q is cut and the warning
        // appears.
        game.Tap(Rename).Type("ABCDEFGHIJKLMNOPQ");
        Assert.Equal("ABCDEFGHIJKLMNOP", game.Find<InputField>(Info + "NameArea/if_name").Value);
        Assert.True(game.Sees(Texts.NameTooLong));
        // The loop runs from 16 down to 2, which is 15 presses, and leaves the single letter A.
        // That is too short, so the button is dead; adding Clover makes AClover.
        for (var typed = 16; typed > 1; typed--) game.Press(Key.Backspace);
        Assert.False(game.Find<Button>(Rename).Interactable);
        game.Type("Clover").Tap(Rename).Until<UIConfirmPanel_UseItem>();
        game.Tap("UIConfirmPanel_UseItem==Root/Buttons/btn_confirm").UntilClosed<UIConfirmPanel_UseItem>().Advance(0.1);

        Assert.Equal("AClover", game.Text(Info + "NameArea/plate/text_name"));
        Assert.Equal(20u, game.Player.GetItemCount(Ink));
        Assert.Equal("AClover", game.Restart().LogIn().Player.GetMokkoName());
    }

    [Fact]
    public void WithTooLittleInkTheRenameOnlyExplainsAndAnEmptyNameSendsNothing()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        // The first tap opens the field. The second, with nothing typed, closes it again without
        // asking for ink.
        game.Tap(Rename).Tap(Rename);
        Assert.False(game.IsOpen<UIConfirmPanel_UseItem>());
        Assert.True(game.Shows(Info + "NameArea/plate/text_name"));

        // The cover lies over the whole profile but the name, so a tap beside the field ends typing and nothing else.
        game.Tap(Rename).Type("Xy").Tap(Info + "btn_nameCover");
        Assert.True(game.Shows(Info + "NameArea/plate/text_name"));
        Assert.False(game.IsOpen<UILuckInfoPanel>());

        // A negative count takes ink away. The lack of it is reported on the first tap, before any
        // typing, by a different panel from the one that confirms the use of ink.
        game.Command("get_item=105=-40").Tap(Rename).Until<UIConfirmPanel>();
        // Covers the whole test: none of the three attempts sent a rename.
        Assert.Empty(game.Sent<ChangeMokkoNickNameRequest>(MessageType.ChangeMokkoNickName));
    }

    [Fact]
    public void TheLuckHistorySaysHowLongAgoAndWhatTheHomeAdds()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        game.Tap(Info + "Card/Moods/img_desBtn").Until<UILuckInfoPanel>();

        var rows = game.Find("UILuckInfoPanel==Root/List/scroller/Container").Children;
        // The rows run from newest to oldest, and the unit changes with age from words to hours to
        // days.
        Assert.Equal(["Just now", "3 h ago", "2 d ago"], rows.Select(row => row.Find("timeText")!.Require<Text>().Value));
        Assert.Equal("150", game.Text("UILuckInfoPanel==Root/LuckNumText"));
    }

    [Fact]
    public void TheProfilesBarLightsItsOwnTabAndANewPartLightsTheWardrobesDot()
    {
        using var game = Game.StartAs(Players.WithTwoCompanions, English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        const string Tabs = Info + "btnBottomObj/";
        Assert.Equal([true, false, false], new[] { "btn_pet", "btn_chat", "btn_skin" }.Select(tab => game.Find(Tabs + tab + "/bg").Active));
        // The dot has to be dark first, or finding it lit later would prove nothing.
        Assert.False(game.Find(Tabs + "btn_skin/red").Active);

        var part = DataManager.Instance.Tables.All<ItemJson>().First(item => item.type == ItemKinds.Wearable);
        // The refresh is handed straight to the client's player data, so no server request is
        // needed to mark the part as new.
        game.Player.UpdateUserInfo(new RefreshUserResponse
        {
            Type = { RefreshType.RefreshModules },
            Modules = { new UserModule { ModuleId = part.id, IsNew = true } },
        });
        Assert.True(game.Advance(0.1).Find(Tabs + "btn_skin/red").Active);

        // Tapping the tab already open must leave the profile in place, since the close button is
        // tapped right after it.
        game.Tap(Tabs + "btn_pet").Tap(Tabs + "btn_close").UntilClosed<UIInfoDetailPanel>();
    }

    private static string Purchase => "UIIncreaseMokkoListPanel==Root/";

    /// <summary>
    /// The cells share one name, so the index in brackets, counted from 0, tells them apart.
    /// </summary>
    private static string CompanionCell(int index) => $"{Strip}/blockItem(Clone)/MokkoItem(Clone)[{index}]/button";

    /// <summary>
    /// Needs a game started with GM on. It returns the game and not the panel, so that calls can be
    /// chained.
    /// </summary>
    private static Game OpenList(Game game)
    {
        game.Command("open_panel UIMokkoListPanel").Until<UIMokkoListPanel>();
        return game;
    }

    /// <summary>
    /// Lists the cell names page by page in scene order. Nodes that are no longer alive are left
    /// out, so cells replaced by a redraw are not counted twice.
    /// </summary>
    private static List<string> Cells(Game game) =>
        [.. game.Find(Strip).Children.Where(page => page.IsAlive).SelectMany(page => page.Children).Where(cell => cell.IsAlive).Select(cell => cell.Name)];
}
