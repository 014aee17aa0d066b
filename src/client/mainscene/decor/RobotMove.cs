using System.Collections;
using Direction = MapCamera.CameraMoveEnum;

namespace GameLogic.Map;

/// <summary>The robot of the map, which walks the way the map is dragged and now and then shows its number board.</summary>
public sealed class RobotMove : Component
{
    private const float LEVEL_UP_MODE_DURATION = 16;
    private const float NORMAL_MODE_ROBOT_DURATION = 21;
    private const float NORMAL_MODE_LEVEL_DURATION = 5.33f;

    private readonly object robotWait = Wait.Seconds(NORMAL_MODE_ROBOT_DURATION);
    private readonly object levelWait = Wait.Seconds(NORMAL_MODE_LEVEL_DURATION);
    private Skeleton mSkeleton = null!;
    private Direction mState;
    private Routine? coroutine;

    /// <summary>Ends the normal cycle when set.</summary>
    public bool LevelUp { get; set; }

    /// <summary>Shows the number board along with the walk.</summary>
    public bool PlayerLevelMode { get; private set; }

    public void RunNormalModel() => Run(RunNormalModelC());

    public void RunLevelUpModel() => Run(RunLevelUpModelC());

    public void ChangeSkeletonState()
    {
        var playing = mSkeleton.Current()?.Name;
        switch (mState)
        {
            case Direction.ToLeft:
                PlayUnlessPlaying(PlayerLevelMode ? RobotClips.LeftNum : RobotClips.Left, playing);
                break;
            case Direction.ToRight:
                PlayUnlessPlaying(PlayerLevelMode ? RobotClips.RightNum : RobotClips.Right, playing);
                break;
            case Direction.Middle when !PlayerLevelMode:
                if (playing != RobotClips.Idle) mSkeleton.Queue(RobotClips.Idle, loop: true);
                break;
            default:
                if (playing == RobotClips.Idle) mSkeleton.Play(RobotClips.IdleNum, loop: true);
                else if (playing != RobotClips.IdleNum) mSkeleton.Queue(RobotClips.IdleNum, loop: true);
                break;
        }
    }

    // The pop-up pass says when the player's level may have changed; the board shows it anyway.
    public void REFRESH_ROBOT_LEVEL()
    {
    }

    protected override void Awake() => mSkeleton = Node.Require<Skeleton>();

    protected override void Start()
    {
        // The board first comes up some twenty seconds in, while the map may be moving.
        mSkeleton.PrepareAllClips();
        if (Node.Find("board")?.Get<Image>() is { } board) board.Prepare(board.Sprite);
        this.Listen(Const.REFRESH_ROBOT_LEVEL, REFRESH_ROBOT_LEVEL);
        RunNormalModel();
    }

    protected override void LateUpdate()
    {
        var state = UIManager.Instance.GetCameraMoveState();
        if (state == mState) return;
        mState = state;
        ChangeSkeletonState();
    }

    private void PlayUnlessPlaying(string clip, string? playing)
    {
        if (playing != clip) mSkeleton.Play(clip, loop: true);
    }

    private void Run(IEnumerator cycle)
    {
        coroutine?.Stop();
        coroutine = this.StartRoutine(cycle);
    }

    private IEnumerator RunNormalModelC()
    {
        while (!LevelUp)
        {
            PlayerLevelMode = false;
            ChangeSkeletonState();
            yield return robotWait;
            PlayerLevelMode = true;
            ChangeSkeletonState();
            yield return levelWait;
        }
    }

    private IEnumerator RunLevelUpModelC()
    {
        PlayerLevelMode = true;
        ChangeSkeletonState();
        yield return Wait.Seconds(LEVEL_UP_MODE_DURATION);
        RunNormalModel();
    }
}

/// <summary>The robot's clips, all looping.</summary>
internal static class RobotClips
{
    public const string Idle = "Idle";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string IdleNum = "IdleNum";
    public const string LeftNum = "LeftNum";
    public const string RightNum = "RightNum";
}
