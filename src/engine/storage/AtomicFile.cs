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
        if (Directory.Exists(path))
        {
            // Nothing could ever be written there either.
            SetAside(path, "a folder stands where the file belongs");
            return default;
        }

        if (!File.Exists(path))
        {
            return default;
        }

        try
        {
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception problem) when (IsFileProblem(problem) || IsDamage(problem))
        {
            SetAside(path, problem.Message);
            return default;
        }
    }

    /// <summary>
    /// Renames a damaged file, or a folder where the file should be, to a free name ending in ".damaged", says so in the
    /// log, and notes it in <see cref="SetAsideFiles"/>.
    /// </summary>
    public static void SetAside(string path, string reason)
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
            Log.Warning($"{path} is damaged ({reason}); it was set aside as {Path.GetFileName(aside)}.");
            SetAsideFiles.Note(path);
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
