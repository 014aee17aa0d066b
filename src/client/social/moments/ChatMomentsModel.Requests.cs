using Message;

namespace Game.Mokko;

// All go over the socket, and none waits for an answer: what they change comes back as state.
public sealed partial class ChatMomentsModel
{
    /// <summary>The player has opened the moment.</summary>
    public void SendMomentCheckRequest(uint momentId) =>
        WebSocketController.Instance.Send(MessageType.MomentCheck, new MomentCheckRequest { MomentID = momentId });

    /// <summary>The client has received the moment.</summary>
    public void SendEventGetRequest(uint mokkoId, uint momentId) =>
        WebSocketController.Instance.AskQuietly(MessageType.EventGet, new EventGetRequest { MokkoID = mokkoId, MomentID = momentId });

    /// <summary>A moment of the main scene has fallen due; the server may make one.</summary>
    public void SendGetMainSceneMomentRequest()
    {
        WebSocketController.Instance.AskQuietly(MessageType.GenMainSceneMoment);
        Log.Info("SendGetMainSceneMomentRequest======================");
    }

    /// <summary>Reports each moment of the current list once. Those of a device's first run count as reported.</summary>
    public void SendEventGetReport()
    {
        var current = CurMokoEventList.ConvertAll(moment => moment.MomentsId);
        var reported = LocalSettingHelper.GetObject<List<uint>>(Const.EVENT_GET_KEY) ?? current;
        if (Player.PlayingMokkos is [var playing, ..])
        {
            foreach (var momentId in current.Except(reported).ToList())
            {
                reported.Add(momentId);
                SendEventGetRequest(playing, momentId);
            }
        }

        LocalSettingHelper.SetObject(Const.EVENT_GET_KEY, reported);
    }
}
