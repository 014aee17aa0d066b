namespace Game.Mokko;

public sealed class BattlePassModel : AbstractModel
{
    private readonly BattlePassData bpData = new();

    public BattlePassData UpdateBattlePassData() => bpData;
}
