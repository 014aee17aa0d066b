using Zarquet;

namespace Game.Mokko;

/// <summary>A corner of a suggestion that shows the prompt behind it.</summary>
public sealed class AIAutoReplyPromptHelper : Component
{
    [Bind] private UIAutoReplyItem _ReplyItem = null!;
    [Bind] private Button promptBtn = null!;
    [Bind] private Node bg_prompt = null!;
    [Bind] private Text text_prompt = null!;
    [Bind] private Button closePromptBtn = null!;

    protected override void Awake()
    {
        promptBtn.Clicked += () =>
        {
            if (_ReplyItem.mPrompt.Length == 0) return;
            bg_prompt.Active = true;
            text_prompt.Value = _ReplyItem.mPrompt;
        };
        closePromptBtn.Clicked += () => bg_prompt.Active = false;
    }
}
