using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The picked companion of the trade tab, large, with its name.</summary>
public sealed class UIPropWexoPanelController : Component
{
    private const float FigureScale = 0.75f;

    [Bind] private Node RootWexo = null!;
    [Bind] private Text nameWexo = null!;
    [Bind] private Node costGo = null!;
    [Bind] private Node timeGo = null!;
    [Bind] private Button button = null!;
    [Bind] private Image btnImg = null!;
    [Bind] private Text btnTxt = null!;

    public Sprite PlayingButton = null!;

    private Node? figure;

    public MokkoInfo? mokkoInfo { get; private set; }

    public UIWexoCellView? cell { get; private set; }

    public void Show(MokkoInfo mokko, UIWexoCellView picked, bool playing)
    {
        (mokkoInfo, cell) = (mokko, picked);
        AssembleMokkoManager.Instance.ReleaseMokko(figure);
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(mokko.MokkoID, RootWexo, fromPool: false);
        figure?.Scale = new Vector2(FigureScale);
        nameWexo.Value = mokko.Nickname;
        if (!playing) return;
        costGo.Active = timeGo.Active = false;
        button.Interactable = false;
        btnImg.Sprite = PlayingButton;
        btnTxt.Value = Texts.BagPlayingCompanion.ToLanguage();
    }

    protected override void OnDestroy() => AssembleMokkoManager.Existing?.ReleaseMokko(figure);
}
