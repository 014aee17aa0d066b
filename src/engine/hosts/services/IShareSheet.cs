namespace Mokko.Engine;

public interface IShareSheet
{
    /// <summary>Offers a PNG and a text to other apps, and answers in a later frame.</summary>
    void Share(byte[] png, string fileName, string text, Action<ShareResult> done);
}

/// <summary>Whether the content was shared, and where to.</summary>
public readonly record struct ShareResult(bool IsShared, string Target);
