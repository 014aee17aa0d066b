/*
 * Plays a gain of currency as a particle followed by a number that runs from the last shown count
 * to the player's. OnGetCurrencyItem starts this or, on the main bar or where the number is
 * hidden, sets a static flag that OnEnable of a later banner reads. OnMainBannerRefresh serves the
 * main bar and sends its gains over the bus. lastRefreshGoldCount and lastRefreshDiamondCount hold
 * where the next count starts, and OnDisable calls StopCounting to end pending delays and counts.
 */
using Game.Mokko;

namespace UI.UIMain;

// Gains of gold and diamonds count up, after their particles have had a moment.
public partial class CurrencyBannerController
{
    /// <summary>
    /// The count starts at 1 s and takes 0.5 s, so it lands at 1.5 s, just as ParticleSeconds hides
    /// the particle.
    /// </summary>
    private const float ParticleLeadSeconds = 1;
    private const float ParticleSeconds = 1.5f;
    private const float CountSeconds = 0.5f;
    private const float MainBannerQuietSeconds = 1.5f;

    /// <summary>Past this level gains on the main screen fly in instead of showing at once.</summary>
    private const uint FlyInAfterLevel = 1005;

    [Bind] private Node GoldParticle = null!;
    [Bind] private Node DiamondParticle = null!;

    /// <summary>
    /// True for 1.5 s after the main bar sends gains; OnMainBannerRefresh ignores calls meanwhile.
    /// </summary>
    private bool _isCurrencyAnim;
    private Routine? _notMainUIGoldNumChangeTween1, _notMainUIGoldNumChangeTween2;
    private Routine? _notMainUIDiamondNumChangeTween1, _notMainUIDiamondNumChangeTween2;
    private Tween? _goldNumChangeTweener, _diamondNumChangeTweener;

    public virtual void OnGetCurrencyItem(List<RecentGetItemInfo> items)
    {
        foreach (var item in items)
        {
            if (item.ItemID == ItemIds.Diamond)
            {
                if (_isShowDiamond && !IsMainUIBar) ShowGetDiamondAnim();
                else IsHaveDiamondWaitShow = true;
            }
            else if (item.ItemID == ItemIds.Gold)
            {
                if (_isShowGold && !IsMainUIBar) ShowGetGoldAnim();
                else IsHaveGoldWaitShow = true;
            }
        }
    }

    public void ShowGetGoldAnim()
    {
        Log.Info("ShowGetGoldAnim:" + Node.Parent?.Parent?.Name);
        // The other banners jump to the new count at once, so the gain plays on this one alone.
        foreach (var other in CurrencyBannerControllers.Where(banner => banner != this)) other.RefreshGold();
        IsHaveGoldWaitShow = false;
        if (Player.GoldCount == lastRefreshGoldCount) return;

        GoldParticle.Active = true;
        // A new gain restarts both delays. If it came 1 s after the last, the old hide at 1.5 s
        // would cut its particle to half a second.
        _notMainUIGoldNumChangeTween1?.Stop();
        _notMainUIGoldNumChangeTween2?.Stop();
        _notMainUIGoldNumChangeTween1 = this.AfterReal(ParticleLeadSeconds, OnCoinArrived);
        _notMainUIGoldNumChangeTween2 = this.AfterReal(ParticleSeconds, () => GoldParticle.Active = false);
    }

    public void ShowGetDiamondAnim()
    {
        Log.Info("ShowGetDiamondAnim:" + Node.Parent?.Parent?.Name);
        foreach (var other in CurrencyBannerControllers.Where(banner => banner != this)) other.RefreshDiamond();
        IsHaveDiamondWaitShow = false;
        if (Player.DiamondCount == lastRefreshDiamondCount) return;

        DiamondParticle.Active = true;
        _notMainUIDiamondNumChangeTween1?.Stop();
        _notMainUIDiamondNumChangeTween2?.Stop();
        _notMainUIDiamondNumChangeTween1 = this.AfterReal(ParticleLeadSeconds, OnDiamondArrived);
        _notMainUIDiamondNumChangeTween2 = this.AfterReal(ParticleSeconds, () => DiamondParticle.Active = false);
    }

    public void OnCoinArrived() => RefreshGoldAnim();

    public void OnDiamondArrived() => RefreshDiamondAnim();

    /// <summary>Counts the gold shown up to the player's gold.</summary>
    public void RefreshGoldAnim()
    {
        _goldNumChangeTweener?.Kill();
        _goldNumChangeTweener = CountUp(GoldTxt, lastRefreshGoldCount, Player.GoldCount);
        // The target is stored while the text still runs: counting from 100 to 150, this holds 150
        // at once, so a later gain to 180 counts from 150.
        lastRefreshGoldCount = Player.GoldCount;
    }

    /// <summary>Counts the diamonds shown up to the player's diamonds.</summary>
    public void RefreshDiamondAnim()
    {
        _diamondNumChangeTweener?.Kill();
        _diamondNumChangeTweener = CountUp(DiamondTxt, lastRefreshDiamondCount, Player.DiamondCount);
        lastRefreshDiamondCount = Player.DiamondCount;
    }

    /// <summary>
    /// The cast drops the fraction, so 100.7 on the way shows as 100.
    /// </summary>
    private Tween CountUp(Text text, uint from, uint to) =>
        this.TweenValue(from, to, CountSeconds, value => text.Value = CTools.ShowCount((uint)value)).InRealTime();

    private void OnMainBannerRefresh()
    {
        if (!IsMainUIBar || _isCurrencyAnim) return;
        if (Player.CrystalGameCurrentLevel <= FlyInAfterLevel)
        {
            RefreshGold();
            RefreshDiamond();
            return;
        }

        List<RecentGetItemInfo> gains = [];
        // The 1 only marks a gain, since OnGetCurrencyItem reads the id and not the amount; an
        // equal or lower count is shown at once.
        if (lastRefreshGoldCount < Player.GoldCount) gains.Add(new RecentGetItemInfo((int)ItemIds.Gold, 1));
        else RefreshGold();
        if (lastRefreshDiamondCount < Player.DiamondCount) gains.Add(new RecentGetItemInfo((int)ItemIds.Diamond, 1));
        else RefreshDiamond();

        if (gains.Count > 0)
        {
            // Set before the send, so a refresh raised while the gains are being handled returns
            // early.
            _isCurrencyAnim = true;
            Bus.Send(Const.GET_CURRENCY_ITEM, gains);
            this.AfterReal(MainBannerQuietSeconds, () => _isCurrencyAnim = false);
        }

        // Cleared after the send, because OnGetCurrencyItem sets these flags on a main bar. The
        // loop below brings the other banners up to date, so no gain is left waiting.
        IsHaveGoldWaitShow = IsHaveDiamondWaitShow = false;
        foreach (var other in CurrencyBannerControllers.Where(banner => banner != this))
        {
            other.RefreshGold();
            other.RefreshDiamond();
        }
    }

    private void StopCounting()
    {
        foreach (var call in (Routine?[])[_notMainUIGoldNumChangeTween1, _notMainUIGoldNumChangeTween2, _notMainUIDiamondNumChangeTween1, _notMainUIDiamondNumChangeTween2])
        {
            call?.Stop();
        }

        _goldNumChangeTweener?.Kill();
        _diamondNumChangeTweener?.Kill();
    }
}
