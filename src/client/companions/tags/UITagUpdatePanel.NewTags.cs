/*
 * Runs the arrival of a tag as a chain: OnNewTagAnimation plays the opening animation, whose
 * callback starts the icon's flight, TagFly rebuilds the chips and starts TagReward, and TagReward
 * ends by opening the confirm panel. The list of changes comes in a message of its own and must
 * arrive before the animation message, because its count picks the template. The landing place
 * found for the flight is kept in endPos and used again by the burst and by a later break.
 */
using System.Collections;
using Message;
using Zarquet;

namespace Game.Mokko;

// A new tag's arrival: its animation, the icon flying to its place among the chips, a burst there, then the question
// whether to keep it. And a tag breaking. Input is blocked from start to end of each.
public sealed partial class UITagUpdatePanel
{
    private const float FlySeconds = 1f;
    private const float FlyTail = 0.5f;
    private const int ChipsPerRow = 5;
    private static readonly Vector2 FirstChipPlace = new(-253, 68.7f);

    [Bind] private Node img_allCover = null!;
    [Bind] private Template tagUpdateAni = null!;
    [Bind] private Template tagUpdateNewAni = null!;
    [Bind] private Template tagIconFly = null!;
    [Bind] private Template tagRewardAni = null!;
    [Bind] private Template tagBreakAni = null!;

    private List<EXPballTag> tagChangeList = [];
    private Node? aniFly;
    private Vector2 endPos;

    /// <summary>Where a tag lands among the chips, in world space; past the chips shown, in the grid's next places.</summary>
    public Vector2 CalculateNewTagPos(uint tagId)
    {
        mainMokkoInfo = Playing;
        // Without a companion, or with a tag that it does not hold, the first place is used.
        var k = Math.Max(0, mainMokkoInfo?.Tags.ToList().FindIndex(tag => tag.Tag == tagId) ?? 0);
        var chips = content_tag.Children;
        if (k < chips.Count) return chips[k].Position;
        var grid = content_tag.Require<Grid>();
        var first = chips.Count > 0 ? chips[0].LocalPosition : FirstChipPlace;
        var step = (grid.Cell ?? Vector2.Zero) + grid.Gap;
        // With five to a row, k = 3 lies three steps right of the first chip, and k = 6 lies one
        // step right and one step down.
        var place = k < ChipsPerRow
            ? first with { X = first.X + step.X * k }
            : new Vector2(first.X + step.X * (k - ChipsPerRow), first.Y - step.Y);
        return content_tag.LocalToWorld(place);
    }

    private void ListenToNewTags()
    {
        this.Listen<List<EXPballTag>>(Const.LINEITEM2TAGUPDATE_NEWTAGANIMTION, OnNewTagAnimation);
        this.Listen<List<EXPballTag>>(Const.LINE2TAGUPDATE_ISNEWTAG, changes => tagChangeList = changes);
        this.Listen<EXPballTag>(Const.TAGCONFIRM2TAGUPDATE_PLAYBREAKANI, OnPlayBreakAni);
    }

    private void OnNewTagAnimation(List<EXPballTag> newTags)
    {
        var template = tagChangeList.Count == 1 ? tagUpdateNewAni : tagUpdateAni;
        template.Instantiate<TagUpdateAnimItemObj>(Node).Init(newTags, OnTagUpdateAniComplete);
        // The cover stays up through the flight and the burst until TagReward lowers it, so a step
        // that ends the chain earlier has to lower it too.
        img_allCover.Active = true;
    }

    private void OnTagUpdateAniComplete(EXPballTag tag)
    {
        aniFly = tagIconFly.Instantiate(Node);
        endPos = CalculateNewTagPos(tag.Tag);
        aniFly.Find("ParEnd")!.Position = endPos;
        var icon = aniFly.Find("ParIcon")!;
        icon.Require<Image>().Sprite = UIManager.Instance.GetTagSpriteFromAtlas(tag.Tag);
        icon.MoveTo(endPos, FlySeconds).Eased(Ease.InOutQuad);
        this.StartRoutine(TagFly(tag));
    }

    private IEnumerator TagFly(EXPballTag tag)
    {
        // The chips are rebuilt 0.5 s into the 1 s flight and the burst starts a frame later;
        // after another 0.5 s the flying icon is removed, about when it lands.
        yield return Wait.Seconds(FlySeconds - FlyTail);
        // False keeps the player's locks through the rebuild.
        OnRefreshTagList(false);
        yield return Wait.EndOfFrame;
        this.StartRoutine(TagReward(tag));
        yield return Wait.Seconds(FlyTail);
        aniFly?.Destroy();
        aniFly = null;
    }

    private IEnumerator TagReward(EXPballTag tag)
    {
        mainMokkoInfo = Playing;
        var reward = tagRewardAni.Instantiate(Node);
        reward.Position = endPos;
        reward.Find("Anim/IconMain/Icon")!.Require<Image>().Sprite = UIManager.Instance.GetTagSpriteFromAtlas(tag.Tag);
        var animator = reward.Find("Anim")!.Require<Animator>();
        // The wait is as long as the clip of the animator's current state, so the effect is
        // destroyed when it has played once.
        yield return Wait.Seconds(animator.ClipLength(animator.StateName()));
        reward.Destroy();
        img_allCover.Active = false;
        // The confirm panel gets its own copy of the list, so later changes to this one do not
        // reach it.
        UIKit.OpenPanel<UITagConfirmPanel>(new UITagConfirmPanelData { tagChangeList = [.. tagChangeList] });
    }

    private void OnPlayBreakAni(EXPballTag tag)
    {
        this.StartRoutine(TagBreak(tag));
        // The shelf is reloaded at once, without waiting for the break animation to end.
        OnRefreshQuibList();
    }

    private IEnumerator TagBreak(EXPballTag tag)
    {
        img_allCover.Active = true;
        var breaking = tagBreakAni.Instantiate(Node);
        // The break plays where the last arriving tag landed.
        breaking.Position = endPos;
        breaking.Find("Anim/image")!.Require<Image>().Sprite = UIManager.Instance.GetTagSpriteFromAtlas(tag.Tag);
        var animator = breaking.Find("Anim")!.Require<Animator>();
        yield return Wait.Seconds(animator.ClipLength(animator.StateName()));
        breaking.Destroy();
        img_allCover.Active = false;
    }
}
