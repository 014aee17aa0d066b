/*
 * Shows one NPC as a skeleton and answers taps with actions from its row. SetDate picks the row,
 * empties the queue and starts the skeleton's idle clip. A tap refills an empty queue with a
 * randomly picked action group, then PlayUpToLoop takes ids from it until it meets a looping
 * action or runs out.
 */
namespace Game.Mokko;

/// <summary>An NPC's own figure: bones dressed and moved by its skeleton. A tap plays some of its actions.</summary>
public sealed class SkelvaNpcController : Component
{
    private const string extensionPath = "_SkeletonData";
    private const string Look = "default";
    private const string IdleClip = "idle";

    private readonly Queue<int> npcAnimList = [];

    [Bind] private Skeleton npcSkelva = null!;
    [Bind] private Button mBtn = null!;
    [Bind] private Node shadow = null!;

    private NpcJson? _npcJson;

    /// <summary>Every action an NPC can play, taken once when the figure starts.</summary>
    private Dictionary<uint, NpcActionJson> _npcActionDic = [];
    private bool onOncePlay;

    public void SetDate(uint npcId, bool isShowShadow)
    {
        _npcJson = DataManager.Instance.getJson<NpcJson>(npcId);
        // Ids left over from the previous NPC must not play on the new skeleton.
        npcAnimList.Clear();
        SetSkelva();
        shadow.Active = isShowShadow;
    }

    /// <summary>Takes on the NPC's skeleton; when that is missing, the previous one stays.</summary>
    public void SetSkelva()
    {
        if (Zibbets.Load<SkeletonData>(_npcJson?.skelva + extensionPath) is not { } data) return;
        npcSkelva.Data = data;
        npcSkelva.Skin = Look;
        npcSkelva.Play(IdleClip);
    }

    public void OnClickSelf()
    {
        Phone.Current.Haptics.Play(HapticKind.Success);
        // A tap during a one-shot drops the rest of its group, so a group is picked afresh; once
        // the one-shot has completed, a tap carries on with what is left.
        if (onOncePlay) npcAnimList.Clear();
        if (npcAnimList.Count == 0 && _npcJson?.actiongroup is { Count: > 0 } groups)
        {
            groups[Chance.Range(0, groups.Count)].ForEach(npcAnimList.Enqueue);
        }
        PlayUpToLoop();
    }

    protected override void Awake() => npcSkelva.Completed += OnOncePlayCompleteEvent;

    protected override void Start()
    {
        _npcActionDic = DataManager.Instance.Tables.All<NpcActionJson>().ToDictionary(row => row.id);
        mBtn.Node.Active = true;
        mBtn.Clicked += OnClickSelf;
    }

    /// <summary>
    /// With one-shot 5, loop 6 and one-shot 7 waiting, this plays 5, queues 6 and returns, leaving
    /// 7 for a later tap.
    /// </summary>
    private void PlayUpToLoop()
    {
        while (npcAnimList.TryDequeue(out var id))
        {
            // An id without a row is used up and skipped, as every id is until Start fills the
            // dictionary.
            if (!_npcActionDic.TryGetValue((uint)id, out var step)) continue;
            if (step.isloop == 1)
            {
                npcSkelva.Queue(step.action, loop: true);
                return;
            }
            npcSkelva.Play(step.action, loop: false);
            onOncePlay = true;
        }
    }

    private void OnOncePlayCompleteEvent(TrackEntry entry) => onOncePlay = false;
}
