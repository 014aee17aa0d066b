/*
 * Fills one carousel card from an item id and adapts it as the carousel moves. SetData finds the
 * player's record, draws the picture and shows the wearer; RefreshView repeats this with the same
 * id and tap handler. UpdateDistance touches only scale, offset, alpha and the blend of the
 * backgrounds. The card can hold two borrowed figures, the suit and the wearer, and both closing
 * and destruction hand them back through OnPanelClose.
 */
using Message;

namespace Game.Mokko;

/// <summary>A card of a sideways carousel of parts: its picture, quality, slot, new mark and who wears it.</summary>
public sealed partial class UIMokkoSkinItem : ListCell
{
    private const float CentreReach = 75;
    private const float AlphaStep = 0.01f;

    [Bind] private Node obj = null!;
    [Bind] private Node mokkoHolder = null!;
    [Bind] private Node mokkoBG = null!;
    [Bind] private Image littleBg = null!;
    [Bind] private Image bigBg = null!;
    [Bind] private Image decorationType = null!;
    [Bind] private Node newFlag = null!;
    [Bind] private Node check = null!;
    [Bind] private Node selectFrame = null!;
    [Bind] private Node suitPartCountBg = null!;
    [Bind] private Text suitPartCountTxt = null!;
    [Bind] private Group canvasGroup = null!;
    [Bind] private Button button = null!;

    private Action<uint, UIMokkoSkinItem>? onTap;
    private Node? wearer;

    public List<float> scaleByDistance { get; set; } = [0, 1, 300, 0.72f];

    public List<float> offsetByDistance { get; set; } = [0, 0];

    public List<float> transparentByDistance { get; set; } = [0, 1, 300, 0.55f];

    public UserModule? ModuleInfo { get; private set; }

    public uint ModuleItemID { get; private set; }

    public bool SelectState { get => selectFrame.Active; set => selectFrame.Active = value; }

    public bool ToggleState { get => check.Active; set => check.Active = value; }

    public bool isEmpty { get; private set; }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void SetData(uint itemId, Action<uint, UIMokkoSkinItem>? tap)
    {
        ModuleItemID = itemId;
        onTap = tap;
        // ModuleInfo is read when the tap comes, not when the handler is set. It is null for a
        // part the player has no record of, and then the tap does nothing.
        button.SetAction(() =>
        {
            if (ModuleInfo != null) onTap?.Invoke(ModuleInfo.ModuleId, this);
        });
        var isSuit = WardrobeRules.IsSuit(itemId);
        // A suit gets a made-up unlocked record instead of a lookup, which keeps its card
        // tappable.
        ModuleInfo = isSuit ? new UserModule { ModuleId = itemId, Status = ModuleStatus.Unlocked } : Player.GetModuleInfo(itemId);
        if (isSuit) suitPartCountTxt.Value = SuitCount(itemId);
        newFlag.Active = ModuleInfo is { IsNew: true };
        // Cleared before ShowWearer, which may turn it on again.
        check.Active = false;
        suitPartCountBg.Active = isSuit;
        DrawPicture(itemId);
        ShowWearer();
    }

    public override void RefreshView() => SetData(ModuleItemID, onTap);

    public void SetEmpty(bool empty)
    {
        isEmpty = empty;
        obj.Active = !empty;
    }

    public void ClearNewFlag() => newFlag.Active = false;

    public void OnPanelClose()
    {
        ReleaseSuit();
        AssembleMokkoManager.Existing?.ReleaseMokko(wearer);
        wearer = null;
    }

    /// <summary>Sizes and fades the card by how far it is from the middle of the carousel.</summary>
    public void UpdateDistance(Node list)
    {
        // A card emptied by SetEmpty has obj hidden, so there is nothing to size or fade.
        if (!obj.Active) return;
        var x = list.WorldToLocal(Node.Position).X;
        obj.Scale = new Vector2(DistanceCurve.Evaluate(scaleByDistance, x));
        obj.LocalPosition = new Vector2(DistanceCurve.Evaluate(offsetByDistance, x), 0);
        var alpha = DistanceCurve.Evaluate(transparentByDistance, x);
        // Alpha is written only when it is off by more than 0.01, which spares the group tiny
        // updates during a scroll.
        if (MathF.Abs(canvasGroup.Alpha - alpha) > AlphaStep) canvasGroup.Alpha = alpha;

        // Within 75 units of the middle the two backgrounds cross-fade: at x = 30, c is 0.4, so
        // the big one has alpha 0.6 and the small one 0.4. Farther out only the small one shows.
        var c = MathF.Abs(x) <= CentreReach ? MathF.Abs(x) / CentreReach : 1;
        bigBg.Color = MathF.Abs(x) <= CentreReach ? new Color(1, 1, 1, 1 - c) : new Color(0, 0, 0, 0);
        littleBg.Color = new Color(1, 1, 1, c);
    }

    protected override void OnDestroy() => OnPanelClose();

    /// <summary>
    /// Counts the suit's parts that the player has unlocked, so three of eight reads 3/8. A suit
    /// with no item row reads 0/0.
    /// </summary>
    private static string SuitCount(uint suitId)
    {
        var parts = DataManager.Instance.getJson<ItemJson>(suitId)?.valuegroup1 ?? [];
        var owned = parts.Count(part => Player.GetModuleInfo(part) is { Status: ModuleStatus.Unlocked });
        return $"{owned}/{parts.Count}";
    }

    /// <summary>
    /// Has three outcomes: a part nobody wears shows no badge, one worn by the first playing
    /// companion gets the check mark, and one worn by another companion shows that companion's
    /// figure.
    /// </summary>
    private void ShowWearer()
    {
        // The figure of the last wearer goes back first, so that a refilled card doesn't gather
        // figures in its holder.
        if (mokkoHolder.Children.Count == 1) AssembleMokkoManager.Instance.ReleaseMokko(mokkoHolder.Children[0]);
        wearer = null;
        var mokkoId = ModuleInfo?.CurrentMokkoId ?? 0;
        if (mokkoId == 0)
        {
            mokkoBG.Active = false;
            return;
        }
        if (Player.PlayingMokkos is [var playing, ..] && playing == mokkoId)
        {
            check.Active = true;
            mokkoBG.Active = false;
            return;
        }
        mokkoBG.Active = true;
        wearer = AssembleMokkoManager.Instance.GetAssembleMokko(mokkoId, mokkoHolder);
        wearer?.Scale = Vector2.One;
    }
}
