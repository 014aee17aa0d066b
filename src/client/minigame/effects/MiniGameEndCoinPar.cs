namespace Game.Mokko.MiniGame;

/// <summary>Coins flying to the round's coin counter; they count on arrival, or after 2 s.</summary>
public sealed class MiniGameEndCoinPar : Component
{
    private const float Patience = 2f;

    [Bind] public Particles ps = null!;

    private int _addCoinNum;
    private bool _isLast;
    private bool arrived;

    public bool IsLast => _isLast;

    public void Init(Node end, int coins, bool isLast)
    {
        _addCoinNum = coins;
        _isLast = isLast;
        ps.Target = end;
        ps.Arrived += Arrive;
        ps.Play();
        this.After(Patience, Arrive);
    }

    private void Arrive()
    {
        if (arrived) return;
        arrived = true;
        Bus.Send(Const.MINI_GAME_ON_WIN_REFRSH_REWARD_COIN_NUM, _addCoinNum);
        Node.Destroy();
    }
}
