using System.Text.Json;
using System.Xml;

namespace Mokko.Engine;

/// <summary>Files that hold either their old or their new content, whenever the process dies.</summary>
public static class AtomicFile
{
    /// <summary>Replaces the file, making its folder if need be. Only the user can read the result.</summary>
    /// <param name="path">The file to write.</param>
    /// <param name="bytes">Its new content.</param>
    /// <param name="flush">Waits for the disk, so that a power cut is survived too; costs some milliseconds.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = CreatePrivate(draft))
            {
                stream.Write(bytes);
                stream.Flush(flush);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Parses the file. Answers the default when it is absent, or damaged: then it is set aside and reported.</summary>
    public static T? Read<T>(string path, Func<byte[], T> parse)
    {
        var found = TryRead(path, parse, out var value);
        if (found.Damage is { } reason) SetAside(path, reason);
        return value;
    }

    /// <summary>What reading a file found: its bytes when they parsed, or why it is damaged; neither when it is absent.</summary>
    internal readonly record struct Found(byte[]? Bytes, string? Damage);

    /// <summary>Parses the file, and leaves a damaged one where it is for the caller to decide.</summary>
    internal static Found TryRead<T>(string path, Func<byte[], T> parse, out T? value)
    {
        value = default;
        if (Directory.Exists(path))
        {
            // Nothing could ever be written there either.
            return new(null, "a folder stands where the file belongs");
        }

        if (!File.Exists(path))
        {
            return new(null, null);
        }

        try
        {
            var bytes = File.ReadAllBytes(path);
            value = parse(bytes);
            return new(bytes, null);
        }
        catch (Exception problem) when (IsFileProblem(problem) || IsDamage(problem))
        {
            return new(null, problem.Message);
        }
    }

    /// <summary>
    /// Renames a damaged file, or a folder where the file should be, to a free name ending in ".damaged", says so in the
    /// log, and notes it in <see cref="SetAsideFiles"/>, with whether a copy of it stood in, and whether that copy may
    /// be older than the file.
    /// </summary>
    public static void SetAside(string path, string reason, bool isReplaced = false, bool isOlder = false)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}.{number}.damaged";
        }

        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            Log.Warning($"{path} is damaged ({reason}); it was set aside as {Path.GetFileName(aside)}"
                + (isReplaced ? $", and the copy kept beside it was used{(isOlder ? ", which is older" : "")}." : "."));
            SetAsideFiles.Note(path, isReplaced, isOlder);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be set aside: {problem.Message}");
        }
    }

    /// <summary>Whether the exception is the file system's refusal, as against a fault in the code.</summary>
    public static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    /// <summary>Whether the exception is one of those that parsers answer bad bytes with.</summary>
    internal static bool IsDamage(Exception problem) =>
        problem is JsonException or FormatException or InvalidDataException or InvalidOperationException
            or KeyNotFoundException or OverflowException or XmlException;

    private static FileStream CreatePrivate(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
