/*
 * Checks a logger that writes to a text writer and to a file of bounded size. The tests put
 * game.log in a scratch folder of their own and hand the logger a StringWriter, or
 * TextWriter.Null, as its console. Where the files are examined, the logger is disposed first, so
 * what it still had to write is there to read.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace Mokko.Tests;

public sealed class ConsoleAndFileLoggerTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly StringWriter console = new();

    private string LogPath => Path.Combine(folder.Path, "game.log");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TagsAreDroppedAndDebugLinesStayOffTheConsole()
    {
        using (var log = new ConsoleAndFileLogger(LogPath, console))
        {
            log.LogDebug("detail");
            // Only the colour tags go; the angle brackets of List<int> look alike and must
            // survive.
            log.LogError("<color=yellow>Shop</color> failed on List<int>");
        }

        Assert.EndsWith("[error] Shop failed on List<int>", console.ToString().Trim(), StringComparison.Ordinal);
        Assert.DoesNotContain("detail", console.ToString());
        // The debug line is the second one: it is missing from the console alone.
        Assert.Equal(2, File.ReadAllLines(LogPath).Length);
    }

    [Fact]
    public void TheFilesStayWithinTheirLimitAndKeepTheLatestLines()
    {
        using (var log = new ConsoleAndFileLogger(LogPath, console, mostBytes: 500))
        {
            for (var i = 0; i < 100; i++) log.LogInformation("line {Number}", i);
        }

        // The sum over the folder may reach 1500, three times mostBytes, so the limit is for a
        // file and not for the folder.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 900, 1500);
        Assert.EndsWith("line 99", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void ABurstOfHugeLinesLeavesTheStartOfTheRunAndEachLineBounded()
    {
        File.WriteAllText(LogPath, "an earlier run\n");
        // One record is 22 bytes in UTF-8, so the whole is 2.2 million bytes, eleven times the
        // limit of a file.
        var huge = string.Concat(Enumerable.Repeat("{\"id\":7,\"名\":\"🐑\"},", 100_000));
        using (var log = new ConsoleAndFileLogger(LogPath, TextWriter.Null, mostBytes: 200_000))
        {
            log.LogInformation("Login reply: user 12");
            for (var i = 0; i < 20; i++) log.LogInformation("Push {Number}: {Record}", i, huge);
            log.LogInformation("the last line");
        }

        var lines = Directory.GetFiles(folder.Path).SelectMany(File.ReadAllLines).ToList();
        Assert.Contains(lines, line => line.EndsWith("Login reply: user 12", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("the last line", StringComparison.Ordinal));
        // Bytes are bounded, not characters: the sheep is two characters in UTF-16 but four bytes
        // in UTF-8.
        Assert.All(lines, line => Assert.InRange(Encoding.UTF8.GetByteCount(line), 0, ConsoleAndFileLogger.LongestLineBytes));
        Assert.Contains(lines, line => line.Contains("[info] Push 19: {", StringComparison.Ordinal) && line.EndsWith(" characters)", StringComparison.Ordinal));
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void AFileThatCannotBeWrittenLeavesTheConsole()
    {
        // A folder in the file's place makes opening it fail.
        Directory.CreateDirectory(LogPath);
        using var log = new ConsoleAndFileLogger(LogPath, console);
        log.LogWarning("first");
        log.LogWarning("second");

        // A dot matches no line feed, so there is room for exactly one notice, between the two
        // warnings.
        Assert.Matches(@"^.*first\s+.*console only.*\s+.*second\s+$", console.ToString());
    }
}
