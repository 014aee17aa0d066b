/*
 * Draws one partner of the chat list and keeps the row current. SetData stores the record and
 * redraws the row; the refresh message, heard from Awake on, redraws it from that stored record.
 * The red-point message is heard only between OnEnable and OnDisable and changes the dot alone. A
 * tap clears the red point and sends the partner's ids on the bus. The figure is kept between
 * redraws and is released when the cell is destroyed.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A partner in the chat's list: the figure or the NPC's picture, the name, favour, red point and when they last spoke.</summary>
public sealed class UINpcFriendItem : ListCell
{
    public const int PerHeartFavor = ChatLooks.PerHeartFavor;
    private const string bgPath = SpriteFolders.ChatBackgrounds;

    [Bind] private Button mBtn = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Image npcIcon = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Text text_lastChatTime = null!;
    [Bind] private Node redPoint = null!;
    [Bind] private Image img_BG = null!;
    [Bind] private Node heartObj = null!;
    [Bind] private List<Image> heartArry = null!;

    private uint mokkoId;
    private uint npcId;
    private AIFriendInfo? mInfo;
    private Node? mMokko;
    /// <summary>
    /// The parts the present figure was last dressed in; ShowFigure compares them with the record's
    /// to skip needless work.
    /// </summary>
    private List<uint> dressedIn = [];

    public AIFriendInfo? Info => mInfo;

    public void SetData(AIFriendInfo info)
    {
        // Only one of the two ids is filled: NPC 7 gives (0, 7), a partner of the other kind with
        // id 7 gives (7, 0). OnClick sends the pair as it stands.
        mInfo = info;
        (mokkoId, npcId) = info.isNpc ? (0u, info.id) : (info.id, 0u);
        RefreshView();
    }

    public override void RefreshView()
    {
        // Awake subscribes to the refresh message, so it can arrive before SetData has given the
        // cell a partner.
        if (mInfo is not { } info) return;
        var row = info.isNpc ? DataManager.Instance.getJson<NpcJson>(info.id) : null;
        img_BG.Sprite = Zibbets.Load<Sprite>(bgPath + (row is { listimg.Length: > 0 } ? row.listimg : "bgWexo"));
        ShowFigure(info, row);
        text_name.Value = info.name;
        ShowHearts(info);
        redPoint.Active = info.redPoint;
        ShowLastChatTime(info);
    }

    protected override void Awake()
    {
        mBtn.Clicked += OnClick;
        this.Listen(Const.MODEL2AICHATPANEL_REFRESHAIFRIENDINFO, RefreshView);
    }

    protected override void OnEnable() => this.Listen<AIFriendInfo>(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTITEMREDPOINT, OnRedPoint);

    protected override void OnDisable() => this.StopListening(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTITEMREDPOINT);

    protected override void OnDestroy() => AssembleMokkoManager.Existing?.ReleaseMokko(mMokko);

    private void OnRedPoint(AIFriendInfo partner)
    {
        // An id alone does not tell partners apart, as NPCs and the others are numbered
        // separately, so the kind must match too.
        if (mInfo != null && partner.isNpc == mInfo.isNpc && partner.id == mInfo.id) redPoint.Active = partner.redPoint;
    }

    private void ShowFigure(AIFriendInfo info, NpcJson? row)
    {
        mokkoObj.Active = !info.isNpc;
        npcIcon.Node.Active = info.isNpc;
        if (row != null) npcIcon.Sprite = Zibbets.Load<Sprite>(HeadFigure.NpcIconPath + row.icon);
        if (info.isNpc) return;

        // A copy, so that a later change to the record's own list still shows up as a difference
        // from dressedIn.
        var parts = info.modules.ToList();
        // The figure is dressed anew only while it lives and still hangs in this cell; otherwise a
        // new one is fetched and placed.
        if (mMokko is { IsAlive: true } && mMokko.Parent == mokkoObj)
        {
            if (!dressedIn.SequenceEqual(parts)) AssembleMokkoManager.Instance.GetSmallFigure(parts, mMokko);
        }
        else
        {
            mMokko = AssembleMokkoManager.Instance.GetSmallFigure(parts);
            mMokko.SetParent(mokkoObj);
            mMokko.LocalPosition = Vector2.Zero;
            mMokko.Layer = Layer.UI;
        }
        dressedIn = parts;
    }

    private void ShowHearts(AIFriendInfo info)
    {
        heartObj.Active = info.isNpc;
        for (var i = 0; i < heartArry.Count; i++)
        {
            var fill = info.isNpc ? ChatLooks.HeartFill(info.favor, i) : 0;
            heartArry[i].FillAmount = fill;
            // The image's parent is switched, so a heart with no fill disappears whole. For a
            // partner who is no NPC, each fill is 0.
            heartArry[i].Node.Parent!.Active = fill > 0;
        }
    }

    private void ShowLastChatTime(AIFriendInfo info)
    {
        var said = GameMokko.Interface.GetModel<AiChatModel>().GetAILastChatTime(info.isNpc, info.id);
        if (said == null)
        {
            text_lastChatTime.Value = "";
            return;
        }
        var (text, number) = ChatLooks.LastChat(DataManager.Instance.ServerTime - said.ToDateTime());
        text_lastChatTime.Value = text.ToLanguage(number);
        DataManager.Instance.ChangeFont(text_lastChatTime);
    }

    private void OnClick()
    {
        if (mInfo is not { } info) return;
        // The record is cleared along with the node; otherwise the next RefreshView would bring
        // the dot back.
        info.redPoint = false;
        redPoint.Active = false;
        Bus.Send(Const.ALL2AICHATPANEL_REFRESHCHATOBJ, new ChatPartInfo(mokkoId, npcId));
    }
}
