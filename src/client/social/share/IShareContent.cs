namespace Game.Mokko;

/// <summary>Something that the share panel turns into a picture.</summary>
public interface IShareContent
{
    /// <summary>The text handed to the share sheet with the picture.</summary>
    string SharedContentText { get; }

    /// <summary>Draws the content into the share layout.</summary>
    void RefreshView(UIShareContent content, UISharePanel panel);

    /// <summary>Gives back what the content holds, when the panel closes.</summary>
    void OnClose();

    /// <summary>The picture's height, in layout units.</summary>
    int GetHeight();

    /// <summary>Where the panel's save and share buttons stand.</summary>
    int GetBtnPosY();

    void OnShareFinished(bool success);
}
