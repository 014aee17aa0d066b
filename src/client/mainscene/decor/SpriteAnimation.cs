/*
 * Advances an index through sprit_arr on a timer and puts that sprite on the image. Play, Pause,
 * Stop and Replay set the flags, and UpMove, called by Update each frame, acts on them. Play only
 * sets isplay; the next UpMove sees the old play_state and so knows whether to resume or start
 * over.
 */
namespace Game.Mokko;

/// <summary>Flips an image through its frames, once or in a loop.</summary>
public sealed class SpriteAnimation : Component
{
    public enum State1
    {
        Once = 0,
        Loop = 1,
    }

    public enum State
    {
        Idle = 0,
        Playing = 1,
        Pause = 2,
    }

    public State1 condition;
    public bool Play_Awake;
    public float frame_number = 30;
    public Sprite[] sprit_arr = [];

    private Image manimg = null!;
    private int index;
    private float tim;
    private float waittim;
    private bool isplay;

    public State play_state { get; private set; }

    /// <summary>Raised when a pass of a once animation ends.</summary>
    public event Action? onCompleteEvent;

    public int Index => index;

    public void Play() => isplay = true;

    public void Pause()
    {
        isplay = false;
        play_state = State.Pause;
    }

    public void Stop()
    {
        isplay = false;
        play_state = State.Idle;
        index = 0;
        tim = 0;
        ShowFrame();
    }

    public void Replay()
    {
        isplay = true;
        play_state = State.Playing;
        index = 0;
        tim = 0;
    }

    /// <summary>One step of <paramref name="seconds"/>. A pause, a stop and the end of a once pass hold until played again.</summary>
    public void UpMove(float seconds)
    {
        // After a pause the index is kept, so play resumes on the same frame with a full wait;
        // from Idle it starts again at frame 0.
        if (isplay && play_state == State.Pause)
        {
            play_state = State.Playing;
            tim = 0;
        }
        else if (isplay && play_state == State.Idle)
        {
            play_state = State.Playing;
            index = 0;
            tim = 0;
        }
        if (!isplay || sprit_arr.Length == 0) return;
        tim += seconds;
        if (tim < waittim) return;
        index++;
        // Time left over is dropped, so one call moves at most one frame: at 30 frames a second, a
        // step of 0.1 s advances one, not three.
        tim = 0;
        if (index >= sprit_arr.Length) EndPass();
        ShowFrame();
    }

    protected override void Awake()
    {
        manimg = Node.Require<Image>();
        index = 0;
        tim = 0;
        play_state = State.Idle;
        // Worked out once, so a later change of frame_number has no effect. 30 gives about 0.033
        // s; 0 gives infinity, and the index never advances.
        waittim = 1 / frame_number;
        isplay = false;
        ShowFrame();
        isplay = Play_Awake;
    }

    protected override void Update() => UpMove(Time.Delta);

    private void EndPass()
    {
        index = 0;
        if (condition == State1.Loop) return;
        isplay = false;
        play_state = State.Idle;
        // Raised after the state is reset, so a handler may call Play or Replay to start another
        // pass.
        onCompleteEvent?.Invoke();
    }

    private void ShowFrame()
    {
        if (sprit_arr.Length > 0) manimg.Sprite = sprit_arr[index];
    }
}
