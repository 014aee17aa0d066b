namespace Mokko.Engine;

/// <summary>The player's own pictures.</summary>
public interface IGallery
{
    bool MayWrite { get; }

    /// <summary>Asks the player for the right to write; true when it is given.</summary>
    bool RequestWrite();

    /// <summary>Adds a PNG, never replacing one. Answers in a later frame with its path, or null when that failed.</summary>
    void Save(byte[] png, string album, string name, Action<string?> done);
}
