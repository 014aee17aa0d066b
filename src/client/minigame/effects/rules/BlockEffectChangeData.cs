/*
 * Edits loaded effect records in place according to one table row. RefreshData loads the row, then
 * OnExecute or OnExecuteRound leads to Apply, which tests one field in Passes, parses the operand
 * and writes the target field through Update or UpdateFloat. Adding and multiplying accumulate, so
 * a record has to be reloaded from its own row before the same change is applied afresh. When
 * several rows touch one record, a later row sees what an earlier one wrote.
 */
using System.Globalization;

namespace Game.Mokko.MiniGame;

/// <summary>
/// One change row: when a field of an effect record compares as the row asks, set, add to or multiply another of its
/// fields. It acts on loaded records only, never on the tables.
/// </summary>
public sealed class BlockEffectChangeData
{
    public int ID = -1;
    public int type;
    public List<int> idsAffected = [];
    public string conditionname1 = "";
    public int conditiontype1;
    public string conditionvalue1 = "";
    public string updatename1 = "";
    public int updatetype1;
    public string updatevalue1 = "";

    /// <summary>Loads the row; -1 frees the slot.</summary>
    public void RefreshData(int id)
    {
        // For -1 the lookup is skipped and the fields below fall to their defaults; type 0 then
        // stops both entry points. An id without a row ends the same way.
        ID = id;
        var data = DataManager.Instance;
        var row = id == -1 ? null : data.Tables.Find<BlockEffectChangeJson>(id);
        type = row?.type ?? 0;
        // The list is reused with the slot, so the ids of the previous row must go before new ones
        // are added.
        idsAffected.Clear();
        if (row?.block is { } block)
        {
            idsAffected.AddRange(block);
            idsAffected.AddRange(data.GetBlockSpecialIDListBySkillGroup(id));
        }
        conditionname1 = row?.conditionname1 ?? "";
        conditiontype1 = row?.conditiontype1 ?? 0;
        conditionvalue1 = row?.conditionvalue1 ?? "";
        updatename1 = row?.updatename1 ?? "";
        updatetype1 = row?.updatetype1 ?? 0;
        updatevalue1 = row?.updatevalue1 ?? "";
    }

    /// <summary>Applies the row to a record of a special square of that id.</summary>
    public void OnExecute(int subBlockID, BlockEffectData effectData)
    {
        // The id test uses the list gathered in RefreshData; OnExecuteRound skips it because its
        // caller has already matched the record.
        if (type != 0 && idsAffected.Contains(subBlockID)) Apply(effectData);
    }

    /// <summary>Applies the row to an equipped record; the caller has matched its id.</summary>
    public void OnExecuteRound(BlockEffectData effectData)
    {
        if (type != 0) Apply(effectData);
    }

    /// <summary>
    /// The field is the left operand: with conditiontype1 2 and conditionvalue1 "5", x passes at 5
    /// and below. Text that is not a whole number, or an unknown comparison code, fails.
    /// </summary>
    public bool IsConditionTypeOK(int x)
    {
        if (!int.TryParse(conditionvalue1, NumberStyles.Integer, CultureInfo.InvariantCulture, out var a)) return false;
        return conditiontype1 switch
        {
            1 => x == a,
            2 => x <= a,
            3 => x < a,
            4 => x >= a,
            5 => x > a,
            _ => false,
        };
    }

    private void Apply(BlockEffectData record)
    {
        if (!Passes(record)) return;
        // The invariant culture reads "1.5" alike under every locale. An operand that does not
        // parse leaves the record untouched.
        if (!float.TryParse(updatevalue1, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return;
        switch (updatename1)
        {
            case "time": record.time = Update(record.time, v); break;
            case "range": record.Range.range = Update(record.Range.range, v); break;
            case "rangevalue": record.Range.rangevalue = Update(record.Range.rangevalue, v); break;
            case "effectrate": record.effectrate = Update(record.effectrate, v); break;
            case "condition":
                // Every entry of the list is updated, even though Passes needs just one matching
                // entry.
                foreach (var c in record.Conditions) c.condition = Update(c.condition, v);
                break;
            case "conditionvalue":
                foreach (var c in record.Conditions) c.conditionvalue = Update(c.conditionvalue, v);
                break;
            case "rangecondition":
                foreach (var c in record.RangeConditions) c.rangecondition = Update(c.rangecondition, v);
                break;
            case "rangeconditionvalue":
                foreach (var c in record.RangeConditions) c.rangeconditionvalue = Update(c.rangeconditionvalue, v);
                break;
            case "effect":
                foreach (var e in record.Effects) e.effect = Update(e.effect, v);
                break;
            case "effecttimes":
                foreach (var e in record.Effects) e.effecttime = Update(e.effecttime, v);
                break;
            case "effectvalue":
                foreach (var e in record.Effects)
                {
                    // The loop goes by index because floats are values and have to be written back
                    // into the list.
                    for (var i = 0; i < e.effectvalue.Count; i++) e.effectvalue[i] = UpdateFloat(e.effectvalue[i], v);
                }
                break;
        }
    }

    private bool Passes(BlockEffectData record)
    {
        // A row without a condition name applies unconditionally.
        if (conditionname1.Length == 0) return true;
        // Single fields go through IsConditionTypeOK, while list fields look for one entry equal
        // to this number, whatever conditiontype1 says. For effectvalue the entry is truncated
        // first, so 2.7 matches 2.
        int.TryParse(conditionvalue1, NumberStyles.Integer, CultureInfo.InvariantCulture, out var a);
        return conditionname1 switch
        {
            "id" => IsConditionTypeOK(record.id),
            "time" => IsConditionTypeOK(record.time),
            "range" => IsConditionTypeOK(record.Range.range),
            "rangevalue" => IsConditionTypeOK(record.Range.rangevalue),
            "effectrate" => IsConditionTypeOK(record.effectrate),
            "condition" => record.Conditions.Exists(c => c.condition == a),
            "conditionvalue" => record.Conditions.Exists(c => c.conditionvalue == a),
            "rangecondition" => record.RangeConditions.Exists(c => c.rangecondition == a),
            "rangeconditionvalue" => record.RangeConditions.Exists(c => c.rangeconditionvalue == a),
            "effect" => record.Effects.Exists(e => e.effect == a),
            "effecttimes" => record.Effects.Exists(e => e.effecttime == a),
            "effectvalue" => record.Effects.Exists(e => e.effectvalue.Exists(value => (int)value == a)),
            _ => false,
        };
    }

    /// <summary>
    /// With old 10 and v 1.5, setting gives 1, adding 11 and multiplying 15: the operand is
    /// truncated before setting or adding, but only the product is truncated when multiplying.
    /// </summary>
    private int Update(int old, float v) => updatetype1 switch
    {
        1 => (int)v,
        2 => old + (int)v,
        3 => (int)(v * old),
        _ => old,
    };

    /// <summary>
    /// Here old may hold a fraction, which survives adding alone: with old 2.5 and v 1.5, adding
    /// gives 3.5, multiplying 3 and setting 1.
    /// </summary>
    private float UpdateFloat(float old, float v) => updatetype1 switch
    {
        1 => (int)v,
        2 => old + (int)v,
        3 => (int)(v * old),
        _ => old,
    };
}
