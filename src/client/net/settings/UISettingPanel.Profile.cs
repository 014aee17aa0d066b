/*
 * Draws the picture, the frame, the id and the progress counts of the profile page. InitProfile
 * draws picture and frame from the player model, and the CHANGE_AVATAR and CHANGE_AVATAR_FRAME
 * events redraw them later. The texts have no events: ShowProfile reads them anew from the models
 * whenever FillTexts runs, so a further count belongs there.
 */
using Game.Mokko;
using Message;
using UI.Avatar;
using Zarquet;

namespace UI.Setting;

// Who the player is, and how far they have come.
public sealed partial class UISettingPanel
{
    private const string res = "New/Prefabs/AvatarFrame/";
    private const int LevelIdOffset = 1000;

    [Bind] private Node headRoot = null!;
    [Bind] private Node FrameRoot = null!;
    [Bind] private Button avatarBtn = null!;
    [Bind] private Text idText = null!;
    [Bind] private Button copyBtn = null!;
    [Bind] private Text levelText = null!;
    [Bind] private Text homeText = null!;
    [Bind] private Text partsText = null!;
    [Bind] private Text achievementsText = null!;
    [Bind] private Text collectionsText = null!;
    [Bind] private Text scrapbookText = null!;

    /// <summary>
    /// The frame now under FrameRoot, replaced only by ChangeFrame; null while there is none.
    /// </summary>
    private Node? AvatarFrame;

    private void InitProfile()
    {
        copyBtn.Clicked += CopyId;
        avatarBtn.Clicked += OpenAvatarPanel;
        this.Listen<ChangeAvatarData>(Const.CHANGE_AVATAR, ChangeAvatar);
        this.Listen<string>(Const.CHANGE_AVATAR_FRAME, ChangeFrame);
        // With style 0 no frame is loaded, and FrameRoot stays as it is.
        if (_userInfoModel.HeadpicStyle != 0) ChangeFrame(res + DataManager.Instance.GetItemIcon(_userInfoModel.HeadpicStyle));
        CTools.SetAvatar(CTools.OwnHeadpic(_userInfoModel), CTools.OwnParts(), null, headRoot);
    }

    // The avatar panel announces the crop in plain units, not in the thousandths that are stored.
    private void ChangeAvatar(ChangeAvatarData crop)
    {
        var (x, y) = (crop.x * CTools.HeadPositionUnit, crop.y * CTools.HeadPositionUnit);
        // A new record carries the converted position, so the announced one stays unaltered for
        // other listeners. The scale is passed on as it came.
        CTools.SetAvatar(new ChangeAvatarData { iconID = crop.iconID, x = x, y = y, scale = crop.scale }, null, null, headRoot);
    }

    private void ChangeFrame(string path)
    {
        // The old frame goes first, or both would lie on top of each other. If nothing loads for
        // the path, AvatarFrame becomes null and no frame is shown.
        AvatarFrame?.Destroy();
        AvatarFrame = Zibbets.Load<Template>(path)?.Instantiate(FrameRoot);
        AvatarFrame?.LocalPosition = Vector2.Zero;
        AvatarFrame?.Scale = Vector2.One;
    }

    private void ShowProfile()
    {
        var game = GameMokko.Interface;
        idText.Value = $"#{UserId}";
        // Widened to long so that a level below the offset turns negative and is then raised to 0:
        // 1005 shows 5, while 998 shows 0.
        levelText.Value = $"{Math.Max(0, (long)_userInfoModel.CrystalGameCurrentLevel - LevelIdOffset)}";
        homeText.Value = $"{game.GetModel<HomeModel>().HomeScore}";
        partsText.Value = $"{_userInfoModel.Modules.Count(part => part.Status == ModuleStatus.Unlocked)}";
        achievementsText.Value = $"{game.GetModel<AchievementModel>().AchievementList.Count(entry => entry.IsComplete)}";
        collectionsText.Value = $"{_userInfoModel.Collections.Sum(category => category.Collections.Count)}";
        // Without a scrapbook record the count shows 0.
        scrapbookText.Value = $"{game.GetModel<ScarpBookModel>().CScarpBookInfo?.ScarpBookList.Count ?? 0}";
    }

    private void CopyId()
    {
        // Copies the text as shown, with its leading mark: user 42 gives "#42".
        Host.Current.Clipboard = idText.Value;
        UIManager.Instance.ShowTips(Texts.PlayerIdCopied.ToLanguage());
    }

    private void OpenAvatarPanel()
    {
        UIKit.OpenPanel<UIAvatarPanel>();
        CloseSelf();
    }
}
