using Game.Mokko;
using Message;

namespace Mokko.Tests;

/// <summary>A logged-in player whose chat with companion 1 is on screen.</summary>
public abstract class AiChatTest : ModelTest
{
    protected AiChatTest()
    {
        Accept(MessageType.RecommendFriend).Always();
        LogIn(7);
        Bus.Send(Const.OPEN_WEBSOCKET);
        Chat.SetChatKey(1, 0);
        Chat.chatObjActive = true;
    }

    protected static AiChatModel Chat => Model<AiChatModel>();

    /// <summary>Starts a session, in which the chats hold only what the player's log does.</summary>
    /// <remarks>As in a real login, the player's state arrives between the login reply and the success.</remarks>
    protected static void LogIn(uint userId)
    {
        Chat.Release();
        Model<LoginModel>().loginResponse = new() { Userid = userId };
        Push();
        Model<LoginModel>().mId = "#" + userId;
        Bus.Send(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL);
    }

    /// <summary>A chat's texts, with … for a placeholder and ! after a line that was not sent.</summary>
    protected static string Lines(string key = "b1") => string.Join(' ', (Chat.chatDic.GetValueOrDefault(key) ?? [])
        .Select(line => line.replying ? "…" : line.mChatMessage.Text + (line.unread ? "!" : "")));

    protected static AIChatMessage Said(uint id, string text, uint companion = 1, uint npc = 0) =>
        new() { MessageID = id, Text = text, MokkoID = companion, NPCID = npc, Time = At(DataManager.Instance.CurTimeStamp) };

    protected static void Push(params AIChatMessage[] messages) =>
        Refresh(RefreshType.RefreshChat, new() { Messages = { messages } });

    protected void Say(string text, Outcome outcome = Outcome.Accepted)
    {
        End(MessageType.Aichat, outcome);
        Chat.CreateChatItem(text);
        Settle();
    }
}
