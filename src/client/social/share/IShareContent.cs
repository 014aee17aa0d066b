namespace Game.Mokko;

/// <summary>What the share panel turns into a picture.</summary>
public interface IShareContent
{
    /// <summary>Draws the content into the layout, and adjusts the panel where it must.</summary>
    void RefreshView(UIShareContent content, UISharePanel panel);

    /// <summary>Lets go of what the content holds, as the panel closes.</summary>
    void OnClose();

    /// <summary>The words that go with the picture.</summary>
    string SharedContentText { get; }

    /// <summary>The picture's height in layout units; it is always 750 wide.</summary>
    int GetHeight();

    /// <summary>Where the save and share buttons sit.</summary>
    int GetBtnPosY();

    /// <summary>Told once after each attempt to share.</summary>
    void OnShareFinished(bool success);
}
