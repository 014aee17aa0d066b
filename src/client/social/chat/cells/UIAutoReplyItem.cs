using Zarquet;

namespace Game.Mokko;

/// <summary>One suggested answer. It holds its suggestion until the next turn, and plays its way out when any is chosen.</summary>
public sealed class UIAutoReplyItem : Component
{
    private const float ShownScale = 0.9f;

    [Bind] private Button mBtn = null!;
    [Bind] private Text mText = null!;

    public uint index;
    private Action<string>? mCallBack_str;
    private Action<uint>? mCallBack_uint;
    private string mChat = "";
    private bool aiGuide;
    private bool listening;

    /// <summary>The prompt behind the suggestion.</summary>
    public string mPrompt { get; private set; } = "";

    public bool haveMemory { get; private set; }

    public string Words => mChat;

    /// <summary>Holds a suggestion and shows it.</summary>
    public void SetData(string text, Action<string> action, string prompt)
    {
        (mChat, mPrompt, mCallBack_str, mCallBack_uint, aiGuide) = (text, prompt, action, null, false);
        mText.Value = text;
        haveMemory = true;
        PlayShow();
    }

    /// <summary>In the scripted first chat: the step's suggestion at this index, shown a little after the one before.</summary>
    public void SetGuideData(uint at, Action<uint> action, string text, float showAfter)
    {
        Node.Active = false;
        (index, mCallBack_uint, mCallBack_str, aiGuide) = (at, action, null, true);
        mChat = text;
        mText.Value = text;
        mBtn.Interactable = false;
        this.AfterReal(showAfter, () =>
        {
            Node.Active = true;
            Node.Scale = new Vector2(ShownScale);
            Node.PlayClip("UI/PopIn");
            mBtn.Interactable = true;
        });
    }

    public void ClearMemory()
    {
        mBtn.Interactable = false;
        haveMemory = false;
        mChat = mPrompt = "";
        mText.Value = "";
    }

    /// <summary>Shows the held suggestion again, ready to be tapped.</summary>
    public void PlayShow()
    {
        if (!haveMemory) return;
        Node.Active = true;
        mBtn.Interactable = true;
        Node.PlayClip("UI/PopIn");
    }

    protected override void Awake() => mBtn.Clicked += OnClick;

    protected override void OnEnable()
    {
        if (listening) return;
        listening = true;
        this.Listen<uint>(Const.LINE2LINE_PLAYLEAVEANI, OnLeave);
    }

    private void OnClick()
    {
        if (!aiGuide && !haveMemory) return;
        mCallBack_str?.Invoke(mChat);
        mCallBack_uint?.Invoke(index);
        Bus.Send(Const.LINE2LINE_PLAYLEAVEANI, index);
    }

    private void OnLeave(uint chosen)
    {
        mBtn.Interactable = false;
        if (chosen != index) Node.PlayClip(ChatClips.LineEnd);
    }
}
