using Game.Mokko;
using GameLogic.Home;
using Message;
using Zarquet;

namespace UI.UIHome;

/// <summary>
/// The map of a home's scenes, the own or a visited one: a card per scene, the unlocked ones open to a switch. After a
/// scene is unlocked it plays the move from the last scene to the new one instead.
/// </summary>
public sealed partial class UIHomeMapPanel : UIPanel<UIHomeMapPanel.UIHomeMapPanelData>
{
    [Bind] private Template itemPrefab = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Node itemContent = null!;
    [Bind] private Node progressContent = null!;
    [Bind] private Node progressValue = null!;
    [Bind] private Text userNameTxt = null!;
    [Bind] private Graphic cover = null!;

    private UIHomeMapPanelData _data = new();

    private static TableSet Tables => DataManager.Instance.Tables;

    /// <summary>
    /// How much of the line between the cards is filled, from 0 to 1, when scenes up to the given one are unlocked; full
    /// once the last scene is.
    /// </summary>
    public static float ProgressOf(int unlocked, int sceneCount) =>
        sceneCount - unlocked <= 0 ? 1 : Math.Clamp((unlocked - 1f) / (sceneCount - unlocked), 0, 1);

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        _data = Data;
        userNameTxt.Value = Texts.SomeonesHome.ToLanguage(_data.Info.Nickname);
        cover.Node.Active = false;
        cover.Opacity = 0;
        if (_data.PlayAnim) UnlockAnim();
        else RefreshCommonPanel();
    }

    public void RefreshCommonPanel()
    {
        var (cur, max) = (_data.CurSceneID, _data.Info.SceneUnlocked);
        MakeCards(id => (cur, max, () => OnCardClick(id)));
        SetProgress(ProgressOf((int)max, SceneCount));
    }

    private List<HomeMapItem> MakeCards(Func<uint, (uint Cur, uint Max, Action? Click)> looks)
    {
        itemContent.DestroyChildren();
        List<HomeMapItem> cards = [];
        foreach (var row in Tables.All<FurnitureHomeJson>())
        {
            var card = itemPrefab.Instantiate<HomeMapItem>(itemContent);
            card.Node.Active = true;
            card.Node.Scale = Vector2.One;
            card.Node.MoveToBack();
            card.switchAnimator.Enabled = false;
            var (cur, max, click) = looks(row.id);
            card.SetData(row.id, _data.Info.Scene.ElementAtOrDefault((int)row.id - 1), cur, max, click);
            cards.Add(card);
        }

        Layout.Rebuild(itemContent);
        progressContent.Height = itemContent.Height;
        return cards;
    }

    private void SetProgress(float fraction)
    {
        progressValue.Height = fraction * ProgressLine;
        if (progressValue.Parent is { } line) line.NotifyContentChanged();
    }

    private float ProgressLine => progressValue.Parent?.Height ?? 0;

    private static int SceneCount => Tables.All<FurnitureHomeJson>().Count();

    private void OnCardClick(uint id)
    {
        if (id == _data.CurSceneID || id > _data.Info.SceneUnlocked) return;
        if (_data.OnMapItemClick is { } click)
        {
            click((int)id);
            return;
        }

        UIKit.OpenPanel<UITransitionPanel>(UILevel.PopUI);
        this.AfterReal(UITransitionPanel.CoveredAfterSeconds, () =>
        {
            CloseSelf();
            UIKit.GetPanel<UIHomePanel>()?.LoadHome(id);
        });
    }

    public sealed class UIHomeMapPanelData : UIPanelData
    {
        public HomeInfo Info { get; init; } = new();

        /// <summary>Plays the move on to a newly unlocked scene instead of the normal map.</summary>
        public bool PlayAnim { get; init; }

        /// <summary>When set, a card's click hands its scene id here instead of moving the home screen.</summary>
        public Action<int>? OnMapItemClick { get; init; }

        public uint CurSceneID { get; init; }
    }
}
