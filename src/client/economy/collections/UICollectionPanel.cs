using System.Collections;
using UI.UICollection;
using Zarquet;

namespace Game.Mokko;

/// <summary>The collections of the season: a cell per category, the season's progress and its countdown.</summary>
public sealed class UICollectionPanel : UIPanel
{
    private const float CountdownStep = 1;

    [Bind] private Button btn_close = null!;
    [Bind] private Button bannerBtn = null!;
    [Bind] private Button InfoBtn = null!;
    [Bind] private Text coolDownTxt = null!;
    [Bind] private Image totalProgressImg = null!;
    [Bind] private Text totalProgressTxt = null!;
    [Bind] private Button historyBtn = null!;
    [Bind] private Button rewardBtn = null!;
    [Bind] private Node Content = null!;
    [Bind] private UICollectionCategoryItem[] UICollectionsItemArray = null!;
    [Bind] private UI.UIDecoration.SkinNodeItemForSquare SkinNodeItemForSquare = null!;
    [Bind] private Button rewardPreviewBtn = null!;
    [Bind] private Node rewardRed = null!;

    private UserInfoModel _model = null!;
    private Routine? countdown;
    private uint shownSeason;

    protected override void OnInit(IUIData? uiData)
    {
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
        btn_close.Clicked += CloseSelf;
        InfoBtn.Clicked += () => UIKit.OpenPanel<UIEnergySynthesisInfoPanel>().ShowText(Texts.CollectionHelp);
        bannerBtn.Clicked += () => UIKit.OpenPanel<UICollectionSeasonPanel>();
        historyBtn.Clicked += () => UIKit.OpenPanel<UICollectionHistoryPanel>();
        rewardBtn.Clicked += () => UIKit.OpenPanel<UICollectionScoreRewardPanel>();
        rewardPreviewBtn.Clicked += () => UIKit.OpenPanel<UICollectionTotalRewardPanel>();
        foreach (var cell in UICollectionsItemArray) cell.Node.Active = false;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        ShowSeason();
        Refresh();
        this.StopListening(Const.WEBSOCKET_REFRESH_ITEM);
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, Refresh);
        countdown?.Stop();
        countdown = this.StartRoutine(Countdown());
    }

    protected override void OnClose() => this.StopListening(Const.WEBSOCKET_REFRESH_ITEM);

    // The cells and the reward preview of the season in force; a season that begins while the panel is open brings its own.
    private void ShowSeason()
    {
        shownSeason = _model.CollectionSeasonID;
        var season = DataManager.Instance.getJson<SeasonJson>(shownSeason);
        var categories = season?.collecttype ?? [];
        foreach (var cell in UICollectionsItemArray) cell.Node.Active = false;
        foreach (var row in DataManager.Instance.Tables.All<CollectJson>().Where(row => categories.Contains((int)row.id)))
        {
            if (Content.Find($"{row.id}")?.Get<UICollectionCategoryItem>() is not { } cell) continue;
            cell.Node.Active = true;
            cell.SetData(row.id, OpenCategory);
        }

        SkinNodeItemForSquare.SetData((uint)(season?.pointrewardshow ?? 0));
    }

    private void Refresh()
    {
        if (_model.CollectionSeasonID != shownSeason) ShowSeason();
        var season = DataManager.Instance.getJson<SeasonJson>(_model.CollectionSeasonID);
        var have = CollectionRules.SeasonCount(_model.Collections, _model.CollectionSeasonID,
            item => DataManager.Instance.GetCollectionItemSeasonByItemID(item));
        var need = CollectionRules.TotalNeed(season);
        totalProgressTxt.Value = $"{have}/{need}";
        totalProgressImg.FillAmount = CollectionRules.Fill(have, need);
        rewardRed.Active = _model.GetCollectionScoreRewardRed();
        foreach (var cell in UICollectionsItemArray.Where(cell => cell.CategoryID != 0)) cell.UpdateInfo();
    }

    private static void OpenCategory(UICollectionCategoryItem cell) =>
        UIKit.OpenPanel<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)cell.CategoryID });

    // The end and the clock are read each time, so that a new season, time in the background and a long frame all show.
    private IEnumerator Countdown()
    {
        var step = Wait.RealSeconds(CountdownStep);
        while (true)
        {
            var end = _model.CollectionSeasonEndTime?.ToDateTime() ?? DateTime.UnixEpoch;
            coolDownTxt.Value = SeasonLeft(end - DataManager.Instance.ServerTime);
            yield return step;
        }
    }

    /// <summary>
    /// Days, hours and minutes left. The minutes are counted one up, so the last minute still shows as one; a count that
    /// reaches the full hour is carried into the hours, rather than shown as sixty minutes.
    /// </summary>
    public static string SeasonLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        var shown = TimeSpan.FromMinutes(Math.Floor(left.TotalMinutes) + 1);
        return $"{Texts.CollectionSeasonDays.ToLanguage(shown.Days)} {Texts.CollectionSeasonHours.ToLanguage(shown.Hours)} "
            + Texts.CollectionSeasonMinutes.ToLanguage(shown.Minutes);
    }
}
