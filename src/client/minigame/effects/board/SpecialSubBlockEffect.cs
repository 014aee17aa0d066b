namespace Game.Mokko.MiniGame;

/// <summary>
/// One operation of an effect record on the board: change, move or remove squares, touch the waiting block, or leave
/// points and steps for the round. The plain object does nothing; each type has its class.
/// </summary>
public class SpecialSubBlockEffect
{
    /// <summary>The effect type.</summary>
    public int effect;

    /// <summary>The operands; the record's own copy, so that changes to one record stay with it.</summary>
    public List<float> effectvalue = [];

    /// <summary>How often the board runs it for one successful roll.</summary>
    public int effecttime;

    public Random ranEffect = new(Chance.NextSeed());

    /// <summary>Acts on the live board. <paramref name="myPos"/> is -1 for an equipped effect, which has no own cell.</summary>
    public virtual void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range) { }

    /// <summary>The same rule on a plain grid of square ids, where above 0 is occupied.</summary>
    public virtual void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum) { }

    /// <summary>The first operand as a whole number, or none.</summary>
    protected bool TryFirst(out int value)
    {
        value = effectvalue.Count > 0 ? (int)effectvalue[0] : 0;
        return effectvalue.Count > 0;
    }

    protected int PickValue() => (int)effectvalue[ranEffect.Next(effectvalue.Count)];

    protected static RoundData Round => RoundData.Instance;
}

/// <summary>Each target's top square becomes a value drawn anew for it.</summary>
public sealed class SpecialSubBlockEffect2 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (effectvalue.Count == 0) return;
        foreach (var target in targets) cells[target].ChangeTopSubBlock2ID(PickValue(), true, myPos, effectId, 0);
    }
}

/// <summary>The own square becomes the first value.</summary>
public sealed class SpecialSubBlockEffect3 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (myPos < 0 || !TryFirst(out var id)) return;
        cells[myPos].ChangeTopSubBlock2ID(id, true, myPos, effectId, 0);
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        if (myPos >= 0 && TryFirst(out var id)) cells[myPos] = id;
    }
}

/// <summary>The own square becomes one of the values, by chance.</summary>
public sealed class SpecialSubBlockEffect4 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (myPos < 0 || effectvalue.Count == 0) return;
        cells[myPos].ChangeTopSubBlock2ID(PickValue(), true, myPos, effectId, 0);
    }
}

/// <summary>Sets off the squares of the targets, all but its own.</summary>
public sealed class SpecialSubBlockEffect7 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var target in targets)
        {
            if (target != myPos) cells[target].OnSubBlockExecute();
        }
    }
}

/// <summary>Changes the waiting block, or asks for another.</summary>
public sealed class SpecialSubBlockEffect8 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (effectvalue.Count == 0) return;
        if (effectvalue.Count > 1)
        {
            Bus.Send(Const.MINI_GAME_CHANGE_BLOCK_NOW, PickValue());
            return;
        }
        var value = (int)effectvalue[0];
        if (value == -1) Bus.Send(Const.MINI_GAME_TRIGGER_REROLL);
        else if (value >= 0) Bus.Send(Const.MINI_GAME_CHANGE_BLOCK_NOW, value);
    }
}

/// <summary>Score factors (1 + sum) of a placement or a clear.</summary>
public sealed class SpecialSubBlockEffect9 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var value in effectvalue)
        {
            if (range == 9) Round.AddScore9P(value);
            else if (range == 2) Round.AddScore9(value);
        }
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        foreach (var value in effectvalue) Round.AddScore9(value);
    }
}

/// <summary>Points added to the base of a placement or a clear.</summary>
public sealed class SpecialSubBlockEffect10 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var value in effectvalue)
        {
            if (range == 9) Round.AddScore10P(value);
            else if (range == 2) Round.AddScore10(value);
        }
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        foreach (var value in effectvalue) Round.AddScore10(value);
    }
}

/// <summary>Further points added to the base of a placement or a clear.</summary>
public sealed class SpecialSubBlockEffect11 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var value in effectvalue)
        {
            if (range == 9) Round.AddScore11P(value);
            else if (range == 2) Round.AddScore11(value);
        }
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        foreach (var value in effectvalue) Round.AddScore11(value);
    }
}

/// <summary>Points at once, shown flying to the ball.</summary>
public sealed class SpecialSubBlockEffect13 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var value in effectvalue) Round.AddScoreRightNow(value, true);
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        foreach (var value in effectvalue) Round.AddScoreRightNow(value, true);
    }
}

/// <summary>Extra steps.</summary>
public sealed class SpecialSubBlockEffect18 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        TryFirst(out var steps);
        Round.SetStepAdded(steps);
    }
}

/// <summary>Factors of this step's clear score: the bonus square's multiple.</summary>
public sealed class SpecialSubBlockEffect26 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        foreach (var value in effectvalue) Round.SetScoreBonusThisStep(value);
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        foreach (var value in effectvalue) Round.SetScoreBonusThisStep(value);
    }
}

/// <summary>Acts as if a block had been put down, once a step at most.</summary>
public sealed class SpecialSubBlockEffect32 : SpecialSubBlockEffect
{
    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (myPos >= 0) Bus.Send(Const.MINI_GAME_EFFECT32_KEY, myPos);
    }
}
