namespace Game.Mokko;

// The places of the main scene on which figures stand.
public sealed partial class AssembleMokkoController
{
    public const float mainSceneScale = 0.6f;

    private const string AnchorGroup = "WexoPos";
    private const string MiddleAnchor = "Pos1";

    private Vector2 startPos;
    private Vector2 endPos;
    private Node? parent;
    private Node? parentMid;
    private Node? parentC;

    /// <summary>Places the main scene's companion for the first time.</summary>
    public void Init(Node middleAnchor, uint mokkoId)
    {
        MokkoRenTextureCanvas = FindTripStage();
        parentMid = middleAnchor;
        mokkoID = mokkoId;
        startPos = Vector2.Zero;
        parentC = Node.FindActive(AnchorGroup);
        // Figures teleport from anchor to anchor all the time; each stands one at a time.
        foreach (var anchor in parentC?.Children ?? []) anchor.ReserveChildren(1);
        ChangeParent(parentMid);
    }

    /// <summary>Moves onto an anchor, or without one onto the anchor last chosen.</summary>
    public void ChangeParent(Node? anchor = null)
    {
        StopWalk();
        parent = Living(anchor) ?? Living(parent) ?? Node.FindActive(MiddleAnchor);
        StandOn(parent);
        endPos = parent?.Name switch
        {
            MiddleAnchor => new Vector2(530, 100),
            "Pos2" => new Vector2(395, -70),
            "Pos3" => new Vector2(400, -64),
            _ => endPos,
        };
    }

    /// <summary>Chooses an anchor on which nothing stands, if there is one, for the next <see cref="ChangeParent"/>.</summary>
    public void FindRandomEmptyParent(int skip = -1)
    {
        parentC = Living(parentC) ?? Node.FindActive(AnchorGroup);
        var anchors = parentC?.Children ?? [];
        var free = CountFree(anchors, skip, stopAt: -1);
        if (free > 0) parent = anchors[CountFree(anchors, skip, stopAt: Chance.Range(0, free))];
    }

    // The number of free anchors; or, with stopAt, the index of the free anchor of that number. Counted in place, as
    // figures teleport often.
    private static int CountFree(IReadOnlyList<Node> anchors, int skip, int stopAt)
    {
        var free = 0;
        for (var index = 0; index < anchors.Count; index++)
        {
            if (index == skip || anchors[index].Children.Count != 0) continue;
            if (free == stopAt) return index;
            free++;
        }
        return free;
    }

    /// <summary>Sends the figures at the middle anchor to free ones.</summary>
    public void ClearMidParent()
    {
        foreach (var figure in parentMid?.AllInChildren<AssembleMokkoController>().ToList() ?? [])
        {
            figure.FindRandomEmptyParent();
            figure.ChangeParent();
        }
    }

    public void OnWaveHandsInMid()
    {
        ClearMidParent();
        if (Node.Parent?.Name != MiddleAnchor) ChangeParent(parentMid);
        SetAniM0kkoFlashWaveHands();
    }

    // A pooled figure outlives the scene whose nodes it remembers.
    private static Node? Living(Node? node) => node is { IsAlive: true } ? node : null;

    private void StandOn(Node? place)
    {
        if (place != null) Node.SetParent(place);
        Node.Scale = new Vector2(mainSceneScale);
        Node.LocalPosition = Vector2.Zero;
    }
}
