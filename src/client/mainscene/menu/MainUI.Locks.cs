using Zarquet;

namespace Game.Mokko;

// Module buttons show once their function is open; until then their lock says at which level it opens.
public sealed partial class MainUI
{
    /// <summary>The mini-game level that the locks were last applied for.</summary>
    private uint locksAppliedAt;

    /// <summary>The menu's button of a function, for the tutorial to show where it flies in.</summary>
    public Button? FunctionButton(FunctionLock function) => functionBtns.TryGetValue(function, out var button) ? button : null;

    public void RefreshFunctionItems()
    {
        locksAppliedAt = Player.CrystalGameCurrentLevel;
        foreach (var function in FUNCTION_LOCKS)
        {
            var unlocked = CTools.IsUnLocked(function);
            if (functionBtns.TryGetValue(function, out var button)) button.Node.Active = unlocked;
            if (!lockFunctions.TryGetValue(function, out var cover)) continue;

            cover.Active = !unlocked;
            if (!unlocked) WriteLockWords(function, cover);
        }
    }

    // A lock whose row names no level keeps the words of its layout, which follow the language by themselves. The level's
    // words replace them for good, and are written again when the language changes.
    private static void WriteLockWords(FunctionLock function, Node cover)
    {
        var level = DataManager.Instance.getJson<FunctionlockJson>((int)function)?.showunlock ?? 0;
        if (level == 0 || cover.GetInChildren<Text>(includeInactive: true) is not { } words) return;
        words.Node.Get<SetText>()?.Remove();
        words.Value = Texts.UnlockAtLevel.ToLanguage(level);
    }

    private void RewriteLockWords()
    {
        foreach (var (function, cover) in lockFunctions)
            if (cover.Active) WriteLockWords(function, cover);
    }

    /// <summary>
    /// A level won opens its functions at once. While a tutorial runs, its unlock step flies the buttons in and applies
    /// the locks itself, so they are left to it.
    /// </summary>
    private void RefreshLocksForNewLevel()
    {
        if (Player.CrystalGameCurrentLevel == locksAppliedAt || Model<GuideModel>().CheckInGuide()) return;
        RefreshFunctionItems();
    }

    private void InitBtn()
    {
        // These four are held directly as well, for the arrivals and the tutorial.
        functionBtns.Add(FunctionLock.CollectionEntrance, CollectionBtn);
        functionBtns.Add(FunctionLock.ScrapBookEntrance, ScrapbookBtn);
        functionBtns.Add(FunctionLock.ShopEntrance, ShopBtn);
        functionBtns.Add(FunctionLock.BattlePassEntrance, BattlePassBtn);

        functionBtns[FunctionLock.MokkoEntrance].Clicked += () => UIKit.OpenPanel<UIInfoDetailPanel>();
        functionBtns[FunctionLock.HomeEntrance].Clicked += UIManager.Instance.OpenUIHomePanel;
        functionBtns[FunctionLock.MokkoLifeEntrance].Clicked += () => UIKit.OpenPanel<UIChatMomentsPanel>();
        functionBtns[FunctionLock.SocialEntrance].Clicked += () => UIKit.OpenPanel<UI.Friend.UIFriendPanel>();
        CollectionBtn.Clicked += () => UIKit.OpenPanel<UICollectionPanel>();
        ScrapbookBtn.Clicked += () => UIKit.OpenPanel<UIScarpBooKMainPanel>(
            new UIScarpBooKMainPanelData { enterType = E_OpenScarpBookType.None });
        ShopBtn.Clicked += () => UIKit.OpenPanel<UIShopPanel>();
        BattlePassBtn.Clicked += () => UIKit.OpenPanel<UIBattlePassPanel>(
            new UIBattlePassPanelData { showMVP = false, miniGame = false });
        MiniGameBtn.Clicked += GetSavedData;
        PlayCountAdd.Clicked += OpenBuyPlayCount;
    }
}
