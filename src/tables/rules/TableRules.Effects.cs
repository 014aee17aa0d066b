/*
 * Tests the puzzle's effect rows, and the squares, parts, home levels and effect changes that name
 * them, and reports the rows that break a rule. CheckEffects runs the tests in turn, with
 * IsStageEffect judging single effects for the barrier stages and CheckKeptLines taking the
 * designed boards. The fixed squares are looked up with Find and passed over when absent, so these
 * tests judge the content of such rows and not their presence.
 */
using System.Globalization;
using Game.Mokko;

namespace Mokko.Tables;

// What the puzzle's effects need of their rows: every effect acts at least once when it fires, the barrier stages and
// the bonus square work through effects, a designed board never starts with a line that can never go, and the effects
// that parts, home levels and effect changes name exist.
public sealed partial class TableRules
{
    /// <summary>
    /// These are ids of BlockspecialJson rows, while the constants below are values inside rows: of
    /// "time", of the entries of "effect" and of "range", and the side of the square board.
    /// </summary>
    private const uint BarrierFirst = 2, BarrierCracked = 21, BonusSquare = 3;
    private const int RemovalTime = 2, PlacedTime = 3, ChangeOwnSquare = 3, BonusType = 26, RemovalScore = 2, Side = 8;

    // Terms of the step's score that the step empties as soon as its squares' placing effects have run.
    private static readonly int[] StepScoreTypes = [9, 10, 11];

    private void CheckEffects()
    {
        foreach (var (row, effect) in Rows<BlockEffectJson>())
        {
            // The two lists are read side by side: effect [3, 26] with effecttimes [1] is
            // reported, and with [1, 1] it passes.
            if (effect.effectround < 1 || effect.effectrate < 1 || effect.effecttimes.Count != effect.effect.Count || effect.effecttimes.Any(times => times < 1))
            {
                Report(row, "an effect needs \"effectround\", \"effectrate\" and one \"effecttimes\" per effect of at least 1");
            }
        }

        foreach (var stage in new[] { BarrierFirst, BarrierCracked })
        {
            if (Find<BlockspecialJson>(stage) is { Record: BlockspecialJson barrier } found && !barrier.effect.Any(IsStageEffect))
            {
                Report(found, "a barrier stage needs an effect of time 2 and type 3 that turns it into the next stage");
            }
        }

        if (Find<BlockspecialJson>(BonusSquare) is { Record: BlockspecialJson bonus } square && !bonus.effect.Contains((int)FixedRows.BonusEffect))
        {
            Report(square, $"the bonus square scores through effect {FixedRows.BonusEffect}");
        }

        // The list pattern takes exactly one entry, so [26] passes and [26, 3] is reported.
        if (Find<BlockEffectJson>(FixedRows.BonusEffect) is { Record: BlockEffectJson scoring } bonusRow
            && (scoring.time != RemovalTime || scoring.effect is not [BonusType] || scoring.range != RemovalScore))
        {
            Report(bonusRow, "the bonus effect must have time 2, type 26 and range 2");
        }

        // Only effects that some square lists can hit the placing problem, so an effect of time 3
        // and type 9 that no square names is not reported.
        var squareEffects = Rows<BlockspecialJson>().SelectMany(square => square.Record.effect).ToHashSet();
        foreach (var (row, effect) in Rows<BlockEffectJson>())
        {
            if (effect.time == PlacedTime && effect.effect.Any(StepScoreTypes.Contains) && squareEffects.Contains((int)effect.id))
            {
                Report(row, $"effect {effect.id} adds to the step's score when its square is placed, which the step empties before it counts: add the points at once, with type 13");
            }
        }

        CheckKeptLines();
        foreach (var (row, part) in Rows<MokkoModulesJson>())
        {
            // The ids stand in one comma-separated text: "12, 15," gives 12 and 15, and an empty
            // text gives none. NumberStyles.None takes digits only, so "-3" is reported like an
            // unknown id.
            foreach (var id in part.effect.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (!uint.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var effect) || Find<BlockEffectJson>(effect) == null)
                {
                    Report(row, $"\"effect\" names {id}, which is no effect");
                }
            }
        }

        foreach (var (row, level) in Rows<FurnitureSkillJson>())
        {
            if (Find<BlockEffectJson>((uint)level.skillid) == null) Report(row, $"\"skillid\" names {level.skillid}, which is no effect");
        }

        foreach (var (row, change) in Rows<BlockEffectChangeJson>())
        {
            // Type 0 may leave the list empty, but ids that it does hold are still looked up
            // below.
            if (change.type != 0 && change.blockskillid.Count == 0) Report(row, "a change needs the effects it comes with in \"blockskillid\"");
            foreach (var id in change.blockskillid.Where(id => Find<BlockEffectJson>((uint)id) == null))
            {
                Report(row, $"\"blockskillid\" names {id}, which is no effect");
            }
        }
    }

    /// <summary>
    /// The type may stand among others in the effect's list; an id without a row counts as no stage
    /// effect.
    /// </summary>
    private bool IsStageEffect(int id) =>
        Find<BlockEffectJson>((uint)id) is { Record: BlockEffectJson { time: RemovalTime } effect } && effect.effect.Contains(ChangeOwnSquare);

    // A full line of squares that stay when cleared would clear again and again.
    private void CheckKeptLines()
    {
        foreach (var (row, level) in Rows<EnergyblocklevelJson>())
        {
            // Positions run from 0 to 63, so a board of another length, such as an empty one, is
            // skipped before it is indexed.
            if (level.init.Count != Side * Side) continue;
            // The first number of a square's entry is its BlockspecialJson id; an empty entry or
            // an unknown id counts as not kept and so breaks the line.
            bool Kept(int pos) => level.init[pos] is [var id, ..] && Find<BlockspecialJson>((uint)id) is { Record: BlockspecialJson { iskeep: 1 } };
            for (var k = 0; k < Side; k++)
            {
                // One k stands for a row and a column: k = 2 tests positions 16 to 23, then 2, 10,
                // 18 and on to 58. If both are kept, the line is still reported once.
                if (Enumerable.Range(0, Side).All(j => Kept(k * Side + j)) || Enumerable.Range(0, Side).All(j => Kept(j * Side + k)))
                {
                    Report(row, $"line {k} holds only squares that stay when cleared");
                }
            }
        }
    }
}
