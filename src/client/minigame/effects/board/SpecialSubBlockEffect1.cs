/*
 * Turns the top square of each target into one square id, at once or after a delay that fits a
 * picture shown at the own cell. OnExecute chooses the picture by effect id, works out when each
 * change lands, passes the delays to the cells and, in the timed cases, sends the moment of the
 * last change over the bus. MagnetDelay and PlaneDelay depend only on their arguments and count on
 * a board eight cells wide. OnDataExecute writes the same id to a plain grid, without pictures or
 * delays.
 */
using UI.UIMiniGame;
using Kind = UI.UIMiniGame.MiniGameSpecialBlockEffectType;

namespace Game.Mokko.MiniGame;

/// <summary>
/// Each target's top square becomes the first value. Six effects show the change: a leaf that sprouts, a magnet that
/// pulls, a plane that sweeps, a wand, and the two gems; their changes land in a sweep, and the step waits for the last.
/// </summary>
public sealed class SpecialSubBlockEffect1 : SpecialSubBlockEffect
{
    /// <summary>
    /// Compared with effectId, these choose only the show and its timing; the new square id comes
    /// from the first operand.
    /// </summary>
    public const int Plant = 402, Magnet = 404, Airplane = 406, Wand = 408, PolygonGem = 10901, SplitGem = 11001;
    private const float MagnetStep = 0.1f, PlaneStep = 0.08f, PlaneLead = 0.1f, SplitGemDelay = 0.2f;

    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        // -1 stands for a missing operand; ChangeAll does nothing with a negative id.
        var id = effectvalue.Count > 0 ? (int)effectvalue[0] : -1;
        // An equipped effect has no own cell to show anything from.
        var own = myPos >= 0 && myPos < cells.Length ? cells[myPos] : null;
        if (own == null)
        {
            ChangeAll(targets, cells, id, myPos, effectId, 0);
            return;
        }
        // Taken before any view is made, so that an end time is this moment plus the longest delay
        // given to the cells.
        var now = Time.RealSeconds;
        switch (effectId)
        {
            case Plant:
                {
                    SubBlockManager.Instance.AddNewBornList(targets);
                    Sound("plant", own);
                    // The second view and the changes both come at 80% of the first view's length:
                    // 1.5 s gives t = 1.2 s. Without a view t is 0.
                    var t = 0.8f * Duration(Show(Kind.JiuGongGe1, own));
                    own.After(t, () => Show(Kind.JiuGongGe2, own));
                    ChangeAll(targets, cells, id, myPos, effectId, t);
                    SendEnd(now + t);
                    break;
                }
            case Magnet:
                {
                    SubBlockManager.Instance.AddNewBornList(targets);
                    Sound("magnet", own);
                    var d = DirectionOf(own);
                    Show(Kind.CiTie, own, d);
                    // Starts at 0, so with no targets the end time is simply now.
                    var largest = 0f;
                    foreach (var target in targets)
                    {
                        var delay = MagnetDelay(myPos, target, d);
                        largest = Math.Max(largest, delay);
                        cells[target].ChangeTopSubBlock2ID(id, true, myPos, effectId, delay);
                    }
                    SendEnd(now + largest);
                    break;
                }
            case Airplane:
                {
                    SubBlockManager.Instance.AddNewBornList(targets);
                    Sound("airplane", own);
                    // Read once and captured by the callback below, so the later views keep this
                    // direction even if the own cell has changed by then.
                    var d = DirectionOf(own);
                    var lead = Duration(Show(Kind.FeiJi1, own, d));
                    own.After(lead, () =>
                    {
                        Show(Kind.FeiJi2, own, d);
                        Show(Kind.FeiJi3, own, d);
                        Show(Kind.FeiJi4, own, d);
                    });
                    // The sweep is counted from here: with a lead of 1 s and a flight to the
                    // right, a target in column 2 changes after 1 + 0.1 + 0.16 = 1.26 s.
                    var start = lead + PlaneLead;
                    var largest = 0f;
                    foreach (var target in targets)
                    {
                        var delay = PlaneDelay(target, d);
                        largest = Math.Max(largest, delay);
                        cells[target].ChangeTopSubBlock2ID(id, true, myPos, effectId, start + delay);
                    }
                    Log.Info($"Airplane from {myPos}: lead {lead:0.00} s, last change after {start + largest:0.00} s.");
                    SendEnd(now + start + largest);
                    break;
                }
            case Wand:
                {
                    Sound("wand", own);
                    var t = 0.7f * Duration(Show(Kind.Magic, own));
                    ChangeAll(targets, cells, id, myPos, effectId, t);
                    SendEnd(now + t);
                    break;
                }
            case PolygonGem:
                foreach (var target in targets) Log.Info($"Polygon gem from {myPos} to {target}.");
                // The throw goes through the own top square, so it is started before the changes
                // are asked for. They carry no delay, and no end time is sent.
                own.Top?.PlayPolygonGemMainAni(own.Node.Position, Positions(targets, cells));
                ChangeAll(targets, cells, id, myPos, effectId, 0);
                break;
            case SplitGem:
                own.Top?.PlaySplitGemBlockFlyAni(own.Node.Position, Positions(targets, cells));
                // The delay is the same for each shard, whatever its distance, so one fixed end
                // time covers them all.
                ChangeAll(targets, cells, id, myPos, effectId, SplitGemDelay);
                SendEnd(now + SplitGemDelay);
                break;
            default:
                ChangeAll(targets, cells, id, myPos, effectId, 0);
                break;
        }
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        if (!TryFirst(out var id)) return;
        foreach (var target in targets) cells[target] = id;
    }

    /// <summary>The magnet pulls along its axis: two cells away lands at once, one away after a tenth, its own line last.</summary>
    public static float MagnetDelay(int own, int target, Cell_Direction direction)
    {
        // Only the distance along the pull counts: columns (pos % 8) for left and right, rows (pos
        // / 8) for the rest, None included.
        var across = direction is Cell_Direction.Left or Cell_Direction.Right
            ? Math.Abs(own % 8 - target % 8)
            : Math.Abs(own / 8 - target / 8);
        // With own 27 and a pull to the left, target 25 is two columns away and gets 0 s, 26 gets
        // 0.1 s and 35, in the same column, 0.2 s. The result stays at 0 or above only up to a
        // distance of two.
        return MagnetStep * (2 - across);
    }

    /// <summary>The plane sweeps the board in its flight direction, one column or row every 0.08 s.</summary>
    public static float PlaneDelay(int target, Cell_Direction direction)
    {
        var a = direction is Cell_Direction.Left or Cell_Direction.Right ? target % 8 : target / 8;
        // Left and Up start from index 7, the others from index 0. Column 6 thus changes after
        // 0.08 s in a flight to the left, but after 0.48 s in one to the right.
        return direction is Cell_Direction.Left or Cell_Direction.Up ? PlaneStep * Math.Abs(7 - a) : PlaneStep * Math.Abs(a);
    }

    private static MiniGameSpecialBlockEffectManager Views => MiniGameSpecialBlockEffectManager.Instance;

    private static MiniGameSpecialBlockEffect? Show(Kind kind, CellController own, Cell_Direction d = Cell_Direction.None) =>
        Views.CreateMiniGameSpecialBlockEffect(kind, own, d);

    // A view that is missing takes no time.
    private static float Duration(MiniGameSpecialBlockEffect? view) => view?.GetEffectDuration() ?? 0;

    /// <summary>
    /// The cell's own direction wins; the top square's is asked only when the cell has None, and
    /// without a top square the answer is None.
    /// </summary>
    private static Cell_Direction DirectionOf(CellController own) =>
        own.m_cellDirection != Cell_Direction.None ? own.m_cellDirection : own.Top?.CellDirection ?? Cell_Direction.None;

    private static void ChangeAll(List<int> targets, CellController[] cells, int id, int myPos, int effectId, float delay)
    {
        if (id < 0) return;
        foreach (var target in targets) cells[target].ChangeTopSubBlock2ID(id, true, myPos, effectId, delay);
    }

    private static void Sound(string name, CellController own) =>
        Bus.Send(Const.MINI_GAME_SPECIAL_BLOCK_SOUND, new SoundData { soundName = SoundFolder + name, soundPosition = new System.Numerics.Vector3(own.Node.Position, 0) });

    /// <summary>
    /// Takes a point on the Time.RealSeconds clock, not a length of time, so callers add now to
    /// their delay.
    /// </summary>
    private static void SendEnd(double at) => Bus.Send(Const.MINI_GAME_DELAY_END_TIME, (float)at);

    private static List<Vector2> Positions(List<int> targets, CellController[] cells)
    {
        var positions = new List<Vector2>(targets.Count);
        foreach (var target in targets) positions.Add(cells[target].Node.Position);
        return positions;
    }

    /// <summary>Where the sounds of the special squares live.</summary>
    public const string SoundFolder = "effects/";
}
