using System.Globalization;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// A line as the chat log stores it.
public sealed partial class AiChatItem
{
    private const int dataMax = 14;

    /// <summary>The invisible word joiner, which is stored inside whatever could begin a separator or a terminator.</summary>
    private const string Joiner = "\u2060";

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>The line of a record without its terminator; null when it has too many fields or too few.</summary>
    /// <exception cref="FormatException">A number or the message's time does not parse.</exception>
    /// <exception cref="OverflowException">A number is out of range.</exception>
    public static AiChatItem? FromRecord(string record)
    {
        var fields = record.Replace(@"\n", "\n").Split(Const.AIChatSeperator);
        if (fields.Length != dataMax) return null;

        var isPlayers = fields[9] == bool.TrueString;
        return new AiChatItem(ReadMessage(fields))
        {
            mIndex = int.Parse(fields[8], Culture),
            playerChat = isPlayers,
            mType = isPlayers && fields[10] != nameof(AiChatType.NormalStr) ? AiChatType.Event : AiChatType.NormalStr,
            storyId = uint.Parse(fields[11], Culture),
            momentsId = uint.Parse(fields[12], Culture),
            createTime = DateTime.TryParse(fields[13], Culture, out var created) ? AsUtc(created) : DateTime.MinValue,
        };
    }

    /// <summary>The line's record, without the terminator that the log adds.</summary>
    public string GetString()
    {
        var message = mChatMessage;
        object?[] fields =
        [
            Neutralise(message.Text), message.MokkoID, message.NPCID, message.EventID, message.Time?.ToDateTime(),
            message.MessageID, message.IsReply, Neutralise(message.Prompt),
            mIndex, playerChat, mType, storyId, momentsId, createTime,
        ];
        return string.Join(Const.AIChatSeperator, fields.Select(field => Convert.ToString(field, Culture)));
    }

    private static AIChatMessage ReadMessage(string[] fields) => new()
    {
        Text = Restore(fields[0]),
        MokkoID = uint.Parse(fields[1], Culture),
        NPCID = uint.Parse(fields[2], Culture),
        EventID = uint.Parse(fields[3], Culture),
        Time = fields[4] == "" ? null : AsUtc(DateTime.Parse(fields[4], Culture)).ToTimestamp(),
        MessageID = uint.Parse(fields[5], Culture),
        IsReply = fields[6] == bool.TrueString,
        Prompt = Restore(fields[7]),
    };

    private static DateTime AsUtc(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Utc);

    // Breaking only whole marks would not do: half of one at the end of a text is completed by the separator after it.
    private static string Neutralise(string text) => text.Replace("🔍|", $"🔍{Joiner}|").Replace("🔮*", $"🔮{Joiner}*");

    private static string Restore(string text) => text.Replace($"🔍{Joiner}|", "🔍|").Replace($"🔮{Joiner}*", "🔮*");
}
