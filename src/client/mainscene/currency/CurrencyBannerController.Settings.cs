/*
 * Wires the banner's buttons and fills its labels, red points and home score bar. Start calls
 * BindButtons, SetHomeScoreValue, UpdateRedPoints and InitLabels once; after that, events for the
 * home score, mail, achievements and language run the matching method again. The drop-down's open
 * state lives in settingPanel.Active alone, which OnEnable resets to closed whenever the banner
 * appears.
 */
using Game.Mokko;
using UI.Achievement;
using UI.Setting;
using UI.UIHome;
using Zarquet;

namespace UI.UIMain;

// The shop and home doors of the banner, and the settings drop-down with its red points.
public partial class CurrencyBannerController
{
    [Bind] private Button SettingBtn = null!;
    [Bind] private Node settingPanel = null!;
    [Bind] private Button SubsettingBtn = null!;
    [Bind] private Button MailBtn = null!;
    [Bind] private Button MapBtn = null!;
    [Bind] private Text SubsettingTxt = null!;
    [Bind] private Text CostomerTxt = null!;
    [Bind] private Text AccountTxt = null!;
    [Bind] private Text MailTxt = null!;
    [Bind] private Text AnnouncementTxt = null!;
    [Bind] private Text MapTxt = null!;
    [Bind] private Text AchievementTxt = null!;
    [Bind] private Button SettingBg = null!;
    [Bind] private Button AchievementBtn = null!;
    [Bind] private Button RankBtn = null!;
    [Bind] private Node totalRed = null!;
    [Bind] private Node achievementRed = null!;
    [Bind] private Node mailRed = null!;

    /// <summary>
    /// Must run once per banner, because += adds a handler each time. Bound twice, ToggleSettings
    /// would run twice per click and leave the drop-down as it was.
    /// </summary>
    private void BindButtons()
    {
        GoldBtn.Clicked += OpenShop;
        DiamondBtn.Clicked += OpenShop;
        HomeCoinBtn.Clicked += () => UIKit.OpenPanel<UIHomeFunctionUnlockPanel>();
        SettingBtn.Clicked += ToggleSettings;
        // The background shares the toggle, so a click on it while the drop-down is open closes
        // it.
        SettingBg.Clicked += ToggleSettings;
        SubsettingBtn.Clicked += () => UIKit.OpenPanel<UISettingPanel>();
        MailBtn.Clicked += () =>
        {
            UIKit.OpenPanel<UIMailPanel>();
            settingPanel.Active = false;
        };
        MapBtn.Clicked += () => settingPanel.Active = false;
        AchievementBtn.Clicked += () =>
        {
            settingPanel.Active = false;
            UIKit.OpenPanel<UIAchievementMainPanel>();
        };
        RankBtn.Clicked += () =>
        {
            settingPanel.Active = false;
            UIKit.OpenPanel<UIRankPanel>();
        };
    }

    private static void OpenShop() => UIKit.OpenPanel<UIShopPanel>(new UIShopPanelData { TargetScrollPos = 0 });

    private void ToggleSettings() => settingPanel.Active = !settingPanel.Active;

    private void InitLabels()
    {
        SubsettingTxt.Value = Texts.BannerSettings.ToLanguage();
        CostomerTxt.Value = Texts.BannerService.ToLanguage();
        AccountTxt.Value = Texts.BannerAccount.ToLanguage();
        MailTxt.Value = Texts.BannerMail.ToLanguage();
        AnnouncementTxt.Value = Texts.BannerNotices.ToLanguage();
        MapTxt.Value = Texts.BannerMap.ToLanguage();
        AchievementTxt.Value = Texts.BannerAchievements.ToLanguage();
    }

    private void UpdateRedPoints()
    {
        mailRed.Active = GameMokko.Interface.GetModel<MailModel>().HasUnreadMails;
        // An empty achievement list gives false, so the point stays off.
        achievementRed.Active = GameMokko.Interface.GetModel<AchievementModel>().AchievementList.Any(entry => entry.IsWaitToClaim);
        // Reads the two points just set, so it has to come last; either one is enough to light it.
        totalRed.Active = mailRed.Active || achievementRed.Active;
    }

    /// <summary>The home score with the bar of its level.</summary>
    public void SetHomeScoreValue(uint score)
    {
        var tables = DataManager.Instance.Tables;
        // The level is worked out from the score passed in, not read from the model, so bar and
        // number agree for whatever score the caller gives.
        HomeFill.Node.Width = BannerRules.HomeBarWidth(score, HomeModel.GetHomeLvlByScorePoint(score), tables);
        HomeCoinTxt.Value = TextFormat.Format("{0}", score);
    }
}
