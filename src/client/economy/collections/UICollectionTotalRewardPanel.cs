/*
 * Shows the season's final reward with its description, compares the items collected with the
 * number needed, and lets the player claim it. OnOpen computes all of this once from the player's
 * model and the season table, and picks which of three button nodes is visible. Claim sends the
 * request and, on success, switches the buttons itself, since nothing else here redraws them while
 * the panel stays open.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>The season's grand prize: a preview, the progress towards it, and its claim.</summary>
public sealed class UICollectionTotalRewardPanel : UIPanel
{
    private const string ThemeHeaderColor = "#15794B";

    [Bind] private Button closeBtn = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Node grayBtn = null!;
    [Bind] private Image progressImg = null!;
    [Bind] private Text progress = null!;
    [Bind] private UIDecoration.SkinNodeItemForSquare SkinNodeItemForSquare = null!;
    [Bind] private Node claimedBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        okBtn.Clicked += Claim;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var season = DataManager.Instance.getJson<SeasonJson>(player.CollectionSeasonID);
        // Without a season the id is 0; when no item row is found, name and description stay empty
        // instead of failing.
        var itemId = (uint)(season?.pointrewardshow ?? 0);
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        nameTxt.Value = item?.name.ToLanguage() ?? "";
        descTxt.Value = item == null ? "" : CTools.ConcatString(
            item.des.ToLanguage(), UIPropertyPanel.GetPropDes(itemId, needPre: true, needColor: true),
            UIPropertyPanel.GetThemeDesc(null, itemId, careAboutActive: false, needPre: true, needHeader: true, ThemeHeaderColor));
        SkinNodeItemForSquare.SetData(itemId);

        // The lookup passed in gives the season of an item id, which lets the rule tell this
        // season's items from others.
        var have = CollectionRules.SeasonCount(player.Collections, player.CollectionSeasonID,
            id => DataManager.Instance.GetCollectionItemSeasonByItemID(id));
        var need = CollectionRules.TotalNeed(season);
        progress.Value = $"{have}/{need}";
        progressImg.FillAmount = CollectionRules.Fill(have, need);

        // The grand prize is claimed as type 1, and its flag comes in the record of type 0.
        var claimed = CollectionRules.Flag(player.Collections.FirstOrDefault(record => record.Type == 0)?.RewardsReceived, 0);
        // Exactly one of the three is active. With 90 needed, 89 shows the grey one; 90 shows the
        // claim button, or the claimed mark once the flag is set.
        grayBtn.Active = have < need;
        claimedBtn.Active = have >= need && claimed;
        okBtn.Node.Active = have >= need && !claimed;
    }

    /// <summary>
    /// Needs no check of its own, because okBtn is visible only when the count is reached and the
    /// flag is unset.
    /// </summary>
    private void Claim() =>
        HttpRequest.Send(MessageType.ReceiveCollectionRewards, new ReceiveCollectionRewardsRequest { Type = 1, Level = 1 })
            .For(this).Holding(okBtn)
            .OnSuccess<ItemRewards>(granted =>
            {
                claimedBtn.Active = true;
                okBtn.Node.Active = false;

                // An empty reply has nothing to show.
                if (granted.Rewards is [var first, ..])
                {
                    // The popup takes id and count from the first reward of the reply, so it shows
                    // what the server granted, not the previewed item.
                    UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = first.ID, Count = first.Count }]);
                }
            });
}
