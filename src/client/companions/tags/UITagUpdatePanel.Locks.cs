using Message;

namespace Game.Mokko;

// Locking tags, so that the next ball cannot replace them. One tag always stays free.
public sealed partial class UITagUpdatePanel
{
    private const int LockLimitTip = 1256;

    /// <summary>The lock shows while the companion has a tag to lock, and tells the selected chip when it is turned.</summary>
    private void RefreshLock(bool locked)
    {
        var record = Playing is { } playing ? Player.Mokkos.FirstOrDefault(mokko => mokko.MokkoID == playing.MokkoID) : null;
        var usable = record?.Tags.Count > 0;
        toggle_lock.Node.Active = usable;
        toggle_lock.Interactable = usable;
        toggle_lock.SetWithoutNotify(locked);
    }

    private bool lockAnswered;

    // The lock works on the selected chip; with none selected there is nothing to lock, and the switch goes back.
    private void OnLockChange(bool locked)
    {
        lockAnswered = false;
        Bus.Send(Const.LOCK2TAG_SETLOCK, locked);
        if (!lockAnswered) toggle_lock.SetWithoutNotify(false);
    }

    private void OnLockTag(uint tagId)
    {
        lockAnswered = true;
        var held = mainMokkoInfo?.Tags ?? [];
        var entry = held.FirstOrDefault(tag => tag.Tag == tagId);
        if (entry == null) return;
        if (toggle_lock.IsOn && !lockTags.Contains(entry))
        {
            if (QuibChance.CanLockAnother(lockTags.Count, held.Count))
            {
                lockTags.Add(entry);
            }
            else
            {
                toggle_lock.IsOn = false;
                UIManager.Instance.ShowTips(LockLimitTip.ToLanguage());
            }
        }
        else if (!toggle_lock.IsOn)
        {
            lockTags.Remove(entry);
        }

        Bus.Send(Const.LOCK2QUIBDETAIL_ONLOCKCHANGE, lockTags);
    }

    private void OnSendLockTags() => Bus.Send(Const.TAGUPDATE2LINEITEM_SENDLOCKTAGS, lockTags);
}
