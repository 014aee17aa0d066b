using Message;
using UI.UIMiniGame;
using Zarquet;

namespace Game.Mokko.MiniGame;

// The four prop buttons below the board: their counts, what each press does, and the report of a use to the server.
public sealed partial class UIMiniGameRoundPanel
{
    private const float RerollCoolDown = 1f;

    /// <summary>The props in the order that the first free one is described at the start of a level.</summary>
    public static readonly FunctionLock[] allFunctionItems =
        [FunctionLock.MiniGameItemRefresh, FunctionLock.MiniGameItemRevert, FunctionLock.MiniGameItemSwitch, FunctionLock.MiniGameItemSingleBlock];

    [Bind] private PropBar Props = null!;
    [Bind] private PlateBonusTouchController PlateTouchController = null!;

    private Button Back2PrevStepBtn => Props.Back2PrevStepBtn;
    private Button SetGoldBlockBtn => Props.SetGoldBlockBtn;
    private Button RerollBtn => Props.RerollBtn;
    private Button SwapBtn => Props.SwapBtn;
    private Button GoldCancelBtn => Props.GoldCancelBtn;
    private Node GoldBtnAnim => Props.GoldBtnAnim;

    private uint back2PrevStepNum, setGoldBlockNum, rerollNum, swapNum;
    private bool propsLocked;
    private bool rerollCooling;

    private void InitProps()
    {
        Back2PrevStepBtn.Clicked += Back2PrevStep;
        SetGoldBlockBtn.Clicked += SetGoldBlock;
        RerollBtn.Clicked += Reroll;
        SwapBtn.Clicked += Swap;
        GoldCancelBtn.Clicked += OnSetGoldBlockCancel;
    }

    private void ListenToProps()
    {
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, RefreshItemData);
        this.Listen(Const.MINI_GAME_SET_GOLD_BLOCK_DONE, SET_GOLD_BLOCK_DONE);
        this.Listen(Const.MINI_GAME_TRIGGER_REROLL, Reroll);
        this.Listen<int>(Const.MINI_GAME_CHANGE_BLOCK_NOW, CHANGE_BLOCK_NOW);
        // Each deal may change what a reroll could bring.
        this.Listen<Dictionary<int, List<List<int>>>>(Const.MINI_GAME_SHOW_MINI_BLOCK, _ => UpdateRerollBtn());
        GoldCancelBtn.Node.Scale = Vector2.Zero;
        GoldBtnAnim.Active = false;
        PlateTouchController.setBonusMode = false;
        propsLocked = rerollCooling = false;
        RefreshItemData();
    }

    /// <summary>Counts the props again from the player's items, or as given away at this level.</summary>
    public void RefreshItemData()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        uint CountOf(FunctionLock prop, uint item) => IsFreeToUse(prop) ? PropButton.FreeCount : player.GetItemCount(item);
        back2PrevStepNum = CountOf(FunctionLock.MiniGameItemRevert, ItemIds.UndoProp);
        setGoldBlockNum = CountOf(FunctionLock.MiniGameItemSingleBlock, ItemIds.GoldBlockProp);
        rerollNum = CountOf(FunctionLock.MiniGameItemRefresh, ItemIds.RerollProp);
        swapNum = CountOf(FunctionLock.MiniGameItemSwitch, ItemIds.SwapProp);
        UpdateItemBtns();
        if (PlateTouchController.setBonusMode && setGoldBlockNum == 0) OnSetGoldBlockCancel();
    }

    public bool IsFreeToUse(FunctionLock prop) =>
        DataManager.Instance.Tables.Find<EnergyblocklevelJson>(Data.level)?.unlock.Contains((int)prop) == true;

    private void UpdateItemBtns()
    {
        UpdateItemBtn(FunctionLock.MiniGameItemRevert, Back2PrevStepBtn, Props.Back2PrevStepNum, back2PrevStepNum);
        UpdateItemBtn(FunctionLock.MiniGameItemSingleBlock, SetGoldBlockBtn, Props.SetGoldBlockNum, setGoldBlockNum);
        UpdateRerollBtn();
        UpdateItemBtn(FunctionLock.MiniGameItemSwitch, SwapBtn, Props.SwapNum, swapNum);
    }

    private void UpdateRerollBtn() => UpdateItemBtn(FunctionLock.MiniGameItemRefresh, RerollBtn, Props.RerollNum, rerollNum);

    public void UpdateItemBtn(FunctionLock prop, Button button, Text countText, uint count)
    {
        var state = new PropButton(IsFreeToUse(prop), CTools.IsUnLocked(prop), count);
        button.Node.Find("Anim/freeTxt")!.Active = state.ShowsFree;
        button.Node.Find("Anim/lock")!.Active = state.ShowsLock;
        var unlockText = button.Node.Find("Anim/unlockTxt")!;
        unlockText.Active = state.ShowsLock;
        countText.Node.Parent!.Active = state.ShowsCount;
        button.Interactable = state.Usable && !propsLocked && !(button == RerollBtn && !RerollReady(count));
        button.PressedScale = state.Squashes ? 0.92f : 1;
        if (state.ShowsCount)
        {
            countText.FontSize = state.CountFontSize;
            countText.Value = state.CountText;
        }

        if (state.ShowsLock)
        {
            var level = DataManager.Instance.Tables.Find<FunctionlockJson>((int)prop)?.showunlock ?? 0;
            unlockText.Require<Text>().Value = PropButton.UnlockText(level);
        }
    }

    // A reroll rests for a moment after each use, and while it could only deal the block that is already there: with no
    // block of the level able to clear a line, it falls back on a small one, which may be the current block itself.
    // With none left, the button offers to buy one, which it may do while a reroll would change nothing.
    private bool RerollReady(uint count) => !rerollCooling && (count == 0 || Round.RerollCanChange());

    /// <summary>Props wait while a step plays out or the round is busy otherwise.</summary>
    private void LockProps(bool locked)
    {
        propsLocked = locked;
        UpdateItemBtns();
    }

    private void Go2Shop(uint itemId) => UIKit.OpenPanel<UIMiniGameBuyItemPanel>(new UIMiniGameBuyItemData { itemID = itemId });

    /// <summary>Asks the server to count a prop used; the screen has already taken it off its own count.</summary>
    private void Report(FunctionLock prop, uint itemId)
    {
        if (IsFreeToUse(prop)) return;
        HttpRequest.Send(MessageType.UseItemInCrystalGame, new UseItemInCrystalGameRequest { ItemId = itemId }, UIManager.TipType.ShowNothing);
    }

    private bool FreeByEffect() => Round.GetDoNotReduceItemNumThisStep();

    private void Back2PrevStep()
    {
        Bus.Send(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN);
        if (back2PrevStepNum == 0)
        {
            Go2Shop(ItemIds.UndoProp);
            return;
        }

        if (!canBack) return;
        Round.UseItemExecute();
        // Read before the step goes back: the state given back does not know that this use was made free.
        var free = FreeByEffect();
        if (!Round.Back2PrevStep())
        {
            // Nothing was undone, so a free use waits for the next prop.
            if (free) Round.roundData.SetDoNotReduceItemNumThisStep();
            UpdateItemBtns();
            return;
        }

        if (free)
        {
            // The state given back is from before this use and still offers the free use: it has been spent now.
            FreeByEffect();
            UpdateItemBtns();
            return;
        }

        back2PrevStepNum--;
        UpdateItemBtns();
        Report(FunctionLock.MiniGameItemRevert, ItemIds.UndoProp);
    }

    private void SetGoldBlock()
    {
        if (setGoldBlockNum == 0)
        {
            Go2Shop(ItemIds.GoldBlockProp);
            return;
        }

        GoldMode(true);
    }

    private void OnSetGoldBlockCancel() => GoldMode(false);

    // While a cell is being picked, the block stays put and no other prop can be pressed.
    private void GoldMode(bool on)
    {
        GoldCancelBtn.Node.Scale = on ? Vector2.One : Vector2.Zero;
        PlateTouchController.setBonusMode = on;
        GoldBtnAnim.Active = on;
        LockBtn(!on);
        // The prop in use stays bright beside the others that wait.
        if (on) SetGoldBlockBtn.Interactable = true;
    }

    private void SET_GOLD_BLOCK_DONE()
    {
        Round.UseItemExecute();
        // A count that fell to none while a cell was picked cancels the mode, so the piece set is the last one paid for.
        var free = FreeByEffect() || setGoldBlockNum == 0;
        Bus.Send(Const.NODE_NO_HIGHLIGHT);
        Round.ExchangePlateArray4BackItem();
        // The step before would come back without the gold block but with its own step refunded.
        Round.CanBack = false;
        if (!free)
        {
            setGoldBlockNum--;
            UpdateItemBtns();
            Report(FunctionLock.MiniGameItemSingleBlock, ItemIds.GoldBlockProp);
        }

        GoldMode(false);
    }

    private void Reroll()
    {
        if (rerollNum == 0)
        {
            Go2Shop(ItemIds.RerollProp);
            return;
        }

        Round.UseItemExecute();
        rerollCooling = true;
        this.After(RerollCoolDown, () =>
        {
            rerollCooling = false;
            UpdateItemBtns();
        });
        var free = FreeByEffect();
        if (!free) rerollNum--;
        UpdateItemBtns();
        Round.MakeNewBlockNow();
        if (!free) Report(FunctionLock.MiniGameItemRefresh, ItemIds.RerollProp);
    }

    private void CHANGE_BLOCK_NOW(int blockId)
    {
        if (blockId == 0) Reroll();
        else Round.MakeNewBlockNow(blockId);
    }

    private void Swap()
    {
        if (swapNum == 0)
        {
            Go2Shop(ItemIds.SwapProp);
            return;
        }

        Round.UseItemExecute();
        Round.OnTransformNowXNext();
        if (FreeByEffect())
        {
            UpdateItemBtns();
            return;
        }

        swapNum--;
        UpdateItemBtns();
        Report(FunctionLock.MiniGameItemSwitch, ItemIds.SwapProp);
    }

    /// <summary>The first prop that this level gives away is described before play begins; false when there is none.</summary>
    private bool DescribeFreeProp(Action whenClosed)
    {
        foreach (var prop in allFunctionItems)
        {
            if (!IsFreeToUse(prop)) continue;
            UIKit.OpenPanel<UIMiniGamePropsDescription>(new UIMiniGamePropsDescription.PanelData { functionLock = prop, cb = whenClosed });
            return true;
        }

        return false;
    }
}
