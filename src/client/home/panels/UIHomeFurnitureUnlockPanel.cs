/*
 * Shows one piece of furniture with the styles of its group and offers the button that fits its
 * state: buy, confirm, build or go and play. OnOpen copies the panel data into fields and calls
 * Refresh, which fills the style cells and has SetFurnitureInfo draw the details. A click on a
 * cell changes only the selection and the details. The button handlers act on
 * _selectedFurnitureItemId in the scene _curSceneID, and a successful purchase runs Refresh again
 * before the effect plays.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Utils;
using UI.UIMain;
using Zarquet;

namespace UI.UIHome;

/// <summary>
/// Unlocks a piece of furniture, chooses among the styles of its group, and then either puts the chosen style in place
/// (opened from the style list) or starts building it (opened from the build list or a locked piece).
/// </summary>
public sealed partial class UIHomeFurnitureUnlockPanel : UIPanel<UIHomeFurnitureUnlockPanel.PanelData>
{
    [Bind] private Image furnitureImage = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text name2Txt = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Text needGameLvlTxt = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button buyBtn = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button goGameBtn = null!;
    [Bind] private Button buildBtn = null!;
    [Bind] private FurnitureStyleUnlockPrefab[] styleUnlock = [];
    [Bind] private Image[] furnitureBg = [];
    [Bind] private Image priceIcon = null!;
    [Bind] private Node mask = null!;
    [Bind] private Image nextUnlockSkillIcon = null!;
    [Bind] private Text coinBuffTxt = null!;
    [Bind] private CurrencyBannerController currencyCtrler = null!;
    [Bind] private Node flyAnim = null!;

    private PanelData _panelData = null!;
    private uint _furnitureId;
    /// <summary>
    /// Starts as the piece the panel was opened for and follows the clicks on cells; buying,
    /// confirming and building read it when their button is pressed.
    /// </summary>
    private uint _selectedFurnitureItemId;
    private HomeModel _homeModel = null!;
    private UserInfoModel _userModel = null!;
    private bool _isBuildPanel;
    private uint _curSceneID;
    /// <summary>
    /// The home score just before a purchase, from which the effect counts up.
    /// </summary>
    private uint _oldScore;
    private Routine? _afterFurnitureCompleteCo;

    /// <summary>The style shown and acted on.</summary>
    public uint SelectedFurnitureItemId => _selectedFurnitureItemId;

    private static UIHomePanel? HomePanel => UIKit.GetPanel<UIHomePanel>();

    private static TableSet Tables => DataManager.Instance.Tables;

    /// <summary>Draws a piece's panel picture, at its own size, scale and offset.</summary>
    public static void SetFurnitureImage(Image image, uint furnitureId)
    {
        // An unknown id leaves the image as it was.
        if (Tables.Find<FurnitureJson>(furnitureId) is not { } row) return;
        image.Sprite = Zibbets.Load<Sprite>(row.uipic);
        // Takes the size from the sprite, so it has to come after the sprite is set.
        image.SetNativeSize();
        image.Node.Scale = new Vector2(row.uipicscale);
        image.Node.LocalPosition = row.uipicpos is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
    }

    /// <summary>The coin bonus that a number of home points brings, as the panels write it.</summary>
    public static string CoinBonusOf(long points) =>
        string.Format(CultureInfo.InvariantCulture, "{0:P1}", HomeModel.GetHomeCoinAdditionalValue((uint)Math.Max(points, 0)));

    /// <summary>
    /// The handlers read the fields at the moment of the click, so they need no change when another
    /// style is chosen.
    /// </summary>
    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += OnCloseBtnClick;
        buyBtn.Clicked += OnBuyBtnClick;
        buildBtn.Clicked += OnBuildBtnClick;
        confirmBtn.Clicked += OnConfirmBtnClick;
        goGameBtn.Clicked += OnGameBtnClick;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _panelData = Data;
        _furnitureId = _selectedFurnitureItemId = Data.FurnitureItemID;
        _isBuildPanel = Data.Build;
        _curSceneID = Data.SceneID;
        _homeModel = GameMokko.Interface.GetModel<HomeModel>();
        _userModel = GameMokko.Interface.GetModel<UserInfoModel>();
        // A purchase turns off the close button and its effect the confirm button, with the mask
        // over the panel; opening starts from a usable state again.
        closeBtn.Interactable = confirmBtn.Interactable = true;
        mask.Active = false;
        coinBuffTxt.Value = CoinBonusOf(_homeModel.HomeScore);
        // Comes after the models and the build flag are set, since the buttons and pictures it
        // draws depend on them.
        Refresh(_furnitureId);
        _selectedFurnitureItemId = _furnitureId;
    }

    private void Refresh(uint furnitureId)
    {
        var row = Tables.Get<FurnitureJson>(furnitureId);
        // The group number is also used as a furniture id: the style with that id is the base that
        // has to be owned before the others.
        var baseFurnitureOwned = _homeModel.JudgeFurnitureStyleUnlocked((uint)row.group);
        SetFurnitureInfo(furnitureId);
        // The group may have fewer styles than there are cells, so the ones left over must stay
        // hidden.
        foreach (var cell in styleUnlock) cell.Node.Active = false;
        var styles = StylesOf(row);
        for (var i = 0; i < styles.Count && i < styleUnlock.Length; i++)
        {
            var (cell, style) = (styleUnlock[i], styles[i]);
            cell.Node.Active = true;
            // Until the base is owned, only the style the panel was filled for is open. For styles
            // 10, 11 and 12 in group 10, filled for 10, the cells of 11 and 12 are locked.
            var locked = !baseFurnitureOwned && style != furnitureId;
            cell.SetData(style, () => OnStyleClick(cell, style, furnitureId, baseFurnitureOwned), _homeModel.JudgeFurnitureStyleUnlocked(style), locked);
            cell.Selected = style == furnitureId;
        }
    }

    /// <summary>The styles of a piece's group in table order, or the piece alone when it has no group.</summary>
    public static List<uint> StylesOf(FurnitureJson row)
    {
        // Group 0 means no group, so its rows are not gathered as styles of one another.
        List<uint> styles = row.group == 0 ? [] : [.. Tables.All<FurnitureJson>().Where(style => style.group == row.group).Select(style => style.id)];
        return styles.Count == 0 ? [row.id] : styles;
    }

    private void OnStyleClick(FurnitureStyleUnlockPrefab cell, uint style, uint openedOn, bool baseFurnitureOwned)
    {
        if (style == _selectedFurnitureItemId) return;
        // The same condition that draws the lock. The click stays active on a locked cell, so that
        // it can name the piece to unlock first.
        if (!baseFurnitureOwned && style != openedOn)
        {
            UIManager.Instance.ShowTips(Texts.UnlockFirst.ToLanguage(Tables.Get<FurnitureJson>(openedOn).name.ToLanguage()));
            return;
        }

        _selectedFurnitureItemId = style;
        foreach (var other in styleUnlock) other.Selected = false;
        cell.Selected = true;
        SetFurnitureInfo(style);
    }

    private void SetFurnitureInfo(uint id)
    {
        var row = Tables.Get<FurnitureJson>(id);
        nameTxt.Value = name2Txt.Value = row.name.ToLanguage();
        SetFurnitureImage(furnitureImage, id);
        FurnitureStyleUnlockPrefab.DrawBackground(furnitureBg, row, _homeModel);
        // The description takes the coin bonus of this piece's own points as its argument, not the
        // bonus of the whole home.
        descTxt.Value = row.des.ToLanguage(CoinBonusOf(row.point));
        var unlocked = _homeModel.JudgeFurnitureStyleUnlocked(id);
        // These three lines show exactly one button: buy while the style is not unlocked,
        // otherwise build or confirm, depending on how the panel was opened.
        confirmBtn.Node.Active = unlocked && !_isBuildPanel;
        buildBtn.Node.Active = unlocked && _isBuildPanel;
        buyBtn.Node.Active = !unlocked;
        goGameBtn.Node.Active = needGameLvlTxt.Node.Active = false;
        // A game level below needlevel replaces buying with the way to the game, so this must come
        // after the buy button is set.
        if (_userModel.CrystalGameCurrentLevel < row.needlevel)
        {
            needGameLvlTxt.Node.Active = true;
            // Levels are stored with an offset, which is taken off for the number the player
            // reads.
            needGameLvlTxt.Value = Texts.NeedsGameLevel.ToLanguage(row.needlevel - FixedRows.LevelZero);
            goGameBtn.Node.Active = true;
            buyBtn.Node.Active = false;
        }

        if (unlocked) return;
        priceTxt.Value = row.price.ToString(CultureInfo.InvariantCulture);
        priceIcon.Sprite = ItemGameObjectGenerator.Instance.GetSprite(Tables.Find<ItemJson>((uint)row.pricetype)?.icon ?? "");
        // The text is measured first, then the line around it, so that the icon and price fit the
        // new width.
        Layout.Rebuild(priceTxt.Node);
        if (priceTxt.Node.Parent is { } line) Layout.Rebuild(line);
    }

    private void OnCloseBtnClick()
    {
        CloseSelf();
        if (HomePanel is not { } home) return;
        // While the build panel is shown, the home's interface is not faded back in.
        if (!home.IsBuildPanelShown) home.FadeUI(true, true);
        home.CheckLevelUp();
    }

    public sealed class PanelData : UIPanelData
    {
        /// <summary>
        /// The style selected when the panel opens.
        /// </summary>
        public uint FurnitureItemID { get; init; }

        /// <summary>Opened to build a piece, rather than to choose among the styles of one the player has.</summary>
        public bool Build { get; init; }

        /// <summary>
        /// The scene in which the piece is bought and placed.
        /// </summary>
        public uint SceneID { get; init; }
    }
}
