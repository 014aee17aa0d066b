using Zarquet;
namespace Game.Mokko;

/// <summary>A picture of the screen, with the story that it shows.</summary>
public sealed class ChatMomentShareUIData(Texture texture2D, string story, int posY) : IShareContent, IUIData
{
    private const int Height = 1624;

    public Texture _texture2D { get; } = texture2D;
    public string _story { get; } = story;
    public int _posY { get; } = posY;

    public string SharedContentText => ShareTexts.Entry(2);

    public void RefreshView(UIShareContent content, UISharePanel panel)
    {
        content.pyqRoot.Active = true;
        content.pyqScreenShot.Sprite = new Sprite(_texture2D);
        content.pyqDescText.Value = _story;
        if (_posY != 0) content.pyqScreenShot.Node.AnchoredPosition = content.pyqScreenShot.Node.AnchoredPosition with { Y = _posY };
    }

    public void OnClose() { }

    public int GetHeight() => Height;

    public int GetBtnPosY() => -725;

    public void OnShareFinished(bool success) { }
}

/// <summary>
/// One of the game's own pictures, with words drawn anew at each read; the friend invitation shares it, with the line
/// by which the friend finds the player.
/// </summary>
public sealed class CommonShareUIData : IShareContent, IUIData
{
    private const int Height = 1624;

    public CommonShareUIData(Action<bool>? onShareFinished, string invitation = "")
    {
        _onShareFinished = onShareFinished;
        Invitation = invitation;
        var pictures = ShareTexts.Tuning.valuegroup3;
        var picture = pictures.Count == 0 ? 0 : pictures[Chance.Range(0, pictures.Count)];
        _texture2D = Zibbets.Load<Sprite>(EventGraph.EventGraphManager.texsPath + picture.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _txt = ShareTexts.Random();
    }

    public Sprite? _texture2D { get; }
    public string _txt { get; }
    public Action<bool>? _onShareFinished { get; }

    /// <summary>Printed on the picture above the words; empty for none.</summary>
    public string Invitation { get; }

    public string SharedContentText => ShareTexts.Random();

    public void RefreshView(UIShareContent content, UISharePanel panel)
    {
        content.commonRoot.Active = true;
        content.commonTexture.Sprite = _texture2D;
        content.commonDescText.Value = _txt;
        content.commonIdText.Node.Active = Invitation.Length > 0;
        content.commonIdText.Value = Invitation;
        if (Invitation.Length > 0) panel.ShowTitle(Texts.FriendInviteTitle.ToLanguage());
    }

    public void OnClose() { }

    public int GetHeight() => Height;

    public int GetBtnPosY() => -725;

    public void OnShareFinished(bool success) => _onShareFinished?.Invoke(success);
}
