/*
 * Fills the layout that is shown when the change list holds a single tag. RefreshNewPanel takes
 * that tag from tagChangeList[0], looks up its row, and switches the effect and description parts
 * on or off by what the row holds. SetSameTypeEffectBG works out the effect's level on both sides
 * of the change from the tags the player holds now, and SetTagEffectShowTip lets either effect
 * name open a tip while it is held.
 */
using Zarquet;

namespace Game.Mokko;

// The layout for one new tag.
public sealed partial class UITagConfirmPanel
{
    private const string EffectLevelPrefix = "interface_Wexomanage_bg";
    private const float TipPlacingDelay = 0.05f;
    private static readonly Vector2 TipRise = new(0, 1.6f);

    public SpriteAtlas TagConfirmAtlas = null!;

    [Bind] private UITagItem imgN_tagNew = null!;
    [Bind] private Text textN_tagName = null!;
    [Bind] private Image imgN_oldEffect = null!;
    [Bind] private Image imgN_newEffect = null!;
    [Bind] private Text textN_oldEffect = null!;
    [Bind] private Text textN_newEffect = null!;
    [Bind] private Text textN_careerChanged = null!;
    [Bind] private Image imgN_expball = null!;
    [Bind] private Text textN_des = null!;
    [Bind] private Node textN_noChange = null!;
    [Bind] private Node itemN_new = null!;

    private void RefreshNewPanel()
    {
        var tag = tagChangeList[0];
        var row = Row(tag.Tag);
        // The item's own level is handed back to it, because SetData would otherwise set it to 0.
        imgN_tagNew.SetData(tag.Tag, TagClickType.TagDesc, level: imgN_tagNew.level);
        textN_tagName.Value = NameOf(tag.Tag);
        SetSameTypeEffectBG(tag.Tag, imgN_oldEffect, imgN_newEffect, textN_oldEffect, textN_newEffect);
        ShowBall(imgN_expball, tag.Tag);
        // A missing row, a null id and 0 all count as having no effect.
        var hasEffect = row?.tageffectid is > 0;
        imgN_oldEffect.Node.Parent!.Active = hasEffect;
        textN_noChange.Active = !hasEffect;
        itemN_new.Active = row?.getdes is > 0;
        if (row?.getdes is > 0) textN_des.Value = row.getdes.ToLanguage();
        textN_careerChanged.Value = (row?.getdes is > 0 ? Texts.CareerChanged : Texts.CareerKept).ToLanguage();
    }

    /// <summary>Shows the effect's level before and after the change; the answer is how much the score moved.</summary>
    private int SetSameTypeEffectBG(uint tagId, Image before, Image now, Text beforeText, Text nowText)
    {
        var effect = Row(tagId)?.tageffectid ?? 0;
        var current = Player.GetCurrentPlayingMokkoInfo()?.Tags.Select(tag => tag.Tag).ToList() ?? [];
        // The tags held now are taken to include the new one, so the earlier set is rebuilt from
        // them: with 5 and 8 held and a change of 8 for 3, previous becomes 5 and 3.
        var previous = current.Where(id => id != tagChangeList[0].Tag).ToList();
        if (tagChangeList.Count == 2) previous.Add(tagChangeList[1].Tag);
        var levelBefore = CTools.CalculateTagsLevel(previous, effect, out var scoreBefore);
        var levelNow = CTools.CalculateTagsLevel(current, effect, out var scoreNow);
        before.Sprite = EffectLevelPicture(levelBefore);
        now.Sprite = EffectLevelPicture(levelNow);
        foreach (var text in new[] { beforeText, nowText })
        {
            text.Value = (Texts.TraitEffects + effect).ToLanguage();
            // The tip counts effects from 0, so effect 1 passes index 0.
            SetTagEffectShowTip(text.Node.Require<ClickEventItem>(), effect - 1);
        }

        // Negative when the change lowers the score: 5 before and 2 now gives -3.
        return scoreNow - scoreBefore;
    }

    private Sprite? EffectLevelPicture(int level) => TagConfirmAtlas.GetSpriteSafe($"{EffectLevelPrefix}{level}");

    /// <summary>Explains the effect while its name is held, in a tip above the name.</summary>
    private void SetTagEffectShowTip(ClickEventItem item, int index)
    {
        // The position is read when the delay has run out, not when this method is called.
        this.AfterReal(TipPlacingDelay, () => item.SetLTagPos(new Vector3(item.Node.Position + TipRise, 0)));
        item.SetMId(index);
        item.clickDownEvent_v3_int = (point, kind) => CTools.OnShowTagEffectDes(new Vector2(point.X, point.Y), kind);
        item.clickUpEvent = () => UIKit.ClosePanel<UITagTipPanel>();
    }
}
