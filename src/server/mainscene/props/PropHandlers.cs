namespace Mokko.Server;

/// <summary>
/// The companion's jobs at the props of the map. The client plays them; the server keeps the state they leave, and lifts
/// the playing companion's emotions by the gains that the client shows over each job: bouncing the first line, mending
/// the light the second, sweeping the third.
/// </summary>
internal static class PropHandlers
{
    // The fall that ends a game gains the last entry of the trampoline's row.
    private const int FallGain = 3;

    /// <summary>
    /// The client counts the wear itself and reports only whether the companion landed, so the same count runs here:
    /// the first report of a game wears like a low bounce, each later one by the height that its bounce number gives.
    /// </summary>
    [Handles(MessageType.TrampolineUse)]
    public static void Use(World world, Player player, TrampolineUseRequest request)
    {
        var props = Props(world, player);
        var row = PropsState.Trampoline(world);
        if (!request.IsSuccess)
        {
            props.JumpsInGame = 0;
            Cheer(player, line: 0, row.emotionvalue.ElementAtOrDefault(FallGain));
            return;
        }
        Refusal.Unless(props.TrampolineHp > 0, "The trampoline is broken.");
        Cheer(player, line: 0, row.emotionvalue.ElementAtOrDefault((int)JumpWear.HeightOfReport(props.JumpsInGame, row)));
        var wear = (uint)JumpWear.OfReport(props.JumpsInGame, row);
        props.TrampolineHp -= Math.Min(wear, props.TrampolineHp);
        props.TrampolineCount++;
        props.JumpsInGame++;
        if (props.TrampolineHp == 0) props.TrampolineRepairAt = world.Now + PropsState.Seconds(row.cd);
    }

    [Handles(MessageType.TrampolineRepair)]
    public static void Repair(World world, Player player)
    {
        var props = Props(world, player);
        Refusal.Unless(props.TrampolineHp == 0, "The trampoline is not broken.");
        var price = TrampolineRepairPrice.Of(
            world.Tuning(Tuning.CoinFactors).valuegroup1, player.Get<HomeState>().Score, PropsState.Trampoline(world).cost);
        player.Spend(ItemIds.Gold, price);
        props.Mend(world);
    }

    [Handles(MessageType.RepairTrafficLight)]
    public static void RepairLight(World world, Player player)
    {
        var props = Props(world, player);
        Refusal.Unless(props.LightBreaksAt == null, "The light is not broken.");
        var row = world.Row<MainActionJson>(FixedRows.LightRepair);
        props.LightBreaksAt = world.Now + PropsState.Seconds(row.cd);
        Cheer(player, line: 1, row.emotionvalue.ElementAtOrDefault(0));
    }

    [Handles(MessageType.ClearRubbish)]
    public static void ClearRubbish(World world, Player player, ClearRubbishRequest request)
    {
        var props = Props(world, player);
        var spot = (int)request.Position - 1;
        Refusal.Unless(spot >= 0 && spot < PropsState.RubbishSpots, Code.Bug, $"There is no rubbish spot {request.Position}.");
        Refusal.Unless(props.HasRubbish(spot), $"Spot {request.Position} is clean.");
        var row = world.Row<MainActionJson>(FixedRows.RubbishClearing);
        props.RubbishReturnsAt[spot] = world.Now + PropsState.Seconds(row.cd);
        Cheer(player, line: 2, row.emotionvalue.ElementAtOrDefault(0));
    }

    private static void Cheer(Player player, int line, int gain)
    {
        if (gain == 0 || player.Get<CompanionState>().Playing() is not { } companion || companion.Emotions.Count <= line) return;
        var lifted = Math.Clamp((long)companion.Emotions[line] + gain, -Companions.EmotionCap, Companions.EmotionCap);
        if (lifted == companion.Emotions[line]) return;
        companion.Emotions[line] = (int)lifted;
        player.Changed(RefreshType.RefreshWexo);
    }

    private static PropsState Props(World world, Player player)
    {
        var props = player.Get<PropsState>();
        props.CatchUp(world);
        player.Changed(RefreshType.RefreshMainPanel);
        return props;
    }
}
