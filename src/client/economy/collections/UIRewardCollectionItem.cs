using Game.Mokko;
using GameLogic.Entities;

namespace UI.UICollection;

/// <summary>The reward view of a collection item: its picture and stars, with a mark when the player lacks it.</summary>
public sealed class UIRewardCollectionItem : RewardView
{
    private static readonly Color UnlitStar = new(0.5f, 0.5f, 0.5f);

    [Bind] private Image icon = null!;
    [Bind] private Node claimedMark = null!;
    [Bind] private Node newFlag = null!;
    [Bind] private Text countTxt = null!;
    [Bind] private Image[] stars = null!;

    public uint CollectionItemId { get; private set; }

    protected override Node ScaledRoot => Node.Children[0];

    public void SetData(uint itemId, uint count, bool starAlwaysLight)
    {
        CollectionItemId = itemId;
        var isHeld = GameMokko.Interface.GetModel<UserInfoModel>().AllCollections.Exists(held => held.ItemID == itemId);
        newFlag.Active = !isHeld;
        icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.CollectionItems + DataManager.Instance.GetItemIcon(itemId));
        countTxt.Value = $"{count}";
        countTxt.Node.Active = count > 1;
        ShowStars(DataManager.Instance.GetItemQuality(itemId), isHeld || starAlwaysLight);
    }

    /// <summary>A reward is shown as it is, never as the grey shape of something missing.</summary>
    public void ShowIconInColor()
    {
        icon.Node.Active = true;
        icon.Grey = false;
        icon.Color = Color.White;
    }

    public override void SetItemClaimedState(bool claimed) => claimedMark.Active = claimed;

    private void ShowStars(int shown, bool lit)
    {
        for (var index = 0; index < stars.Length; index++)
        {
            stars[index].Node.Active = index < shown;
            stars[index].Color = lit ? Color.White : UnlitStar;
        }
    }
}
