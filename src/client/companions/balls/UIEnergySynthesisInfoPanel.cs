using Zarquet;

namespace Game.Mokko;

/// <summary>A page of help whose words its opener chooses, through <see cref="StakeInfo"/>.</summary>
public sealed class UIEnergySynthesisInfoPanel : UIPanel
{
    [Bind] private Button CloseBtn = null!;
    [Bind] private Button Button = null!;
    [Bind] private Text Title = null!;
    [Bind] private Text StakeInfo = null!;

    /// <summary>Replaces closing, on both buttons.</summary>
    public Action? EventOnClick { get; set; }

    public Text TitleText => Title;

    /// <summary>Shows this help text; the opener may also write into <see cref="StakeText"/> itself.</summary>
    public void ShowText(int textId)
    {
        var words = StakeInfo.Node.Require<SetText>();
        words.id = textId;
        words.RefreshText();
    }

    public Text StakeText => StakeInfo;

    protected override void OnInit(IUIData? uiData)
    {
        CloseBtn.Clicked += OnClick;
        Button.Clicked += OnClick;
    }

    private void OnClick()
    {
        if (EventOnClick != null) EventOnClick();
        else CloseSelf();
    }
}
