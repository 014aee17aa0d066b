/*
 * Runs the main widget screen. Awake wires the buttons that quit the host or open the pop-up and
 * the list, and gives each tab a handler that rebuilds the grid through ShowTab and AddCard.
 * Whether a card is picked is kept only in its "picked" node, so changing tabs forgets it.
 */
namespace Mokko.DevTools;

/// <summary>A full screen with currency pills, tabs and a scrolling grid of item cards.</summary>
internal sealed class WidgetsScreen : Component
{
    [Bind] private Button back = null!;
    [Bind] private Button settings = null!;
    [Bind] private Button errands = null!;
    [Bind] private Node tabs = null!;
    [Bind] private ScrollView items = null!;
    [Bind] private Template card = null!;

    protected override void Awake()
    {
        back.Clicked += Host.Current.Quit;
        settings.Clicked += () => Samples.Open<WidgetsPopup>();
        errands.Clicked += () => Samples.Open<WidgetsList>();
        foreach (var (index, tab) in tabs.AllInChildren<Toggle>().Index())
        {
            tab.Changed += isOn =>
            {
                // Ignores the toggle being switched off, so that only the newly chosen tab
                // rebuilds the grid.
                if (isOn) ShowTab(index);
            };
        }
        ShowTab(0);
    }

    // The hundreds of an item's id tell currencies, props and puzzle props apart.
    private void ShowTab(int tab)
    {
        items.Content.DestroyChildren();
        // Tab 0 takes all the sample items; tab 2 takes ids 100 to 199, as 150 / 100 is 1. Index
        // follows the filter, so the first card shown is the picked one.
        foreach (var (index, item) in Samples.Items.Where(item => tab == 0 || item.id / 100 == tab - 1).Index())
        {
            AddCard(item, isPicked: index == 0);
        }
    }

    private void AddCard(ItemJson item, bool isPicked)
    {
        var node = card.Instantiate(items.Content);
        var picked = node.Find("picked")!;
        picked.Active = isPicked;
        // Flips this card alone; several cards can be picked at once.
        node.Require<Button>().Clicked += () => picked.Active = !picked.Active;
        node.Require<Image>().Sprite = Samples.FrameOf(item, "card");
        node.Find("icon")!.Require<Image>().Sprite = Samples.IconOf(item);
        node.Find("label")!.Require<Text>().Value = DataManager.Instance.getLanguageJson(item.name);
        node.Find("count")!.Require<Text>().Value = $"×{Chance.Range(1, 40)}";
    }
}
