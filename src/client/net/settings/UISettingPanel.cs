/*
 * Ties together the two pages and the parts of the class that serve them. OnInit fetches the
 * player model and then lets each part attach its handlers, and OnShow opens the profile page.
 * ShowPage switches the pages and redraws name and profile through FillTexts, whichever page is
 * chosen.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Setting;

/// <summary>The player's profile on one page, and their settings on the other.</summary>
public sealed partial class UISettingPanel : UIPanel
{
    [Bind] private Node personalPage = null!;
    [Bind] private Node settingsPage = null!;
    [Bind] private Button personalTabBtn = null!;
    [Bind] private Button settingsTabBtn = null!;
    [Bind] private Button closeBtn = null!;

    private UserInfoModel _userInfoModel = null!;

    /// <summary>
    /// Gives 0 while no login reply is held.
    /// </summary>
    private static uint UserId => GameMokko.Interface.GetModel<LoginModel>().loginResponse?.Userid ?? 0;

    public void OnClosePanel()
    {
        // Comes before closing, since SaveData reads the values from the controls.
        SaveData();
        CloseSelf();
    }

    protected override void OnInit(IUIData? uiData)
    {
        // Must be set before the Init calls, as InitProfile reads it at once.
        _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();
        closeBtn.Clicked += OnClosePanel;
        personalTabBtn.Clicked += () => ShowPage(personalPage);
        settingsTabBtn.Clicked += () => ShowPage(settingsPage);
        InitRenaming();
        InitGiftCode();
        InitAccount();
        InitSettings();
        InitProfile();
    }

    protected override void OnShow() => ShowPage(personalPage);

    // Each page brings the lit look of its own tab, which the button would cover.
    private void ShowPage(Node page)
    {
        // A tab's button is active only while the other page is shown.
        personalPage.Active = settingsTabBtn.Node.Active = page == personalPage;
        settingsPage.Active = personalTabBtn.Node.Active = page == settingsPage;
        // Changing the page also drops an unfinished rename, because FillTexts calls ShowName.
        FillTexts();
    }

    private void FillTexts()
    {
        ShowName();
        ShowProfile();
    }
}
