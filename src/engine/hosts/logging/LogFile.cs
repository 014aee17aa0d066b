using System.Text;

namespace Mokko.Engine;

/// <summary>A text file that is appended to. Once full it becomes the ".old" file, so it never takes more than two.</summary>
internal sealed class LogFile(string path, long mostBytes) : IDisposable
{
    private FileStream? stream;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        stream ??= Open();

        // Seeking each time keeps the lines of a second process on the same folder.
        if (stream.Seek(0, SeekOrigin.End) is > 0 and var length && length + bytes.Length > mostBytes)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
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
