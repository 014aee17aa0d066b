using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko.MiniGame;

/// <summary>
/// The player's equipped effects and change rows for the running round, the use counts behind the effects' limits,
/// and their life-time countdowns. Slots are reused from round to round; a surplus slot holds id -1.
/// </summary>
public sealed class BlockEffectManager : Singleton<BlockEffectManager>
{
    public List<BlockEffectData> EffectList = [];
    public List<BlockEffectChangeData> EffectChangeList = [];

    /// <summary>Uses per effect id, over the whole run: a limit is never given back.</summary>
    public Dictionary<int, int> EffectExecuteNumDict = [];

    /// <summary>Reloads both lists from the player's state, then lets the change rows edit the equipped records.</summary>
    public void RefreshList() => RefreshList(GameMokko.Interface.GetModel<UserInfoModel>());

    public void RefreshList(UserInfoModel user) => RefreshList(user.GameEffects, user.GameEffectChanges);

    public void RefreshList(RepeatedField<BlockEffect>? effects, RepeatedField<BlockEffect>? changes)
    {
        if (effects != null)
        {
            for (var i = 0; i < effects.Count; i++)
            {
                Log.Info($"Effect_Id Equiped : {effects[i].EffectId}");
                var record = i < EffectList.Count ? EffectList[i] : Added(new BlockEffectData(), EffectList);
                record.index = i;
                record.RefreshData((int)effects[i].EffectId);
                record.param = effects[i].Param;
            }
            for (var i = effects.Count; i < EffectList.Count; i++)
            {
                EffectList[i].index = -1;
                EffectList[i].RefreshData(-1);
                EffectList[i].param = 0;
            }
        }
        if (changes != null)
        {
            for (var i = 0; i < changes.Count; i++)
            {
                Log.Info($"EffectChange_Id Equiped : {changes[i].EffectId}");
                var row = i < EffectChangeList.Count ? EffectChangeList[i] : Added(new BlockEffectChangeData(), EffectChangeList);
                row.RefreshData((int)changes[i].EffectId);
            }
            for (var i = changes.Count; i < EffectChangeList.Count; i++) EffectChangeList[i].RefreshData(-1);
        }
        ApplyChanges();
    }

    private void ApplyChanges()
    {
        var data = DataManager.Instance;
        foreach (var change in EffectChangeList)
        {
            if (change.ID == -1) continue;
            var skills = data.GetBlockEffectChangeSkills(change.ID);
            foreach (var record in EffectList)
            {
                if (record.id != -1 && skills.Contains(record.id)) change.OnExecuteRound(record);
            }
        }
    }

    public List<BlockEffectData> GetEffectList() => EffectList;

    public List<BlockEffectChangeData> GetEffectChangeList() => EffectChangeList;

    /// <summary>Adds an effect for this round in the first free slot, or a new one; no change row applies to it.</summary>
    public BlockEffectData AddEffect(int id)
    {
        Log.Info($"Add Effect : {id}");
        var record = EffectList.Find(slot => slot.id == -1);
        if (record == null)
        {
            record = Added(new BlockEffectData(), EffectList);
            record.index = 0;
        }
        record.RefreshData(id);
        record.param = 0;
        return record;
    }

    /// <summary>Frees every slot of that id; the slot keeps its index, so the buff bar still hears of it.</summary>
    public void RemoveEffect(int id)
    {
        Log.Info($"Remove Effect : {id}");
        foreach (var record in EffectList)
        {
            if (record.id != id) continue;
            record.RefreshData(-1);
            record.param = 0;
        }
    }

    public int GetEffectExecuteNum(int id) => EffectExecuteNumDict.GetValueOrDefault(id);

    public void UpdateEffectExecuteNum(int id) => EffectExecuteNumDict[id] = GetEffectExecuteNum(id) + 1;

    public void ReduceHealthOnElimination() => Reduce(1);

    public void ReduceHealthOnStepEnd() => Reduce(2);

    private void Reduce(int lifetimetype)
    {
        foreach (var record in EffectList)
        {
            if (record.id != -1 && record.lifetimetype == lifetimetype && record.lifetimevalue > 0) record.lifetimevalue--;
        }
    }

    private static T Added<T>(T item, List<T> list)
    {
        list.Add(item);
        return item;
    }
}
