using Zarquet;

namespace Game.Mokko;

/// <summary>One banner of a line that came in: who said it and what. A tap opens the chat there; a swipe up or time sends it off.</summary>
public sealed class UIAITopItem : Component, IDragHandler
{
    private const string bg_path = SpriteFolders.ChatNotices;
    private const string DefaultColor = "#9C5952";
    private const float SwipeUp = 3;

    [Bind] private Node img_BG = null!;
    [Bind] private Image bgImage = null!;
    [Bind] private Button mBtn = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Text text_message = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Image npcIcon = null!;

    private TopAnimHideType _mAnimHideType = TopAnimHideType.End;
    private float stayTime;
    private uint mokkoId;
    private uint npcId;
    private Node? mMokko;
    private Routine? HideTween;
    private Vector2 startPos;
    private bool hiding;
    private Color mTextColor;

    public enum TopAnimHideType
    {
        Mult = 0,
        End = 1,
    }

    public uint MokkoId => mokkoId;

    public uint NpcId => npcId;

    public string Message => text_message.Value;

    public void Fill(AiChatItem line)
    {
        Node.MoveToFront();
        var message = line.mChatMessage;
        var color = DefaultColor;
        if (message.MokkoID != 0)
        {
            (mokkoId, npcId) = (message.MokkoID, 0);
            mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(mokkoId, mokkoObj, oldObj: mMokko);
            mokkoObj.Active = true;
            npcIcon.Node.Active = false;
            text_name.Value = GameMokko.Interface.GetModel<UserInfoModel>().GetMokkoInfoByID(mokkoId)?.Nickname ?? "";
            bgImage.Sprite = Zibbets.Load<Sprite>(bg_path + "bgWexo");
        }
        else if (message.NPCID != 0)
        {
            (mokkoId, npcId) = (0, message.NPCID);
            mokkoObj.Active = false;
            if (!GameMokko.Interface.GetModel<UserInfoModel>().VisitingNpcInfos.Any(npc => npc.ID == npcId)) Log.Error("npcInfo 为空");
            var row = DataManager.Instance.getJson<NpcJson>(npcId);
            text_name.Value = row?.name.ToLanguage() ?? "";
            bgImage.Sprite = Zibbets.Load<Sprite>(bg_path + (row is { listimg.Length: > 0 } ? row.listimg : "bgWexo"));
            npcIcon.Node.Active = row != null;
            if (row != null) npcIcon.Sprite = Zibbets.Load<Sprite>(HeadFigure.NpcIconPath + row.icon);
            color = row?.color ?? DefaultColor;
        }
        else
        {
            return;
        }

        mTextColor = Color.TryParse(color, out var parsed) ? parsed : Color.Parse(DefaultColor);
        text_name.Color = mTextColor;
        text_message.Color = mTextColor;
        text_message.Value = DataManager.Instance.ParseSpecialLanguageJson(message.Text);
    }

    public void Show()
    {
        Node.Active = true;
        img_BG.Active = true;
        hiding = false;
        mBtn.Interactable = true;
        _mAnimHideType = TopAnimHideType.End;
        HideTween?.Stop();
        HideTween = this.After(stayTime, () => Hide(TopAnimHideType.End));
        img_BG.PlayClip("UI/SlideUp");
        this.Listen<TopAnimHideType>(Const.AITOPPANEL2AITOPITEM_HIDE, Hide);
    }

    public void Hide(TopAnimHideType kind)
    {
        HideTween?.Stop();
        HideTween = null;
        if (!Node.ActiveInScene || hiding) return;
        hiding = true;
        _mAnimHideType = kind;
        mBtn.Interactable = false;
        var clip = img_BG.PlayClip(kind == TopAnimHideType.End ? ChatClips.MessageEnd : ChatClips.MessageMul);
        var hideTime = clip.Clip?.Length ?? 0;
        this.AfterReal(hideTime, () => Node.Active = false);
        this.StopListening(Const.AITOPPANEL2AITOPITEM_HIDE);
    }

    protected override void Awake()
    {
        stayTime = DataManager.Instance.Config(Tuning.ChatNotice).value1;
        mBtn.Clicked += OnClick;
    }

    public void OnBeginDrag(PointerEvent pointer) => startPos = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Position.Y - startPos.Y >= SwipeUp) Hide(TopAnimHideType.End);
    }

    protected override void OnDestroy() => AssembleMokkoManager.Existing?.ReleaseMokko(mMokko);

    private void OnClick()
    {
        UIKit.OpenPanel<UIAIChatPanel>(new UIAIChatPanelData(mokkoId, npcId));
        Hide(TopAnimHideType.End);
    }
}
