using System.Globalization;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// A player's line is shown at once, and goes into the log when the server has accepted it.
public sealed partial class AiChatModel
{
    /// <summary>Lines are posted over HTTP, but their answers need the socket.</summary>
    public bool webConnect { get; private set; }

    private static Timestamp ServerNow => DataManager.Instance.ServerTime.ToTimestamp();

    /// <summary>Says something to the current partner. For a suggestion, pass its text id in decimal and its index.</summary>
    public void CreateChatItem(string text, bool recommend = false, uint index = 0)
    {
        var line = NewPlayerLine(recommend ? uint.Parse(text, CultureInfo.InvariantCulture).ToLanguage() : text);
        line.mChatMessage.Time = ServerNow;
        AddChatItemInDic(line);
        SendPlayerReplyToServe(line, recommend, index);
        curEventId = curStoryId = curMomentsId = 0;
        Bus.Send(Const.ALL2AICHATPANEL_REFRESHCHATLIST);
    }

    /// <summary>Sends a line, or sends again one that was not accepted. A suggestion is never logged.</summary>
    public void SendPlayerReplyToServe(AiChatItem item, bool recommend = false, uint index = 0)
    {
        if (recommend)
        {
            // Suggestions count from 1 on the wire, where 0 asks for the next line of the script.
            var choice = new ChooseRecommendReplyRequest { Index = index + 1 };
            HttpRequest.Send(MessageType.ChooseRecommendReply, choice, UIManager.TipType.ShowNothing);
        }
        else if (webConnect)
        {
            Post(item);
        }
        else
        {
            MarkUnsent(item);
        }
    }

    /// <summary>Drops the player's lines that were never accepted from the current chat.</summary>
    public void ClearUnreadChatItems() => ChatItems?.RemoveAll(line => line.unread);

    private static void MarkUnsent(AiChatItem line)
    {
        line.unread = true;
        AnnounceLines();
    }

    private static void AnnounceLines()
    {
        Bus.Send(Const.ALL2AICHATINTROPANEL_REFRESHCHATLIST);
        Bus.Send(Const.ALL2AICHATPANEL_REFRESHCHATLIST);
    }

    private void OnWebConnect() => webConnect = true;

    private void OnWebDisconnect() => webConnect = false;

    private AiChatItem NewPlayerLine(string text) => new(text, curMokkoId, curNpcId, curEventId, curStoryId, curMomentsId);

    private void Post(AiChatItem line)
    {
        var key = line.GetKey();
        var request = new AIChatMessage
        {
            Text = line.mChatMessage.Text,
            MokkoID = line.mChatMessage.MokkoID,
            NPCID = line.mChatMessage.NPCID,
            EventID = line.mChatMessage.EventID,
            Time = ServerNow,
        };

        // The answer may overtake the acceptance, and a placeholder added after it would wait for ever.
        var answersBefore = CountAnswers(key);
        HttpRequest.Send(MessageType.Aichat, request, UIManager.TipType.ShowNothing)
            .OnFailure(() => MarkUnsent(line))
            .OnSuccess(() =>
            {
                if (CountAnswers(key) == answersBefore) AddReplyingChatItem(key);
                SaveChatData(line);
                Bus.Send(Const.ALL2AICHATINTROPANEL_REFRESHCHATLIST);
            });
    }

    private int CountAnswers(string key) => LinesOf(key).Count(line => line.IsFromPartner);

    private void AddReplyingChatItem(string key)
    {
        if (CheckReplying(key) != null || !chatDic.TryGetValue(key, out var lines)) return;
        lines.Add(AiChatItem.Placeholder());
        AnnounceLines();
    }
}
