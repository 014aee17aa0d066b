namespace Game.Mokko.MiniGame;

// An equipped effect turns one normal square of the waiting block into a special one.
public sealed partial class BlockController
{
    /// <summary>
    /// Turns one square into that special kind: the square that the level scripts for this change, or else a random
    /// normal one. The level's script is looked up for the player's level and, when that has no row, for the round's.
    /// </summary>
    public void ChangeOneSubBlockControllerByID(int id, BlockInfo infoNow, ref int changeCount, int roundLevel)
    {
        blockInfo = infoNow;
        var data = DataManager.Instance;
        var level = (int)GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevel + 1;
        if (data.Tables.Find<EnergyblocklevelJson>(level) == null) level = roundLevel;
        var script = data.Tables.Find<EnergyblocklevelJson>(level)?.filllock ?? [];
        var wanted = changeCount + 1;
        var entry = script.FirstOrDefault(entry => entry.Count >= 3 && entry[0] == wanted);
        if (entry != null)
        {
            var index = Math.Min(entry[1] - 1, subList.Count - 1);
            if (index < 0) return;
            var direction = (Cell_Direction)entry[2];
            subList[index].Change2SpecialBlockInOperatingArea(id);
            subList[index].SetDirection(direction);
            Record(index, id, direction, ref changeCount);
            return;
        }
        var normals = subList.Where(subBlock => subBlock.m_id == SubBlockIds.Normal).ToList();
        if (normals.Count == 0) return;
        var chosen = normals[Chance.Range(0, normals.Count)];
        chosen.Change2SpecialBlockInOperatingArea(id);
        var turned = Cell_Direction.None;
        if (data.Tables.Find<BlockspecialJson>(id)?.isdirect == 1)
        {
            turned = (Cell_Direction)Chance.Range(1, 5);
            chosen.SetDirection(turned);
        }
        Record(subList.IndexOf(chosen), id, turned, ref changeCount);
    }

    private void Record(int index, int id, Cell_Direction direction, ref int changeCount)
    {
        blockInfo!.effectCellDic[index] = new Dictionary<int, Cell_Direction> { [id] = direction };
        changeCount++;
        Bus.Send(Const.MINI_GAME_ON_CHANGE_BLOCK_ANIM_START);
    }
}
