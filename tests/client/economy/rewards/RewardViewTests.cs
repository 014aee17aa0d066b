/*
 * Checks the small views that picture a reward, and the pools they and their preview figures come
 * from. A view is requested from the generator, may be handed back in to show another item, and
 * returns to the pool on release. The tests therefore look for leftovers: after each change the
 * pictures, texts, size and press handler must belong to the latest item or holder. Figures are
 * checked by counting how many lie idle in their pool.
 */
using System.Numerics;
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;

namespace Mokko.Tests;

public sealed class RewardViewTests : ClientTest
{
    private const uint Ticket = 101, RandomPack = 301, ChoicePack = 302, Seashell = 190003, Unknown = 999_999;

    private static ItemGameObjectGenerator Generator => ItemGameObjectGenerator.Instance;

    /// <summary>
    /// Tokens are written in millions with four decimals, so 1,234,567 becomes 1.2346, while
    /// diamonds stay whole. A collection item not yet held says New, with its count in front from
    /// two upwards.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Token, 1_234_567, 0, "1.2346")]
    [InlineData(ItemIds.Diamond, 1_000_000, 0, "X1000000")]
    [InlineData(Ticket, 5, 0.15f, "X5 15%")]
    [InlineData(RandomPack, 2, 0, "X2")]
    [InlineData(Seashell, 1, 0, "New")]
    [InlineData(Seashell, 2, 0, "2 New")]
    [InlineData(Unknown, 3, 0, "X3")]
    public void CountsAreWrittenByKind(uint id, ulong count, float addition, string texts) =>
        Assert.Equal(texts, TextsOf(new ItemInfo { ItemID = id, Count = count, Addition = addition }.GetGameObject()));

    /// <summary>
    /// The pictures are listed in the order of the nodes, separated by spaces. An unknown id gets
    /// the green frame and no icon, and the choice pack alone adds a third picture.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Gold, "Reward/tile_currency Texture/Prop/gold")]
    [InlineData(Ticket, "CommonIcon_common_quality_purple Texture/Prop/ticket")]
    [InlineData(RandomPack, "CommonIcon_common_quality_blue Texture/Prop/pack_random")]
    [InlineData(ChoicePack, "CommonIcon_common_quality_gold Texture/Prop/pack_choice Reward/choose")]
    [InlineData(Unknown, "CommonIcon_common_quality_green")]
    public void AViewShowsOnlyItsLatestItem(uint id, string pictures)
    {
        // The view is first a choice pack, then a claimed ticket with a bonus, so a badge, mark or
        // percentage that is not cleared would show up below.
        var view = Generator.GetItemEntity(ChoicePack, 1);
        Generator.GetItemEntity(Ticket, 1, view, addition: 0.5f).SetItemClaimedState(true);

        Assert.Same(view, Generator.GetItemEntity(id, 7, view));

        // OfType drops the images that have no sprite, leaving just what can be seen.
        var shown = view.Node.AllInChildren<Image>().Select(image => image.Sprite).OfType<Sprite>();
        Assert.Equal(pictures.Split(' ').Select(Zibbets.Load<Sprite>), shown);
        Assert.Equal("X7", TextsOf(view));
    }

    [Fact]
    public void AReleasedViewIsUsedAgainWithNothingOfItsLastHolder()
    {
        List<(bool, uint)> presses = [];
        var view = Generator.GetItemEntity(Ticket, 1);
        var size = view.Node.Size;
        view.EventOnPointerDown = (pressed, id) => presses.Add((pressed, id));
        view.Node.SetParent(Canvas);
        // Doubling the view's size must scale its root by 2, as checked after the tap; after reuse
        // the scale has to be 1 again.
        view.Node.Size = size * 2;
        Game.Tap(view.Node);
        Assert.Equal(new Vector2(2), view.Node.Find("root")!.Scale);

        view.Release();
        Assert.Equal((false, Generator.Node), (view.Node.Active, view.Node.Parent));
        // A view may be released once per use; a second release throws instead of putting it into
        // the pool twice.
        Assert.Throws<InvalidOperationException>(view.Release);

        Assert.Same(view, Generator.GetItemEntity(ItemIds.Gold, 1));
        view.Node.SetParent(Canvas);
        Game.Tap(view.Node);
        Assert.Equal(Vector2.One, view.Node.Find("root")!.Scale);
        // One tap gives a press and a release. The tap after reuse adds nothing, so the release
        // has removed the former holder's handler.
        Assert.Equal([(true, Ticket), (false, Ticket)], presses);
    }

    [Fact]
    public void AMissingIconIsReportedOnce()
    {
        Assert.Null(Generator.GetSprite("nothing"));
        Assert.Null(Generator.GetSprite("nothing"));
        Assert.Single(Host.LogLines, line => line.Contains("sprite Texture/Prop/nothing not found!"));
    }

    /// <summary>
    /// The picture's number is not simply the quality: 0 uses 4_1 and 4 uses 6_1, while 3 does
    /// match.
    /// </summary>
    [Theory]
    [InlineData(0, "4_1")]
    [InlineData(3, "3_1")]
    [InlineData(4, "6_1")]
    public void CornersFollowTheQuality(int quality, string corner) =>
        Assert.Same(
            Host.Assets.Require<Sprite>("CommonIcon_Interface_itembag_iconbg" + corner),
            Generator.GetCornerSprite(quality));

    /// <summary>
    /// Stars are at full brightness when the item is held or alwaysLit is set, otherwise at half;
    /// the New text depends on holding alone.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 1)]
    public void ACollectionItemIsNewAndDimUntilItIsHeld(bool held, bool alwaysLit, float brightness)
    {
        if (held) Game.Model<UserInfoModel>().AllCollections.Add(new() { ItemID = Seashell });
        var cell = (UI.UICollection.UIRewardCollectionItem)Generator.GetCollectionItem(Seashell, 1);

        cell.SetData(Seashell, 1, alwaysLit);

        var stars = cell.Node.Find("root/Stars")!.AllInChildren<Image>();
        Assert.Equal([brightness, brightness, brightness], stars.Select(star => star.Color.R));
        Assert.Equal(held ? "" : "New", TextsOf(cell));
    }

    [Fact]
    public void PreviewFiguresComeFromThePoolAndAllGoBack()
    {
        const uint suit = 50, hat = 1001;
        var tables = DataManager.Instance.Tables;
        var hatOnly = new ItemJson { id = suit, type = ItemKinds.Suit, valuegroup1 = [(int)hat] };
        // Replace swaps the whole table, so the existing rows are passed along with the added
        // one-part suit.
        tables.Replace(tables.All<ItemJson>().Append(hatOnly).ToList());
        var figures = AssembleMokkoManager.Instance;
        figures.WarmAssembleMokkos();
        var idle = figures.IdleCount;

        var view = Generator.GetItemEntity(suit, 1);
        // Setting the same suit again on the inner cell must not take another figure: the view and
        // the companion together cost two.
        view.Node.GetInChildren<UI.UIDecoration.SkinNodeItemForSquare>()!.SetData(suit);
        var companion = new RewardMokkoInfo([hat]).GetGameObject();
        Assert.Equal(idle - 2, figures.IdleCount);

        companion.Release();
        // Turning the view into a ticket has to give its figure back just as a release does.
        Generator.GetItemEntity(Ticket, 1, view);
        Assert.Equal(idle, figures.IdleCount);

        // Covers the remaining way back, a release while the suit is still shown.
        Generator.GetItemEntity(suit, 1, view).Release();
        Assert.Equal(idle, figures.IdleCount);
    }

    private static string TextsOf(IRewardEntity view) =>
        string.Join(' ', view.Transform.AllInChildren<Text>().Select(text => text.Value));
}
