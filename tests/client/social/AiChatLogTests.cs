/*
 * Checks the chat log, a text file per player that is read at login and appended to as lines are
 * confirmed. Tests either write a file by hand and log in, or talk in the chat, log in again and
 * look at what comes back. User 7 owns the file under test, and user 8 serves to show that logs do
 * not mix.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class AiChatLogTests : AiChatTest
{
    /// <summary>
    /// Semicolons stand in for the real separator, which Stored puts in along with the end mark.
    /// The date is month first, so this is 4 March.
    /// </summary>
    private const string Record = "hi;1;0;9;03/04/2025 13:05:06;0;False;;0;True;Event;2;3;03/04/2025 13:05:07";

    private string LogPath => Path.Combine(Host.DataFolder, "#7_chat.txt");

    [Fact]
    public void ARecordKeepsItsStoredForm()
    {
        File.WriteAllText(LogPath, Stored(Record));
        LogIn(7);
        var line = Chat.GetChatItemByIndex(0)!;

        Chat.SaveChatData(line);

        Assert.Equal((AiChatType.Event, 9u, 2u, 3u), (line.mType, line.mChatMessage.EventID, line.storyId, line.momentsId));
        Assert.Equal(new DateTime(2025, 3, 4, 13, 5, 6), line.mChatMessage.Time.ToDateTime());
        // Saving the loaded line appends an identical record, so reading and writing are exact
        // opposites.
        Assert.Equal(Stored(Record, Record), File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData("a🔍|🔍b")]
    [InlineData("a🔮***🔮***🔮b")]
    [InlineData("|🔍 halves 🔍|")]
    [InlineData("two\nlines")]
    public void AnyTextSurvivesTheLog(string text)
    {
        Say(text);
        Chat.SaveChatData(new AiChatItem(new AIChatMessage { MokkoID = 2, Prompt = text }));

        LogIn(7);

        Assert.Equal((text, text), (Lines(), Chat.chatDic["b2"].Single().mChatMessage.Prompt));
    }

    [Fact]
    public void BadRecordsAreSkippedAndTheFileIsKept()
    {
        // One record has too few fields, one too many, one a letter in place of a number, and the
        // tail lacks its end mark. The one good record is loaded, and the file is not rewritten.
        var stored = Stored("too;few", "too;many;" + Record, Record.Replace(";9;", ";x;"), Record) + "torn";
        File.WriteAllText(LogPath, stored);

        LogIn(7);

        Assert.Equal(("hi", stored), (Lines(), File.ReadAllText(LogPath)));
    }

    [Fact]
    public void HistoryIsInOrderOfTimeWithTheQuestionBeforeItsAnswer()
    {
        var answer = Record.Replace("True;Event", "False;NormalStr");
        var older = answer.Replace("hi", "old").Replace("2025", "2024");
        // Stored in the wrong order on purpose. The answer and the question share a timestamp, so
        // time alone cannot sort them: the player's own line goes first.
        File.WriteAllText(LogPath, Stored(answer.Replace("hi", "answer"), Record, older));

        LogIn(7);

        Assert.Equal("old hi answer", Lines());
    }

    [Fact]
    public void EachPlayerHasTheirOwnLogOfConfirmedLines()
    {
        Push(Said(5, "seen"));
        Accept(MessageType.AichatCheck);
        Chat.CheckUnreadMessage();
        Settle();
        Push(Said(6, "unseen"));

        LogIn(8);
        Say("other");
        LogIn(7);
        Push(Said(5, "seen"));
        Assert.Equal("seen", Lines());

        LogIn(8);
        Assert.Equal("other", Lines());
    }

    [Fact]
    public void ALineThatArrivesAfterLeavingDoesNotHandTheLogToTheNextPlayer()
    {
        Say("secret");
        Chat.Release();
        // Arrives after the chat was released. If it reopened player 7's log, the next player
        // would see the secret or write into that file.
        Push(Said(5, "late"));

        Model<LoginModel>().loginResponse = new() { Userid = 8 };
        Bus.Send(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL);
        Assert.Equal("", Lines());
        Say("other");

        LogIn(7);
        Assert.Equal("secret", Lines());
    }

    private static string Stored(params string[] records) =>
        string.Concat(records.Select(record => record.Replace(";", "🔍|🔍") + "🔮***🔮"));
}
