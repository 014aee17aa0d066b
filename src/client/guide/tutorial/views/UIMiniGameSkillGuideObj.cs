/*
 * Fills an icon and a name from a game table and waits for the player to press the button, which
 * calls Finish. SetData reads an id from the row's first value, and the row's type decides which
 * table that id belongs to.
 */
using GameLogic;

namespace Game.Mokko.Guide;

/// <summary>Presents a skill of the home or a special square of the mini game; a tap on its button ends the step.</summary>
public sealed class UIMiniGameSkillGuideObj : GuideObj
{
    [Bind] public Image icon = null!;
    [Bind] public Text text = null!;
    [Bind] public Button btn = null!;

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        SetBtnCallback(Finish);
        var id = Row.finishvalue is [var first, ..] ? (int)first : 0;
        switch ((UIGuidePanel.GuideType)Row.type)
        {
            // The lookup is part of the case, so an id without a row matches no case and the icon
            // and name are left untouched.
            case UIGuidePanel.GuideType.MiniGameBlockGuide when DataManager.Instance.getJson<BlockspecialJson>(id) is { } square:
                icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + square.image);
                text.Value = DataManager.Instance.GetLanguageTextByID(square.name);
                break;
            case UIGuidePanel.GuideType.MiniGameSkillGuide when DataManager.Instance.getJson<FurnitureSkillJson>(id) is { } skill:
                icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.HomeSkills + skill.icon);
                text.Value = DataManager.Instance.GetLanguageTextByID(skill.name);
                break;
        }
        SetConversationPos();
    }

    /// <summary>
    /// Public, so other code can replace the Finish that SetData puts on the button; a later
    /// SetData puts it back.
    /// </summary>
    public void SetBtnCallback(Action action) => btn.SetAction(action);
}
