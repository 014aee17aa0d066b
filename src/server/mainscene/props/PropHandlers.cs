namespace Mokko.Server;

/// <summary>
/// The companion's jobs at the props of the map. The client plays them; the server keeps the state they leave, and lifts
/// the playing companion's emotions by the gains that the client shows over each job.
/// </summary>
internal static class PropHandlers
{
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
            Moods.Lift(player, Moods.Cheer, row.emotionvalue.ElementAtOrDefault(JumpWear.FallEntry));
            return;
        }
        Refusal.Unless(props.TrampolineHp > 0, "The trampoline is broken.");
        Moods.Lift(player, Moods.Cheer, row.emotionvalue.ElementAtOrDefault((int)JumpWear.HeightOfReport(props.JumpsInGame, row)));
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
        Moods.Lift(player, Moods.Courage, row.emotionvalue.ElementAtOrDefault(0));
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
        Moods.Lift(player, Moods.Affection, row.emotionvalue.ElementAtOrDefault(0));
    }

    private static PropsState Props(World world, Player player)
    {
        var props = player.Get<PropsState>();
        props.CatchUp(world);
        player.Changed(RefreshType.RefreshMainPanel);
        return props;
    }
}
