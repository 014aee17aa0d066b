using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>A companion's card to share: its figure, name and first ten tags.</summary>
public sealed class MokkoInfoShareUIData(MokkoInfo info) : IShareContent, IUIData
{
    private const int PictureHeight = 1624;
    private const int ButtonsY = -680;
    private const float TagStep = 134;

    private Node? _mokkoObj;

    public MokkoInfo info { get; } = info;

    public string SharedContentText =>
        DataManager.Instance.Config(Tuning.Sharing).valuegroup1.FirstOrDefault().ToLanguage();

    public void RefreshView(UIShareContent content, UISharePanel panel) => Fill(content);

    /// <summary>Draws the card; the share panel calls it through <see cref="RefreshView"/>.</summary>
    public void Fill(UIShareContent content)
    {
        content.mokkoRoot.Active = true;
        content.mokkoName.Value = info.Nickname;
        // The picture is drawn away from the screen's layout pass, so the chips are placed here, centred.
        var shown = Math.Min(info.Tags.Count, content.tags.Count);
        foreach (var (index, chip) in content.tags.Index())
        {
            chip.Node.Active = index < shown;
            if (!chip.Node.Active) continue;
            chip.SetData(info.Tags[index].Tag, TagClickType.None);
            chip.Node.AnchoredPosition = new Vector2((index - (shown - 1) / 2f) * TagStep, 0);
        }

        AssembleMokkoManager.Instance.ReleaseMokko(_mokkoObj);
        _mokkoObj = AssembleMokkoManager.Instance.GetAssembleMokko(info.Modules);
        _mokkoObj.SetParent(content.mokkoPlaceHolder);
        _mokkoObj.Scale = Vector2.One;
        _mokkoObj.LocalPosition = Vector2.Zero;
    }

    public void OnClose()
    {
        AssembleMokkoManager.Instance.ReleaseMokko(_mokkoObj);
        _mokkoObj = null;
    }

    public int GetHeight() => PictureHeight;

    public int GetBtnPosY() => ButtonsY;

    public void OnShareFinished(bool success) { }
}
