namespace Game.Mokko.MiniGame;

/// <summary>The flags and effects of one square's kind, reloaded whenever the square changes kind.</summary>
public sealed class BlockSpecialData
{
    /// <summary>1: the square does not stop its line from being full.</summary>
    public int iseliminate;

    /// <summary>1: the square stays on its cell when its line clears.</summary>
    public int iskeep;

    /// <summary>1: the square stays when the whole board is emptied.</summary>
    public int isresetkeep;

    /// <summary>One record per effect of the kind, in the row's order.</summary>
    public List<BlockEffectData> effectDatas = [];

    /// <summary>Loads the flags and effects of that kind; 0 for a kind without a row. Id 0 keeps what was there.</summary>
    public void RefreshData(int id)
    {
        if (id == 0) return;
        var data = DataManager.Instance;
        iseliminate = data.GetBlockSpecialIseliminate(id);
        iskeep = data.GetBlockSpecialIskeep(id);
        isresetkeep = data.GetBlockSpecialIsResetKeep(id);
        effectDatas.Clear();
        foreach (var effectId in data.GetBlockSpecialEffect(id))
        {
            var record = new BlockEffectData();
            record.RefreshData(effectId);
            effectDatas.Add(record);
        }
    }
}
