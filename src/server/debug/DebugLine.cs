using System.Globalization;

namespace Mokko.Server;

/// <summary>A line of the developer console: a command and its arguments, parted by "=" or blanks.</summary>
internal sealed class DebugLine(string text)
{
    private readonly string[] words = text.Split(['=', ' '], StringSplitOptions.RemoveEmptyEntries);

    public string Command => words.FirstOrDefault() ?? "";

    /// <summary>What the console logs after the command has run.</summary>
    public string Answer { get; set; } = "";

    /// <summary>An argument, counted from 0; the line is refused unless it is a number within the bounds.</summary>
    public int Number(int index, int least = 0, int most = int.MaxValue)
    {
        var word = words.ElementAtOrDefault(index + 1);
        return int.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new Refusal(FormattableString.Invariant($"Argument {index + 1} must be a number from {least} to {most}."));
    }
}
