using System.Collections;

namespace Game.Mokko.MiniGame;

// The multiplier of a clear with bonus lines: it counts up over the board, calls up sparks as it goes, and at its end
// the sparks carry the clear's points to the ball. Multipliers and sparks are kept for the next clear.
public sealed partial class RoundController
{
    [Bind] public Template TextNumVFXPrefab = null!;
    [Bind] public Node TextNumVFXRoot = null!;
    [Bind] public Template NumParBonus = null!;

    // Where sparks hover around the number, in units from its middle, in the order they are called.
    private static readonly Vector2[] SparkSpots =
    [
        new(-150, 40), new(150, 40), new(0, 110), new(-190, -50), new(190, -50), new(-90, 120), new(90, 120), new(0, -90),
    ];

    private readonly List<EnergyScoreNumAnimController> multipliers = [];
    private readonly List<NumParController> sparks = [];
    private readonly Stack<List<NumParController>> flightLists = new();

    private void ListenToBonus()
    {
        this.Listen<List<NumParController>>(Const.MINI_GAME_NEW_NUMPAR_VFX, MakeNumParBonus);
        this.Listen<BonusFlyData>(Const.MINI_GAME_GET_SCORE_DONE_VFX, MINI_GAME_GET_SCORE_DONE_VFX);
    }

    /// <summary>Shows the multiplier of a clear; its end sends the clear's points to the ball.</summary>
    private void PlayMultiplier(int bonus, Node praise, int score) =>
        TakeMultiplier().PlayAnim(bonus, praise.GetInChildren<EnergyScoreAnimController>(includeInactive: true), score);

    private EnergyScoreNumAnimController TakeMultiplier()
    {
        foreach (var idle in multipliers)
        {
            var holder = idle.Node.Parent ?? idle.Node;
            if (holder.Active) continue;
            holder.Active = true;
            return idle;
        }
        var made = Make(TextNumVFXPrefab, TextNumVFXRoot).GetInChildren<EnergyScoreNumAnimController>(includeInactive: true)
            ?? throw new InvalidOperationException("The multiplier's template has no counter.");
        multipliers.Add(made);
        return made;
    }

    // One more spark by the number; a round without a score target has no ball to fill, and eight are plenty.
    private void MakeNumParBonus(List<NumParController> pars)
    {
        if (m_scoreTarget == 0 || pars.Count >= MostParticles) return;
        var spark = TakeSpark();
        spark.Node.Position = TextNumVFXRoot.Position;
        spark.Node.LocalPosition += SparkSpots[pars.Count % SparkSpots.Length];
        pars.Add(spark);
    }

    private NumParController TakeSpark()
    {
        foreach (var idle in sparks)
        {
            if (!idle.IsIdle) continue;
            idle.Rearm();
            return idle;
        }
        var made = Make(NumParBonus, StarVFXRoot).Require<NumParController>();
        sparks.Add(made);
        return made;
    }

    private void MINI_GAME_GET_SCORE_DONE_VFX(BonusFlyData data)
    {
        data.EnergyScoreAnim?.EnergyScoreAnimEnd();
        var pars = flightLists.Count > 0 ? flightLists.Pop() : new List<NumParController>(MostParticles);
        pars.AddRange(data.NumPars);
        this.StartRoutine(BonusGo2Ball(pars, data.score));
    }

    // Sparks leave one by one; a spark gone with its board ends the flight, and the last brings the points.
    private IEnumerator BonusGo2Ball(List<NumParController> pars, int score)
    {
        for (var i = 0; i < pars.Count; i++)
        {
            if (!pars[i].IsAlive || pars[i].IsIdle) break;
            var last = i == pars.Count - 1;
            pars[i].Go(Ball, last ? score : 0, last);
            yield return Wait.Seconds(MiniGameStaticData.go2BallBonusInterval);
        }
        pars.Clear();
        flightLists.Push(pars);
    }
}
