namespace Mokko.Engine;

/// <summary>
/// A stored file with a copy beside it, ending in ".bak", that is written right after it. Both are replaced atomically,
/// so whatever damages one of them, the other still holds the last content that was stored, or the one before.
/// </summary>
public static class KeptFile
{
    public static string CopyOf(string path) => path + ".bak";

    /// <summary>Replaces the file and then its copy; see <see cref="AtomicFile.Write"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        AtomicFile.Write(path, bytes, flush);
        AtomicFile.Write(CopyOf(path), bytes, flush);
    }

    /// <summary>
    /// Parses the file, or its copy when the file is damaged or gone; a damaged one is set aside and reported, with
    /// whether the copy stood in, and whether the copy may be older than the last write. Answers the default when
    /// neither can be read.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse) => Read(path, parse, out _);

    /// <inheritdoc cref="Read{T}(string, Func{byte[], T})"/>
    /// <param name="isLost">Set when something was stored there and neither the file nor its copy could be read.</param>
    public static T? Read<T>(string path, Func<byte[], T> parse, out bool isLost)
    {
        isLost = false;
        var copy = CopyOf(path);
        var found = AtomicFile.TryRead(path, parse, out var value);
        if (found.Bytes is { } sound)
        {
            // A file stored before copies were kept gets one now.
            if (!Path.Exists(copy)) TryWrite(copy, sound);
            return value;
        }

        var copyFound = AtomicFile.TryRead(copy, parse, out var copied);
        var isOlder = copyFound.Bytes != null && MayBeOlder(path, copy);
        if (found.Damage is { } damage) AtomicFile.SetAside(path, damage, isReplaced: copyFound.Bytes != null, isOlder);
        if (copyFound.Damage is { } copyDamage) AtomicFile.SetAside(copy, copyDamage);
        if (copyFound.Bytes is not { } kept)
        {
            isLost = found.Damage != null || copyFound.Damage != null;
            return default;
        }

        if (found.Damage == null)
        {
            Log.Warning($"{path} was missing; the copy kept beside it was used, and what was written last may be missing.");
            SetAsideFiles.Note(path, isReplaced: true, isOlder: true);
        }

        TryWrite(path, kept);
        return copied;
    }

    // The copy is written right after the file, so one that is not at least as new as the damaged file missed its last
    // write. Of a file that is gone, or a folder in its place, nobody can tell.
    private static bool MayBeOlder(string path, string copy) =>
        !File.Exists(path) || File.GetLastWriteTimeUtc(copy) < File.GetLastWriteTimeUtc(path);

    /// <summary>Deletes the copy and then the file, so that a crash in between cannot bring back what was deleted.</summary>
    public static void Delete(string path)
    {
        File.Delete(CopyOf(path));
        File.Delete(path);
    }

    // The content is safe in the other file already; the next write tries again.
    private static void TryWrite(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            Log.Warning($"Could not restore {path}: {problem.Message}");
        }
    }
}
