/*
 * Shows one suit with a count and a bar of its owned parts, and reports a tap with the index it
 * was given. SetData can be called again for another suit, since the click handler is attached
 * once and reads the stored fields.
 */
using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>A suit of the pool, with how many of its parts the player owns.</summary>
public sealed class UIDrawShopProbabilitySuitItem : Component
{
    private static readonly Color Complete = new(0, 1, 0);

    [Bind] private SkinNodeItem node = null!;
    [Bind] private Text ownCount = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Image countBg = null!;
    [Bind] private Image countProgress = null!;
    [Bind] private Button btn = null!;
    [Bind] private Image frame = null!;

    private Action<int>? _onClick;
    private int _index;

    /// <summary>Frames by quality, from 1.</summary>
    public List<Sprite> frames { get; set; } = [];

    public void SetData(int index, uint suitId, Action<int> onClick)
    {
        (_index, _onClick) = (index, onClick);
        node.SetData(suitId);
        var suit = DataManager.Instance.getJson<ItemJson>(suitId) ?? new ItemJson();
        // Quality 0 looks up index -1, which finds nothing, so the frame keeps the sprite it has.
        if (frames.ElementAtOrDefault(suit.quality - 1) is { } sprite) frame.Sprite = sprite;
        itemName.Value = suit.name.ToLanguage();

        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var total = suit.valuegroup1.Count;
        // A part that the player has no module for is null and fails the pattern, so it counts as
        // not owned.
        var owned = suit.valuegroup1.Count(part => player.GetModuleInfo(part) is { Status: Message.ModuleStatus.Unlocked });
        ownCount.Value = $"{owned}/{total}";
        countBg.Node.Active = owned > 0;

        // A suit without parts has nothing to count, and shows an empty bar.
        countProgress.FillAmount = total > 0 ? owned / (float)total : 0;
        countBg.Color = total > 0 && owned == total ? Complete : Color.White;
    }

    /// <summary>
    /// Reads the fields at the time of the tap, so it reaches the latest SetData and does nothing
    /// before the first.
    /// </summary>
    protected override void Awake() => btn.Clicked += () => _onClick?.Invoke(_index);

    protected override void OnDestroy() => node.Release();
}
