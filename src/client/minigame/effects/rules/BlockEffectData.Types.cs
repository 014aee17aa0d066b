/*
 * Turns an effect code into calls on the round state. OnExecute calls Apply effecttime times for
 * each pass that runs, and the operands come from effectvalue, usually with one call per value.
 * For the score codes, Range.range names the score to feed instead of cells on the board. A code
 * without a case here does nothing.
 */
namespace Game.Mokko.MiniGame;

// What one application of an effect operation does to the round: scores, steps, flags, the blocks, the equipped list.
public sealed partial class BlockEffectData
{
    private const int RemovalScore = 2, PlacementScore = 9, BothScores = 8;

    private void Apply(SpecialSubBlockEffect effect)
    {
        // A record that InitRoundData has not bound falls back to the shared round state.
        var rd = roundData ?? RoundData.Instance;
        var values = effect.effectvalue;
        var range = Range.range;
        switch (effect.effect)
        {
            case 1:
                if (rd.roundController == null) return;
                // One request object serves all calls of this record, so every field is set again
                // before it is handed over. Its range and conditions are the record's own objects,
                // so a change to them reaches the record.
                request.effect_id = id;
                request.pos = -1;
                request.fatherPos = 0;
                request.range = Range;
                request.rangeCondition = RangeConditions;
                request.specialEffect = effect;
                rd.ExecuteSpecialBlockEffect(request);
                break;
            case 9: Each(values, range, rd.AddScore9, rd.AddScore9P); break;
            case 10: Each(values, range, rd.AddScore10, rd.AddScore10P); break;
            case 13:
                foreach (var v in values) rd.AddScoreRightNow((int)v, true);
                break;
            case 14: rd.SetDoNotEliminateBlocksByPlaced(); break;
            case 15:
                foreach (var v in values) rd.SetEffectDurationInSteps((int)v);
                break;
            case 16:
                foreach (var v in values) rd.SetDoubleTargetSubBlockID((int)v);
                break;
            case 17: rd.SetDoNotRotate(); break;
            // Only the first value counts, and an empty list still makes the call, with 0.
            case 18: rd.SetStepAdded(values.Count > 0 ? (int)values[0] : 0); break;
            case 19:
                foreach (var v in values) rd.SetNextSubBlockID((int)v);
                break;
            case 20:
                foreach (var v in values)
                {
                    // The cast drops the fraction, so 2.9 is passed as 2; the codes that go
                    // through Each or EachOrBoth pass the float unchanged.
                    if (range == RemovalScore) rd.SetScoreAddedThisStep((int)v);
                    else if (range == PlacementScore) rd.SetScoreAddedPThisStep((int)v);
                }
                break;
            case 21: Each(values, range, rd.SetScoreMultiplierThisStep, rd.SetScoreMultiplierPThisStep); break;
            case 22: EachOrBoth(values, range, rd.SetScoreBeginGameGetPercent, rd.SetScoreBeginGameGetPPercent); break;
            case 23: rd.SetIsPlayCountDeductedThisRound(); break;
            case 24: EachOrBoth(values, range, rd.SetScoreMultiplierThisRound, rd.SetScoreMultiplierPThisRound); break;
            case 25: rd.SetDoNotReduceItemNumThisStep(); break;
            case 26: Each(values, range, rd.SetScoreBonusThisStep, rd.SetScoreBonusThisStepPlaced); break;
            case 27:
                if (rd.roundController == null) return;
                foreach (var v in values) rd.AddEffectThisRound((int)v);
                break;
            case 28:
                if (rd.roundController == null) return;
                foreach (var v in values) rd.RemoveEffectThisRound((int)v);
                break;
            case 29: Each(values, range, rd.SetScore29, rd.SetScore29Placed); break;
            case 31:
                // Unlike code 18, an empty list makes no call here, and the value keeps its
                // fraction.
                if (values.Count > 0) rd.SetEffectRound_X_N(values[0]);
                break;
        }
    }

    private static void Each(List<float> values, int range, Action<float> removal, Action<float> placement)
    {
        // A range other than 2 or 9 drops the values silently, including 8, which only EachOrBoth
        // accepts.
        foreach (var v in values)
        {
            if (range == RemovalScore) removal(v);
            else if (range == PlacementScore) placement(v);
        }
    }

    private static void EachOrBoth(List<float> values, int range, Action<float> removal, Action<float> placement)
    {
        foreach (var v in values)
        {
            // Two separate tests let range 8 reach both: a value of 20 goes to removal and then to
            // placement, while range 2 or 9 reaches one of them.
            if (range is RemovalScore or BothScores) removal(v);
            if (range is PlacementScore or BothScores) placement(v);
        }
    }
}
