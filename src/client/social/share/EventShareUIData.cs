/*
 * Supplies the share panel with two kinds of event content: a whole story laid out page under
 * page, and a photo node handed in ready made. The story's pages are looked up once, in the
 * constructor, and their count then decides both the picture height and which layout root is
 * shown. Photos made while drawing belong to the content until the panel closes and calls OnClose,
 * which releases them.
 */
using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>A whole story of one event, page under page.</summary>
public sealed class EventShareUIData : IShareContent, IUIData
{
    /// <summary>
    /// Keyed by the number of pages: 3 gives 2100, while 1, 2 or 6 are not listed and get
    /// DefaultHeight, 1624.
    /// </summary>
    private static readonly Dictionary<int, int> HeightByPages = new() { [3] = 2100, [4] = 2690, [5] = 3193 };
    private const int DefaultHeight = 1624;

    private readonly List<Node> photos = [];

    public EventShareUIData(EventInfo moment)
    {
        eventInfo = moment;
        var data = DataManager.Instance;
        var first = (uint)(data.getJson<EventJson>(moment.EventID)?.story ?? 0);
        _stroies = [.. StoryChain.AllPages(first, id => data.Tables.Find<StoryJson>(id)).Select(id => data.Tables.Get<StoryJson>(id))];
    }

    public EventInfo eventInfo { get; }
    public List<StoryJson> _stroies { get; }
    public UIShareContent? _content { get; private set; }

    public string SharedContentText => ShareTexts.Entry(3);

    public static int HeightFor(int pages) => HeightByPages.GetValueOrDefault(pages, DefaultHeight);

    public int GetHeight() => HeightFor(_stroies.Count);

    public int GetBtnPosY() => 0;

    public void RefreshView(UIShareContent content, UISharePanel panel)
    {
        _content = content;
        content.eventRoot.Active = true;
        panel.ShowEventButtons();
        content.eventRoot1.Active = _stroies.Count == 1;
        content.eventRoot2.Active = _stroies.Count == 2;
        // With no pages all three roots stay off, though the node list below still comes from
        // eventRoot3.
        content.eventRoot3.Active = _stroies.Count > 2;
        var data = DataManager.Instance;
        var theme = data.getJson<EventJson>(eventInfo.EventID)?.subtype ?? 0;
        content.eventTitle.Value = (data.getJson<EventtypeJson>(theme)?.sharetitle ?? 0).ToLanguage();
        var nodes = _stroies.Count switch
        {
            1 => [content.node1_1],
            2 => [content.node2_1, content.node2_2],
            _ => content.eventRoot3.Children.Select(child => child.Get<StoryItemNode>()).OfType<StoryItemNode>().ToList(),
        };
        for (var i = 0; i < nodes.Count; i++)
        {
            // Surplus nodes are switched off: with three pages and five nodes, the nodes at index
            // 3 and 4 are hidden.
            nodes[i].Node.Active = i < _stroies.Count;
            if (i < _stroies.Count) Fill(nodes[i], _stroies[i]);
        }
        panel.PlaySharePop();
    }

    public void OnClose()
    {
        foreach (var photo in photos) EventGraphManager.Instance.ReleaseMokko(photo);
        // Emptied so that a second close cannot release the same photos again.
        photos.Clear();
        Bus.Send(Const.EVENT_CATENA_KEY);
    }

    public void OnShareFinished(bool success) { }

    private void Fill(StoryItemNode node, StoryJson page)
    {
        node.StoryID = page.id;
        node.text.Value = StoryChain.PageText(page.text.ToLanguage(), eventInfo, page);
        node.Fit(page.pic > 0);
        if (page.pic > 0)
        {
            // Remembered so that OnClose can hand it back to the manager.
            photos.Add(EventGraphManager.Instance.GetEventPhoto((uint)page.pic, [.. eventInfo.MokkoModules], null, node.storyIconHolder, false, false, false));
        }
        // Takes the first two numbers as the position; a null or shorter list leaves the holder at
        // zero.
        node.storyIconHolder.AnchoredPosition = page.piccenter is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
    }
}

/// <summary>A photo already made elsewhere, shared as it is.</summary>
public sealed class PhotoEventShareUIData(Node photo) : IShareContent, IUIData
{
    public Node _obj { get; } = photo;

    public string SharedContentText => ShareTexts.Entry(2);

    public void RefreshView(UIShareContent content, UISharePanel panel) { }

    public void OnClose()
    {
        // Released while the node still exists, then destroyed: this content takes over the photo
        // it was given.
        EventGraphManager.Instance.ReleaseMokko(_obj);
        _obj.Destroy();
    }

    public int GetHeight() => 1624;

    public int GetBtnPosY() => -680;

    public void OnShareFinished(bool success) { }
}
