using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed partial class UIMiniGameResultPanel
{
    [Bind] private Group WinCanvas = null!;
    [Bind] private Group WinRaycaster = null!;
    [Bind] private Text WLevel = null!;
    [Bind] private Node WContent = null!;
    [Bind] private Template RewardItem = null!;
    [Bind] private Node New = null!;
    [Bind] private Node Unlock = null!;
    [Bind] private Button WCloseBtn = null!;
    [Bind] private Button WMapBtn = null!;
    [Bind] private Node WBg = null!;
    [Bind] private Node WHome = null!;
    [Bind] private Text WHomeDes = null!;
    [Bind] private Button WHomeOk = null!;
    [Bind] private Button WHomeGo2Home = null!;
    [Bind] private Template MiniGameFinishCoinsHit = null!;

    private bool unlockNewFurniture;
    private Node? itemGo;

    private void OnWin()
    {
        FailCanvas.Alpha = 0;
        FailRaycaster.BlocksHits = false;
        WinCanvas.Alpha = 1;
        WinRaycaster.BlocksHits = true;
        WLevel.Value = $"{Data.level - FixedRows.LevelZero}";
        itemGo?.Destroy();
        itemGo = Data.items is [var first, ..] ? MakeNewItem(first.id, (int)first.count, WContent) : null;

        var furniture = DataManager.Instance.Tables.Find<FurnitureJson>(Data.level);
        unlockNewFurniture = furniture != null && furniture.needlevel == Data.level;
        New.Active = Unlock.Active = unlockNewFurniture;
        WHome.Active = false;
        WBg.Active = true;
        // The button says where it leads: the furniture page, the village after the last level or while the tutorial
        // waits there with a moment, or the next level. Only beside the next level is the village a way of its own.
        var startsNext = !unlockNewFurniture && !IsLastLevel && !MainUI.GuideHoldsTheNextRound();
        var label = unlockNewFurniture ? Texts.MiniGameOk
            : IsLastLevel ? Texts.MiniGameLeave
            : startsNext ? Texts.MiniGameNextLevel : Texts.MiniGameToVillage;
        CTools.SetText(WCloseBtn.Node.GetInChildren<Text>(), label);
        WCloseBtn.SetAction(() => OnWinClose(furniture));
        WMapBtn.Node.Active = startsNext;
        WMapBtn.SetAction(OnCloseClick);
        WCloseBtn.Node.AnchoredPosition = WCloseBtn.Node.AnchoredPosition with { X = startsNext ? NextBesideVillageX : 0 };
    }

    /// <summary>Where the next level's button stands when the way to the village is beside it, as the layout places that.</summary>
    private const float NextBesideVillageX = 135;

    private bool IsLastLevel => DataManager.Instance.Tables.Find<EnergyblocklevelJson>(Data.level)?.next is null or 0;

    private void OnWinClose(FurnitureJson? furniture)
    {
        if (unlockNewFurniture && furniture != null)
        {
            WHomeDes.Value = string.Format(Texts.MiniGameFurnitureUnlocked.ToLanguage(), furniture.name.ToLanguage());
            WBg.Active = false;
            WHome.Active = true;
            WHomeOk.SetAction(OnCloseClick);
            WHomeGo2Home.SetAction(() =>
            {
                OnCloseClick();
                UIManager.Instance.OpenUIHomePanel();
            });
        }
        else if (IsLastLevel || MainUI.GuideHoldsTheNextRound())
        {
            OnCloseClick();
        }
        else
        {
            // The round screen waits for the next round's start, and closes when none comes. When the main screen asks for
            // none (no play left, every level passed), it goes at once, rather than stand over what the main screen shows.
            UIKit.GetPanel<UIMiniGameRoundPanel>()?.AwaitNextRound();
            if (!UIManager.Instance.OpenMiniGame()) UIMiniGameRoundPanel.BackToMainScreen();
            CloseSelf();
        }
    }

    private Node MakeNewItem(uint id, int num, Node root)
    {
        var item = RewardItem.Instantiate(root);
        item.LocalPosition = Vector2.Zero;
        item.Scale = new Vector2(0.8f, 0.8f);
        var icon = item.Find("Icon")?.Get<Image>();
        icon?.Sprite = Zibbets.Load<Sprite>(Const.ITEM_ICON_PATH + DataManager.Instance.GetItemIcon(id));
        item.Find("Count")?.Get<Text>()?.Value = $"{num}";
        return item;
    }

    private void MINI_GAME_GOLD_2_WINUI_HIT_VFX()
    {
        if (itemGo is not { IsAlive: true }) return;
        var hit = MiniGameFinishCoinsHit.Instantiate(itemGo);
        hit.LocalPosition = Vector2.Zero;
        hit.Scale = Vector2.One;
    }
}
