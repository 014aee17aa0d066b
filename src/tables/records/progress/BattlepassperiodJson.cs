/// <summary>A battle pass period. Times are 32-bit floats, so only UTC midnights are kept exactly.</summary>
public sealed class BattlepassperiodJson : JsonClass
{
    /// <summary>Start of the period, a Unix time in seconds.</summary>
    public float timestart;

    /// <summary>End of the period, a Unix time in seconds.</summary>
    public float timeend;

    [RowOf<TaskJson>] public List<int> dailytask = [];
    [RowOf<TaskJson>] public List<int> periodtask = [];

    /// <summary>
    /// Special paid-track reward item ids (entry 0: the gift item whose <c>valuegroup1</c> lists the gift skins).
    /// </summary>
    [RowOf<ItemJson>, Entries(1)] public List<int> MVPspecialreward = [];

    /// <summary>Counts of the special paid-track rewards.</summary>
    [Parallel(nameof(MVPspecialreward))] public List<int> MVPspecialrewardnum = [];

    /// <summary>The <see cref="IAPProductConfigJson"/> id of the paid-track purchase.</summary>
    [RowOf<IAPProductConfigJson>] public int IAPID;

    public int valuepower;
    public int value;

    /// <summary>Gift skin item ids.</summary>
    [RowOf<ItemJson>] public List<int> giftskin = [];
}
