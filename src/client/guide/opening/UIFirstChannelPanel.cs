/*
 * The cinematic starts at once, and its end sends a default answer for each question and loads the
 * main scene. If a proposal comes back, HandOver opens the next panel after two seconds; if not,
 * the questionnaire underneath takes over. answerList and _firstMokkoInfo are shared by both ways,
 * and RequestProposal is the one place that sends the first and fills the second.
 */
using System.Collections;
using System.Globalization;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The opening, in the start object: a cinematic, after which the server proposes the first companion.</summary>
public sealed partial class UIFirstChannelPanel : Component
{
    private const string MainScene = "MainSceneNew";
    private const float HandOverSeconds = 2;
    private const float ClipCheckSeconds = 0.2f;

    private readonly CreateFirstMokkoRequest answerList = new();

    [Bind] private Animator ani_channel = null!;
    [Bind] private Text text_welcome = null!;
    [Bind] private Button btn_skip = null!;
    [Bind] private Skeleton CG = null!;

    private FirstMokkoInfo? _firstMokkoInfo;

    /// <summary>
    /// mState moves by ++ and --, so the order of these values matters.
    /// </summary>
    public enum GetNewMokkoState
    {
        AnswerQuestion = 0,
        A_ShowTipText = 1,
        B_RandomMokko = 2,
        C_SetMokkoName = 3,
        D_RandomTag = 4,
        E_GetNewMokko = 5,
    }

    private enum CheckAniType
    {
        Equal = 0,
        Contain = 1,
    }

    public GetNewMokkoState mState { get; private set; }

    protected override void Start()
    {
        // Keeps the start object alive when OnCinematicComplete loads the main scene.
        Node.Parent!.Persistent = true;
        CTools.SetLocalScale(btn_skip.Node, false);
        btn_skip.Clicked += HandOver;
        // Has to come before the cinematic ends, because OnCinematicComplete reads the question
        // ids loaded here.
        InitQuestions();
        CG.EventRaised += OnCinematicEvent;
        CG.Play("opening")!.OnComplete(OnCinematicComplete);

        // It outlives scenes, but not the session.
        this.Listen(Const.WEBSOCKET_RELOGIN, UIManager.Instance.DestroyFirstChannelPanel);
    }

    private void OnCinematicEvent(string name)
    {
        // Each event name other than "Par" falls to the second effect and its sound.
        var effect = CG.Node.Find(name == "Par" ? "Landing/Par" : "Particle System (1)")!;
        foreach (var particles in effect.AllInChildren<Particles>())
        {
            particles.Play();
        }

        Audio.PlayEffect(name == "Par" ? "Opening/landing" : "UI/whoosh");
    }

    private void OnCinematicComplete()
    {
        HttpRequest.Send(MessageType.LogEvent, new LogEventRequest { Type = LogEventType.FinishCg });
        foreach (var id in questionDic.Keys)
        {
            AddAnswer(id, 0, Time.UtcNow.UtcDateTime);
        }

        RequestProposal().OnSuccess(() => this.After(HandOverSeconds, HandOver));
        Zibbets.LoadScene(MainScene);
        // UnlockAnswers waits for this node to go inactive, so hiding it is also what lets the
        // questions be answered.
        CG.Node.Active = false;
        ani_channel.SetBool("start", true);
        CTools.SetText(text_welcome, Texts.OpeningWelcome);
    }

    private void AddAnswer(uint question, int answer, DateTime time) => answerList.Answers.Add(new FirstMokkoQuestionAnswer
    {
        QuestionId = question,
        Answer = (uint)answer,
        Time = time.ToString(CultureInfo.InvariantCulture),
    });

    private ServerCall RequestProposal() => HttpRequest.Instance
        .Post(MessageType.CreateFirstMokko, answerList, hideLogError: true)
        .For(this)
        .OnSuccess<FirstMokkoInfo>(proposal =>
        {
            _firstMokkoInfo = proposal;
            GameMokko.Interface.GetModel<GetNewMokkoModel>().UpdateGetNewMokkoModel(proposal);
        });

    private void HandOver()
    {
        // Without a proposal the skip button does nothing, and the next panel is never opened with
        // none to show.
        if (_firstMokkoInfo == null) return;
        mState++;
        UIKit.OpenPanel<UIGetNewMokkoPanel>();
        UIManager.Instance.DestroyFirstChannelPanel();
    }

    /// <summary>
    /// Contain also accepts longer names: "idle" would then match "idleB", which is why the idle
    /// check asks for Equal twice.
    /// </summary>
    private bool IsPlaying(string clip, CheckAniType mode) => mode == CheckAniType.Equal
        ? ani_channel.StateName() == clip
        : ani_channel.StateName().Contains(clip, StringComparison.Ordinal);

    private IEnumerator AfterClip(string clip, CheckAniType mode, Action ended)
    {
        while (!IsPlaying(clip, mode))
        {
            yield return Wait.Seconds(ClipCheckSeconds);
        }

        // The full clip length counts from when the clip was noticed, up to 0.2 seconds late: a
        // clip of 3 seconds may end the wait at about 3.2.
        yield return Wait.Seconds(ani_channel.ClipLength(ani_channel.StateName()));
        ended();
    }
}
