using System.Collections;
using Google.Protobuf;
using Message;

namespace Game.Mokko;

// Requests whose answer the player waits for: the screen waits behind the loading panels, as for an HTTP request, until
// the answer comes or the time-out runs out. An answer that comes later is still handled as any other frame. Requests
// that the game makes by itself, or in the middle of a play, wait the same way but hold no screen and tell nobody.
public sealed partial class WebSocketController
{
    /// <summary>
    /// Seconds of waiting after which the invisible loading panel gives way to the visible one: well inside the
    /// time-out, so that a player who waits sees that the game is waiting.
    /// </summary>
    private const float SecondsBeforeLoadingShows = 1;

    private readonly List<Question> waiting = [];
    private float answerPatience = 30;

    /// <summary>
    /// Sends a request and waits for its answer, at most <c>ConfigJson</c> row 72's time-out. The same request still
    /// waiting is not sent again, unless the connection it went out on has gone, as its answer would have gone with it.
    /// When the time runs out the player is told, and then <paramref name="unanswered"/> runs.
    /// </summary>
    /// <param name="eachCounts">Every request is its own event, as each bounce of a jump, and goes out even when an equal one waits.</param>
    /// <param name="quiet">The caller has a notice of its own for a missing answer, so the channel's would be a second one.</param>
    /// <returns>Whether the request is on its way: false without a connection, when nothing was sent.</returns>
    public bool Ask(
        MessageType type, IMessage? request = null, Action? unanswered = null, bool eachCounts = false, bool quiet = false) =>
        Ask(type, request, unanswered, eachCounts, waited: true, quiet);

    /// <summary>
    /// As <see cref="Ask(MessageType, IMessage?, Action?, bool, bool)"/>, for a request that the player does not wait
    /// for: nothing holds the screen, and a time-out is only logged.
    /// </summary>
    public bool AskQuietly(MessageType type, IMessage? request = null, bool eachCounts = false) =>
        Ask(type, request, null, eachCounts, waited: false, quiet: true);

    private bool Ask(MessageType type, IMessage? request, Action? unanswered, bool eachCounts, bool waited, bool quiet)
    {
        var body = request?.ToByteString() ?? ByteString.Empty;
        var same = eachCounts ? null : waiting.Find(question => question.Type == type && question.Body.Equals(body));
        if (same != null && same.Socket == webSocket)
        {
            Log.Info($"WebSocket {type} is still waiting for its answer");
            return true;
        }

        var socket = webSocket;
        if (!connected)
        {
            Log.Info($"WebSocket {type} not sent, as there is no connection");
            return false;
        }

        if (!Send(type, request)) return false;
        if (same != null) Forget(same);
        var question = new Question(type, body, socket, unanswered, waited, quiet);
        waiting.Add(question);
        question.Wait = this.StartRoutine(AwaitAnswer(question));
        return true;
    }

    /// <summary>Whether a request of this type waits for its answer.</summary>
    public bool IsWaitingFor(MessageType type) => waiting.Exists(question => question.Type == type);

    private void TakeTimeouts() => answerPatience = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup1[1];

    // The server answers in order, so an answer belongs to the oldest request of its type.
    private void Answered(MessageType type)
    {
        var index = waiting.FindIndex(question => question.Type == type);
        if (index < 0) return;
        Forget(waiting[index]);
        if (!IsWaitedFor()) HideLoadingPanels();
    }

    private bool IsWaitedFor() => waiting.Exists(question => question.Waited);

    private void Forget(Question question)
    {
        waiting.Remove(question);
        question.Wait?.Stop();
    }

    private IEnumerator AwaitAnswer(Question question)
    {
        var ui = UIManager.Instance;
        if (question.Waited) ui.ShowCommonLoading();
        var shown = !question.Waited;
        for (var waited = 0f; waited < answerPatience; waited += Time.RealDelta)
        {
            yield return null;
            if (shown || waited < SecondsBeforeLoadingShows) continue;
            shown = true;
            ui.HideCommonLoading();
            ui.ShowLoading();
        }

        waiting.Remove(question);
        Log.Warning($"WebSocket {question.Type} had no answer in {answerPatience} s");
        if (!question.Waited) yield break;
        if (!IsWaitedFor()) HideLoadingPanels();
        if (!question.Quiet) ui.ShowTips(Texts.ConnectionUnsteady.ToLanguage());
        question.Unanswered?.Invoke();
    }

    private void ForgetQuestions()
    {
        foreach (var question in waiting) question.Wait?.Stop();
        if (IsWaitedFor()) HideLoadingPanels();
        waiting.Clear();
    }

    private static void HideLoadingPanels()
    {
        UIManager.Instance.HideCommonLoading();
        UIManager.Instance.HideLoading();
    }

    private sealed record Question(
        MessageType Type, ByteString Body, WebSocketClient? Socket, Action? Unanswered, bool Waited, bool Quiet)
    {
        public Routine? Wait { get; set; }
    }
}
