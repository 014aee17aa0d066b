using System.Text;

namespace Mokko.Engine;

/// <summary>
/// A text file that is appended to. Once full it becomes the ".old" file, except the first time in a run: then it becomes
/// the ".start" file, because the start of a run (the login, the versions, the first faults) is what a later burst of
/// lines must not push out. So it never takes more than three.
/// </summary>
internal sealed class LogFile(string path, long mostBytes) : IDisposable
{
    private FileStream? stream;
    private long runStartsAt = -1;
    private bool isStartKept;

    public string StartPath => Path.ChangeExtension(path, ".start.log");

    public string OldPath => Path.ChangeExtension(path, ".old.log");

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        stream ??= Open();

        // Seeking each time keeps the lines of a second process on the same folder.
        var length = stream.Seek(0, SeekOrigin.End);
        if (runStartsAt < 0) runStartsAt = length;
        if (length > 0 && length + bytes.Length > mostBytes)
        {
            Dispose();
            var holdsTheStart = !isStartKept && length > runStartsAt;
            File.Move(path, holdsTheStart ? StartPath : OldPath, overwrite: true);
            isStartKept |= holdsTheStart;
            runStartsAt = 0;
            stream = Open();
        }
        stream.Write(bytes);
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
