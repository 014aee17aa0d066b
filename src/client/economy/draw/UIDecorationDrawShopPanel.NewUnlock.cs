using System.Collections;
using Zarquet;

namespace Game.Mokko;

// The showcase of decorations that have just joined the pool: the strip rolls to each one while it is announced.
public sealed partial class UIDecorationDrawShopPanel
{
    private const float RollSeconds = 0.5f;
    private const float GroundAlpha = 0.7f;
    private const float FadeSeconds = 0.5f;
    private const float LingerSeconds = 4;

    // The strip puts the announced prize two cells in from its start.
    private const int RollLead = 2;

    [Bind] private Node DrawShopReward = null!;
    [Bind] private UIDecorationNewUnlockItem newUnlockItem = null!;
    [Bind] private Button newUnlockBlocker = null!;
    [Bind] private Box ground = null!;

    private Routine? _newUnlockRoutine;

    /// <summary>Announces, one after the other, the new entries of the shown pool; the callback runs after the last.</summary>
    public void ShowNewUnlockItems(Action? done)
    {
        _newUnlockRoutine?.Stop();
        _newUnlockRoutine = this.StartRoutine(NewUnlockShowcase(done));
    }

    private void StopNewUnlock()
    {
        _newUnlockRoutine?.Stop();
        _newUnlockRoutine = null;
        DrawShopReward.Active = ground.Node.Active = newUnlockBlocker.Node.Active = false;
    }

    private IEnumerator NewUnlockShowcase(Action? done)
    {
        var candidates = DrawRules.NewInPool(_poolIndex, _model.NewUnlockRewardId);
        if (candidates.Count > 0)
        {
            newUnlockBlocker.Node.Active = true;
            ground.Opacity = GroundAlpha;
            ground.Node.Active = true;
            for (var i = 0; i < candidates.Count; i++)
            {
                yield return Announce(candidates[i]);
                if (i == candidates.Count - 1) break;
                DrawShopReward.Active = false;
                yield return null;
            }

            ground.FadeTo(0, FadeSeconds);
            newUnlockBlocker.Node.Active = false;
            this.AfterReal(LingerSeconds, () => DrawShopReward.Active = ground.Node.Active = false);
        }

        _newUnlockRoutine = null;
        done?.Invoke();
    }

    private IEnumerator Announce(uint entryId)
    {
        _model.NewUnlockRewardId.Remove(entryId);
        var item = DataManager.Instance.Tables.Find<NpcshopdrawJson>(entryId)?.item ?? 0;
        var index = ShownPool.FindIndex(entry => entry.ItemID == item);
        if (index >= 0) skinItemList.JumpTo(index - RollLead, RollSeconds, Ease.OutBack);
        DrawShopReward.Active = true;
        yield return newUnlockItem.Perform(entryId);
    }
}
