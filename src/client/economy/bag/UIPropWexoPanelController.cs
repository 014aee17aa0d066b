using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The picked companion of the trade tab, large, with its name.</summary>
public sealed class UIPropWexoPanelController : Component
{
    private const float FigureScale = 0.75f;

    /// <summary>How far a tag's description is raised above its chip.</summary>
    private const float TagTipOffset = 1.6f;

    [Bind] private Node RootWexo = null!;
    [Bind] private Text nameWexo = null!;
    [Bind] private Node costGo = null!;
    [Bind] private Node timeGo = null!;
    [Bind] private Button button = null!;
    [Bind] private UITagItem[] tagIcons = null!;
    [Bind] private Image btnImg = null!;
    [Bind] private Text btnTxt = null!;

    public Sprite PlayingButton = null!;

    private Node? figure;
    private ButtonLook? templateLook;

    public MokkoInfo? mokkoInfo { get; private set; }

    public UIWexoCellView? cell { get; private set; }

    public void Show(MokkoInfo mokko, UIWexoCellView picked, bool playing)
    {
        (mokkoInfo, cell) = (mokko, picked);
        AssembleMokkoManager.Instance.ReleaseMokko(figure);
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(mokko.MokkoID, RootWexo, fromPool: false);
        figure?.Scale = new Vector2(FigureScale);
        nameWexo.Value = mokko.Nickname;
        ShowTags(mokko);

        // The card is shared, so a companion picked after the playing one gets back the card's own button.
        templateLook ??= new(costGo.Active, timeGo.Active, button.Interactable, btnImg.Sprite, btnTxt.Value);
        var look = playing
            ? new ButtonLook(false, false, false, PlayingButton, Texts.BagPlayingCompanion.ToLanguage())
            : templateLook;
        (costGo.Active, timeGo.Active, button.Interactable) = (look.Cost, look.Time, look.Interactable);
        (btnImg.Sprite, btnTxt.Value) = (look.Sprite, look.Words);
    }

    protected override void OnDestroy() => AssembleMokkoManager.Existing?.ReleaseMokko(figure);

    // One chip for each of the companion's tags, in their order; the spare chips are hidden.
    private void ShowTags(MokkoInfo mokko)
    {
        for (var i = 0; i < tagIcons.Length; i++)
        {
            var shown = i < mokko.Tags.Count;
            tagIcons[i].Node.Active = shown;
            if (shown) tagIcons[i].SetData(mokko.Tags[i].Tag, TagClickType.TagDesc, TagTipOffset, mokko.Tags[i].Level);
        }

        if (tagIcons.Length > 0) Layout.Rebuild(tagIcons[0].Node.Parent!);
    }

    private sealed record ButtonLook(bool Cost, bool Time, bool Interactable, Sprite? Sprite, string Words);
}
