namespace Game.Mokko.MiniGame;

/// <summary>Square ids with a fixed meaning on the board; every other id is a special square of the table.</summary>
public static class SubBlockIds
{
    public const int None = 0;
    public const int Normal = 1;
    public const int Barrier = 2;
    public const int BarrierCracked = 21;
    public const int BarrierLast = 22;
    public const int Bonus = 3;

    public static bool IsBarrier(int id) => id is Barrier or BarrierCracked or BarrierLast;
}
