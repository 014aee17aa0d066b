using Game.Mokko;

namespace UI.Item;

/// <summary>A received item on its way from the middle of the main screen to its button.</summary>
public sealed class MainUINewItem : Component
{
    [Bind] private Image icon = null!;
    [Bind] private Text countTxt = null!;

    /// <summary>The widget's own clip, when its template gives it one.</summary>
    private Animator? animator;

    protected override void Awake() => animator = Node.Get<Animator>();

    public void SetAnimEnable(bool enable)
    {
        if (animator != null) animator.Enabled = enable;
    }

    public void ShowOver() => animator?.SetTrigger("ShowOver");

    public void SetData(RecentGetItemInfo item)
    {
        if (DataManager.Instance.GetItemType(item.ItemID) is not (ItemKinds.DrawTicket or ItemKinds.MiniGameProp or ItemKinds.UnlimitedEnergy)) return;
        Node.Scale = Vector2.One;
        icon.Node.Active = true;
        icon.Sprite = Zibbets.Load<Sprite>("Texture/Prop/" + DataManager.Instance.getJson<ItemJson>(item.ItemID)?.icon);
        countTxt.Value = TextFormat.Format("X{0}", item.Count);
    }
}
