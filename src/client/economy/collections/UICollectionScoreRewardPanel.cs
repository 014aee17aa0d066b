/*
 * Lists the current season's score rewards and claims them. Each opening destroys the old rows,
 * builds one per level from the season's parallel lists, and then orders them by the Order that
 * SetState left. A claim goes to the server first; only its success shows the reward and marks the
 * row as taken.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>The rewards for the season's collection score: claimable ones first, taken ones last.</summary>
public sealed class UICollectionScoreRewardPanel : UIPanel
{
    [Bind] private Button btn_close = null!;
    [Bind] private ScrollView scroll = null!;
    [Bind] private Template ScoreRewardItem = null!;
    [Bind] private Text scoreTxt = null!;
    [Bind] private Text descTxt = null!;

    private readonly List<CollectionScoreRewardItem> _items = [];

    public IReadOnlyList<CollectionScoreRewardItem> Items => _items;

    private Node Content => scroll.Content;

    protected override void OnInit(IUIData? uiData)
    {
        descTxt.Value = "·" + Texts.CollectionScoreRuleNew.ToLanguage() + "\n·" + Texts.CollectionScoreRuleRepeat.ToLanguage()
            + "\n·" + Texts.CollectionScoreRuleFriends.ToLanguage();
        btn_close.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        ClearRows();
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var season = DataManager.Instance.getJson<SeasonJson>(player.CollectionSeasonID);
        scoreTxt.Value = $"{player.CollectionScore}";
        // Without a season row the panel still shows the score, with an empty list.
        if (season == null) return;
        for (var level = 0; level < season.pointrewarditem.Count; level++)
        {
            var row = ScoreRewardItem.Instantiate<CollectionScoreRewardItem>(Content);
            // The reward list sets the number of rows; a shorter count or threshold list gives 0
            // instead of throwing.
            var (item, count) = (season.pointrewarditem[level], season.pointrewardnum.ElementAtOrDefault(level));
            // The click runs after the loop has ended, when level has moved past the last row, so
            // it needs its own copy.
            var index = level;
            row.SetData(level, item, count, season.pointneed.ElementAtOrDefault(level), () => Claim(row, index, item, count));
            row.SetState(player.CollectionScore >= season.pointneed.ElementAtOrDefault(level),
                CollectionRules.Flag(player.CollectionScoreRewardsReceived, level));
            _items.Add(row);
        }

        var sorted = _items.OrderBy(row => row.Order).ToList();
        for (var place = 0; place < sorted.Count; place++) sorted[place].Node.SiblingIndex = place;
    }

    protected override void OnClose() => ClearRows();

    /// <summary>
    /// Levels count from 0 here and in the received flags, but from 1 in the request: the first row
    /// sends Level 1.
    /// </summary>
    private void Claim(CollectionScoreRewardItem row, int level, int item, int count) =>
        HttpRequest.Send(MessageType.ReceiveCollectionRewards, new ReceiveCollectionRewardsRequest { Type = 0, Level = (uint)level + 1 })
            .For(this).Holding(row.ClaimButton)
            .OnSuccess(() =>
            {
                UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = (uint)item, Count = (ulong)count }]);
                // The row changes its look but keeps its place, because sorting happens only in
                // OnOpen.
                row.SetState(claimable: true, claimed: true);
            });

    private void ClearRows()
    {
        _items.ForEach(row => row.Node.Destroy());
        _items.Clear();
    }
}
