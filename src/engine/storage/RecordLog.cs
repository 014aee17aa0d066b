using System.Text;

namespace Mokko.Engine;

/// <summary>A text file in the data folder that only grows: UTF-8 records, each followed by a terminator.</summary>
public sealed class RecordLog(string fileName, string terminator)
{
    private bool endsCleanly;

    public string Path { get; } = SafeName.Combine(Host.Current.DataFolder, fileName);

    /// <summary>Adds a record, which must not contain the terminator. A failure is logged and answers false.</summary>
    public bool Append(string record)
    {
        var entry = record + terminator;
        if (entry.IndexOf(terminator, StringComparison.Ordinal) != record.Length)
        {
            throw new ArgumentException("The record contains the terminator.", nameof(record));
        }

        try
        {
            Write(entry);
            return true;
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            endsCleanly = false;
            Log.Error($"Could not add to {Path}: {problem.Message}");
            return false;
        }
    }

    /// <summary>The records in order. Those that <paramref name="parse"/> answers with null or fails on are skipped.</summary>
    public List<T> Read<T>(Func<string, T?> parse)
        where T : class
    {
        var pieces = (AtomicFile.Read(Path, Encoding.UTF8.GetString) ?? "").Split(terminator)[..^1];
        var records = pieces.Select(piece => TryParse(piece, parse)).OfType<T>().ToList();
        if (records.Count < pieces.Length)
        {
            Log.Warning($"Skipped {pieces.Length - records.Count} damaged record(s) of {Path}.");
        }

        return records;
    }

    private static T? TryParse<T>(string piece, Func<string, T?> parse)
        where T : class
    {
        try
        {
            return parse(piece);
        }
        catch (Exception problem) when (AtomicFile.IsDamage(problem))
        {
            return null;
        }
    }

    private void Write(string entry)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        using var stream = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (!endsCleanly)
        {
            CutTornTail(stream);
            endsCleanly = true;
        }

        stream.Seek(0, SeekOrigin.End);
        stream.Write(Encoding.UTF8.GetBytes(entry));
    }

    // Half a record, left by a crash, would otherwise run into the next one and spoil it too.
    private void CutTornTail(FileStream stream)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var mark = Encoding.UTF8.GetBytes(terminator);
        var last = bytes.AsSpan().LastIndexOf(mark);
        stream.SetLength(last < 0 ? 0 : last + mark.Length);
    }
}
