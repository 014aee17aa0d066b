using Zarquet;

namespace UI.Friend;

/// <summary>What friends did while the player was away, shown once a day.</summary>
public sealed class UISocialActionPopPanel : UIPanel
{
    /// <summary>Whether the panel has opened since the game started.</summary>
    public static bool FirstOpened
    {
        get => Host.Current.Get<OpenedMark>().Opened;
        set => Host.Current.Get<OpenedMark>().Opened = value;
    }

    protected override void OnOpen(IUIData? uiData) => FirstOpened = true;

    private sealed class OpenedMark
    {
        public bool Opened { get; set; }
    }
}
