/*
 * Draws one reply and tells its listeners when it is tapped. SetData measures the words, sizes the
 * line and its bubble, then picks one of three authors: an NPC, a companion or the player. The
 * choice also sets the bubble's sprite and whether a tap counts. The companion's figure is kept
 * between calls, so that it can be re-dressed rather than rebuilt, and is released when the item
 * is destroyed.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI;

/// <summary>One reply of a thread: its author's head and a bubble sized to the words.</summary>
public sealed class UIChatMomentChatItem : Component
{
    private const float HeadScale = 0.3f;
    /// <summary>
    /// Equal to the line height in MomentFeedRules; the two must change together, or bubble and row
    /// grow at different rates.
    /// </summary>
    private const float LineHeight = 30.5f;

    [Bind] private Button clickBtn = null!;
    [Bind] private Node selfheadRoot = null!;
    [Bind] private Node mokoRoot = null!;
    [Bind] private Image headIcon = null!;
    [Bind] private Text talkText = null!;
    [Bind] private Image bg = null!;
    /// <summary>The bubbles of others' replies and of the player's own.</summary>
    public Sprite? normalSp;
    public Sprite? selfSp;

    public MomentReply? CurInfo { get; private set; }
    public int ChatmomentIndex { get; private set; } = -1;
    public int ReplyIndex { get; private set; } = -1;
    public bool isSlef { get; private set; }

    /// <summary>
    /// The parts the figure wears now. HeadFigure.Show compares them with the companion's and
    /// replaces them when it dresses the figure.
    /// </summary>
    private List<uint> curMokoModules = [];
    private Node? mokko;

    public event Action<UIChatMomentChatItem>? EventOnClick;

    protected override void Awake() => clickBtn.Clicked += () =>
    {
        // The player's own replies raise no event.
        if (!isSlef) EventOnClick?.Invoke(this);
    };

    public void SetData(MomentReply reply, int momentIndex, int replyIndex, string repliedTo)
    {
        (CurInfo, ChatmomentIndex, ReplyIndex, isSlef) = (reply, momentIndex, replyIndex, false);
        var text = repliedTo.Length > 0 ? Texts.ReplyTo.ToLanguage(repliedTo) + reply.Text : reply.Text;
        talkText.Value = text;
        // Counted with the "reply to" prefix included, as that takes up room too.
        var lines = CTools.GetLineCount(talkText, text);
        var height = MomentFeedRules.ReplyHeight(lines);
        Node.Height = height;
        // Two lines give a bubble of 85 in a row of 120; three give 3 * 30.5 + 24 = 115.5 in a row
        // of 159.5.
        bg.Node.Height = lines < 3 ? 85 : lines * LineHeight + 24;

        selfheadRoot.Active = mokoRoot.Active = headIcon.Node.Active = false;
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // The NPC id is tested first. A companion missing from MokkosInfoDic matches no branch: no
        // head shows, and the reply keeps the others' bubble.
        if (reply.NPCID != 0)
        {
            var npc = DataManager.Instance.getJson<NpcJson>(reply.NPCID);
            if (npc != null && Zibbets.Load<Sprite>(HeadFigure.NpcIconPath + npc.icon) is { } icon) headIcon.Sprite = icon;
            headIcon.Node.Active = true;
        }
        else if (reply.MokkoID != 0 && player.MokkosInfoDic.GetValueOrDefault(reply.MokkoID) is { } companion)
        {
            mokoRoot.Active = true;
            mokko = HeadFigure.Show(mokoRoot, mokko, companion, ref curMokoModules, HeadScale);
        }
        else if (reply.MokkoID == 0)
        {
            isSlef = true;
            selfheadRoot.Active = true;
            CTools.SetAvatar(CTools.OwnHeadpic(player), CTools.OwnParts(), null, selfheadRoot);
        }
        bg.Sprite = isSlef ? selfSp : normalSp;
    }

    protected override void OnDestroy()
    {
        // Goes through Existing, which may be null, and then nothing is released.
        if (AssembleMokkoManager.Existing is { } figures) figures.ReleaseMokko(mokko);
    }
}
