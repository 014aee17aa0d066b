using Zarquet;

namespace Game.Mokko;

/// <summary>The tag codex: every tag by theme, the player's collected ones in colour, a red dot on those not yet seen.</summary>
public sealed class UIIllustrationPanel : UIPanel
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Text title = null!;
    [Bind] private ScrollView scrollRect = null!;
    [Bind] private Template IllustrationGroupItem = null!;

    public IReadOnlyList<UIIllustrationGroupItem> Groups => Content.Children
        .Select(child => child.Get<UIIllustrationGroupItem>()).OfType<UIIllustrationGroupItem>().ToList();

    private Node Content => scrollRect.Content;

    /// <summary>Lays the groups out again after one of them changed height.</summary>
    public void UpdateLayout() => Layout.Rebuild(Content);

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += () =>
    {
        Bus.Send(Const.UPDATE_PLAYERINFO_RED);
        CloseSelf();
    };

    protected override void OnOpen(IUIData? uiData)
    {
        title.Value = Texts.Codex.ToLanguage();
        UIManager.Instance.ClearChildren(Content);
        var left = true;
        foreach (var shelf in CodexShelves.Shelves(DataManager.Instance.Tables.All<TagJson>()))
        {
            var theme = DataManager.Instance.getJson<EventtypeJson>(shelf.Theme);
            var name = (theme?.name ?? 0).ToLanguage();
            var icon = "Interface_Glimvane_" + (theme?.subtype ?? "").ToLowerInvariant();
            var group = IllustrationGroupItem.Instantiate<UIIllustrationGroupItem>(Content);
            group.Init(shelf, shelf.IsPersonality ? name : name.ToUpperInvariant(), icon, left, this);
            left = !left;
        }

        UpdateLayout();
    }
}
