using Zarquet;

namespace Game.Mokko;

/// <summary>A decoration just obtained, to share: its part's picture and what it is.</summary>
public sealed class DecorationShareUIData(Sprite? partSprite, string name, (float Width, float Height) sizeDelta, string desc)
    : UIPanelData, IShareContent
{
    private const int PictureHeight = 1624;
    private const int ButtonsY = -625;

    public Sprite? partSprite { get; } = partSprite;

    /// <summary>Kept with the picture; the layout does not show it.</summary>
    public string name { get; } = name;

    public string desc { get; } = desc;

    public string SharedContentText =>
        DataManager.Instance.Config(Tuning.Sharing).valuegroup1.ElementAtOrDefault(1).ToLanguage();

    public void RefreshView(UIShareContent content, UISharePanel panel)
    {
        content.decorationRoot.Active = true;
        content.decorationIcon.Sprite = partSprite;
        content.decorationIcon.Node.Size = new Vector2(sizeDelta.Width, sizeDelta.Height);
        content.decorationDesc.Value = desc;
    }

    public void OnClose() { }

    public int GetHeight() => PictureHeight;

    public int GetBtnPosY() => ButtonsY;

    public void OnShareFinished(bool success) { }
}
