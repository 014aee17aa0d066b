/*
 * Finds complete rows and columns, announces them and takes their squares away. Settle tests each
 * line through IsFull and, unless it only judges, gathers the cells in Removable and the line
 * numbers in rowsRemoved or columnsRemoved. The coroutine ClearRemovable() settles both
 * directions, sends the messages and waits, then calls ClearRemovable(row, bonus), which saves the
 * count, removes the squares and sends the score. Cells handed in for the round's end wait in a
 * list of their own but go through the same RemoveAll.
 */
using System.Collections;

namespace Game.Mokko.MiniGame;

// Full rows and columns, and their clearing. A cell fills its line when it holds a square that does not stop lines;
// a line of barriers alone does not count.
public sealed partial class ChessboardController
{
    /// <summary>
    /// Added to the number of a line that holds a bonus square, so one int carries both facts: row
    /// 3 is announced as 3, or as 13 with a bonus. The two ranges stay apart only while the board
    /// has at most 10 lines a side.
    /// </summary>
    private const int BonusLine = 10;

    public int SettleRow(bool judgeOnly) => Settle(judgeOnly, rows: true);

    public int SettleColumn(bool judgeOnly) => Settle(judgeOnly, rows: false);

    public bool CanRemove() => SettleRow(true) + SettleColumn(true) > 0;

    /// <summary>One clear: announces the full lines, waits while their effects play, then removes their squares.</summary>
    public IEnumerator ClearRemovable()
    {
        Removable.Clear();
        rowsRemoved.Clear();
        columnsRemoved.Clear();
        // Both directions are settled before anything is removed, so a cell where a row and a
        // column cross still counts for both.
        var lines = SettleRow(false) + SettleColumn(false);
        if (lines > 0)
        {
            row_column = lines;
            Announce(rowsRemoved, isRow: true);
            Announce(columnsRemoved, isRow: false);
            Bus.Send(Const.MINI_GAME_SEND_PLAY_SOUND, BoardSound.Cleared);
            Bus.Send(Const.MINI_GAME_ON_REMOVE_HAPPEN, 0);
            var bonus = 0;
            targetFlyData.Clear();
            foreach (var cell in Removable)
            {
                // Ids and bonuses are read before the wait, because the removal after it can take
                // or change the tops.
                if (cell.IsTopSubBlockBonus()) bonus++;
                var fly = new FLYStarData(cell.GetTopSubBlockID(), cell.Node);
                Bus.Send(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID, fly);
                targetFlyData.Add(fly);
            }
            Bus.Send(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX, targetFlyData);
            Bus.Send(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM, row_column);
            yield return Wait.Seconds(MiniGameStaticData.removeBlockWaitTime);
            ClearRemovable(row_column, bonus);
        }
        else
        {
            // scoreData is reused between steps, so the values of the last clear have to be
            // zeroed.
            scoreData.row = 0;
            scoreData.bonus = 0;
            Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, scoreData);
            Bus.Send(Const.MINI_GAME_SEND_PLAY_SOUND, BoardSound.Placed);
            Bus.Send(Const.MINI_GAME_DISENABLE_CONTINUOUS_REMOVAL);
        }
        rowsRemoved.Clear();
        columnsRemoved.Clear();
        yield return null;
    }

    /// <summary>Removes the squares of the lines found, counting the cells cleared in the round.</summary>
    public void ClearRemovable(int row, int bonus)
    {
        var saves = MiniGameSaveManager.Instance;
        var before = saves.GetSaveClearCount();
        // Counts cells, not lines: one row and one column of 8 give 15, as the crossing cell is in
        // Removable only once.
        var after = before + Removable.Count;
        Bus.Send(Const.MINI_GAME_ON_CELLS_CLEAR, after);
        saves.SaveClearCount(after, before);
        RemoveAll(Removable);
        scoreData.row = row;
        scoreData.bonus = bonus;
        Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, scoreData);
    }

    public void AddCellToRoundEndRemovable(CellController cell) => RoundEndRemovable.Add(cell);

    public IEnumerator ClearRoundEndRemovable()
    {
        yield return Wait.Seconds(MiniGameStaticData.removeBlockWaitTime);
        RemoveAll(RoundEndRemovable);
        RoundEndRemovable.Clear();
        yield return null;
    }

    // Every status goes first, so that the removal effects of one cell already see the whole clear as empty.
    private static void RemoveAll(List<CellController> removed)
    {
        foreach (var cell in removed) cell.ClearStatusFirst();
        // The list must not grow during this walk: a removal effect that added to it would make
        // the foreach throw.
        foreach (var cell in removed) cell.RemoveTopSubBlock();
    }

    private void Announce(List<int> lines, bool isRow)
    {
        foreach (var index in lines)
        {
            data.index = index;
            data.row_or_column = isRow;
            data.bRotation = !isRow;
            Bus.Send(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, data);
        }
    }

    private int Settle(bool judgeOnly, bool rows)
    {
        var found = rows ? rowsRemoved : columnsRemoved;
        if (!judgeOnly) found.Clear();
        var n = settleNodeNum;
        var count = 0;
        for (var line = 0; line < n; line++)
        {
            if (!IsFull(line, rows)) continue;
            count++;
            if (judgeOnly) continue;
            var hasBonus = false;
            for (var k = 0; k < n; k++)
            {
                var cell = cells[CellOf(line, k, rows)];
                hasBonus |= cell.IsTopSubBlockBonus();
                if (!Removable.Contains(cell)) Removable.Add(cell);
            }
            found.Add(hasBonus ? line + BonusLine : line);
        }
        return count;
    }

    private bool IsFull(int line, bool rows)
    {
        // A single top that is no barrier is enough: seven barriers and one ordinary square fill a
        // line of 8, if none of them stops lines.
        var allBarriers = true;
        for (var k = 0; k < settleNodeNum; k++)
        {
            var cell = cells[CellOf(line, k, rows)];
            if (!IsFilled(cell)) return false;
            allBarriers &= cell.IsTopSubBlockBarrier();
        }
        return !allBarriers;
    }

    private static bool IsFilled(CellController cell) =>
        cell.m_status == CELL_STATUS.INVALID || (cell.m_status == CELL_STATUS.PLACED && cell.GetTopSubBlockIsEliminate());

    /// <summary>
    /// On a side of 8, k = 3 gives cell 19 in row 2 and cell 26 in column 2.
    /// </summary>
    private int CellOf(int line, int k, bool rows) => rows ? line * settleNodeNum + k : k * settleNodeNum + line;
}
