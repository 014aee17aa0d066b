/*
 * Plays the banner after a purchase, as a routine started by OnBought. It counts from _oldScore,
 * which OnBuyBtnClick saves before buying, to the score the model holds afterwards, and keeps the
 * mask up and the confirm button off until it ends.
 */
using System.Collections;
using Game.Mokko;

namespace UI.UIHome;

// After a purchase the panel's banner counts the home score up, and then the coin bonus.
public sealed partial class UIHomeFurnitureUnlockPanel
{
    private const string FlyClip = "HomePanels/FurnitureUnlockFly";
    /// <summary>
    /// Seconds from the start of the effect: the score counts from 1.2 to 1.7, the bonus from 4.2
    /// to 4.7, and the mask goes at 7.
    /// </summary>
    private const float ScoreCountDelay = 1.2f;
    private const float BonusCountDelay = 4.2f;
    private const float CountSeconds = 0.5f;
    private const float EffectSeconds = 7;

    public void PlayUnlockFurnitureEffect()
    {
        _afterFurnitureCompleteCo?.Stop();
        _afterFurnitureCompleteCo = this.StartRoutine(FlyEffect());
    }

    private IEnumerator FlyEffect()
    {
        mask.Active = true;
        currencyCtrler.SetHomeScoreValue(_oldScore);
        coinBuffTxt.Value = CoinBonusOf(_oldScore);
        flyAnim.PlayClip(FlyClip);
        confirmBtn.Interactable = false;
        // Compared with the old score, so the icon is that of the skill the player was heading for
        // before buying.
        if (Tables.All<FurnitureSkillJson>().FirstOrDefault(skill => skill.needpoint > _oldScore) is { } next)
        {
            nextUnlockSkillIcon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.HomeSkills + next.icon);
        }

        var (from, to) = (_oldScore, _homeModel.HomeScore);
        this.After(ScoreCountDelay, () => this.TweenCount(from, to, CountSeconds, value => currencyCtrler.SetHomeScoreValue((uint)value)));
        this.After(BonusCountDelay, () => this.TweenCount(from, to, CountSeconds, value => coinBuffTxt.Value = CoinBonusOf(value)));
        yield return Wait.Seconds(EffectSeconds);

        mask.Active = false;
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        confirmBtn.Interactable = true;
        _afterFurnitureCompleteCo = null;
    }
}
