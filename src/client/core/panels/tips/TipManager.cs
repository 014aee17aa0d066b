namespace Game.Mokko;

/// <summary>Notices that are no panels: each is a copy of one template with one of its parts switched on.</summary>
public sealed class TipManager : SceneSingleton<TipManager>
{
    private const float ToastMoveSeconds = 0.7f;
    private const float ToastStaySeconds = 3.7f;
    private const float GoldSeconds = 0.9f;

    private static readonly Vector2 ToastRest = new(0, 100);
    private static readonly Vector2 ToastExit = new(0, 200);
    private static readonly Vector2 GoldTarget = new(270, 630);

    public Template TipsPrefab { get => field ?? Host.Current.Assets.Require<Template>("Tips"); set; }

    public void ShowToast(string text)
    {
        var view = NewView();
        var toast = view.ShowToast(text);
        toast.Sequence()
            .Append(toast.MoveLocalTo(ToastRest, ToastMoveSeconds))
            .Join(toast.FadeTo(1, ToastMoveSeconds))
            .Insert(ToastStaySeconds, toast.MoveLocalTo(ToastExit, ToastMoveSeconds))
            .Insert(ToastStaySeconds, toast.FadeTo(0, ToastMoveSeconds))
            .InRealTime()
            .OnComplete(view.Node.Destroy);
    }

    /// <summary>Shows the text until the player closes it.</summary>
    public void ShowTips(string text) => NewView().ShowTip(text);

    /// <summary>Flies the amount up to the gold counter.</summary>
    public void ShowGoldChangeTips(int amount)
    {
        var view = NewView();
        var label = view.ShowGold(amount > 0 ? $"+{amount}" : $"-{-(long)amount}");
        label.MoveLocalTo(GoldTarget, GoldSeconds).OnComplete(view.Node.Destroy);
    }

    private TipsView NewView() =>
        TipsPrefab.Instantiate<TipsView>(Node.Find("PopUI") ?? Zarquet.UIRoot.Instance.LayerOf(Zarquet.UILevel.PopUI));
}
