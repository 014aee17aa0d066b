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
            log.LogError("<color=yellow>Shop</color> failed on List<int>");
        }

        Assert.EndsWith("[error] Shop failed on List<int>", console.ToString().Trim(), StringComparison.Ordinal);
        Assert.DoesNotContain("detail", console.ToString());
        Assert.Equal(2, File.ReadAllLines(LogPath).Length);
    }

    [Fact]
    public void TheFilesStayWithinTheirLimitAndKeepTheLatestLines()
    {
        using (var log = new ConsoleAndFileLogger(LogPath, console, mostBytes: 500))
        {
            for (var i = 0; i < 100; i++) log.LogInformation("line {Number}", i);
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 500, 1000);
        Assert.EndsWith("line 99", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AFileThatCannotBeWrittenLeavesTheConsole()
    {
        Directory.CreateDirectory(LogPath);
        using var log = new ConsoleAndFileLogger(LogPath, console);
        log.LogWarning("first");
        log.LogWarning("second");

        Assert.Matches(@"^.*first\s+.*console only.*\s+.*second\s+$", console.ToString());
    }
}
