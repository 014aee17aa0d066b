namespace Game.Mokko.MiniGame;

/// <summary>Coins flying to the round's coin counter; they count when the first reaches it, or after 2 s.</summary>
public sealed class MiniGameEndCoinPar : Component
{
    private const float Patience = 2f;

    [Bind] public Node endPoint = null!;
    [Bind] public Particles ps = null!;

    private int _addCoinNum;
    private bool _isLast;
    private bool arrived;
    private Routine? timer;

    public bool IsLast => _isLast;

    protected override void Awake()
    {
        if (Node.GetInChildren<ParticleTriggerEndCoinParDetection>(includeInactive: true) is { } detector) detector.endCoinPar = this;
    }

    public void Init(Node end, int coins, bool isLast)
    {
        endPoint.Position = end.Position;
        endPoint.Active = true;
        _addCoinNum = coins;
        _isLast = isLast;
        ps.Target = endPoint;
        ps.Play();
        timer = this.After(Patience, OnArrive);
    }

    /// <summary>The coins are there: counted once, whichever comes first.</summary>
    public void OnArrive()
    {
        if (arrived) return;
        arrived = true;
        timer?.Stop();
        Bus.Send(Const.MINI_GAME_ON_WIN_REFRSH_REWARD_COIN_NUM, _addCoinNum);
        Node.Destroy();
    }
}
