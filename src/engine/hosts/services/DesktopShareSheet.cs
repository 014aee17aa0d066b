namespace Mokko.Engine;

/// <summary>Saves the picture to the gallery and puts the text on the clipboard, ready to be pasted anywhere.</summary>
public sealed class DesktopShareSheet(string album = "Shared") : IShareSheet
{
    public void Share(byte[] png, string fileName, string text, Action<ShareResult> done)
    {
        if (text.Length > 0) Host.Current.Clipboard = text;
        Phone.Current.Gallery.Save(png, album, fileName, path => done(new ShareResult(path != null, path ?? "")));
    }
}
