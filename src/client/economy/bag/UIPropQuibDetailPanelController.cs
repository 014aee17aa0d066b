/*
 * Shows a ball's chosen tag and labels the row's buttons. Start writes the button words once,
 * while ShowTag can be called at any time to fill or empty the tag area. The tag's sprite doubles
 * as the sign that a tag is on show.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The open area of an experience-ball row: the chosen tag, and the words of the row's buttons.</summary>
public sealed class UIPropQuibDetailPanelController : Component
{
    [Bind] private Image img_chosenTag = null!;
    [Bind] private Text text_tagName = null!;
    [Bind] private Text text_tagDes = null!;
    [Bind] private Node higherTagObj = null!;
    [Bind] private Node tagObj = null!;
    [Bind] private Text online_text = null!;
    [Bind] private Text mint_text = null!;
    [Bind] private Text use_text = null!;
    [Bind] private Text sold_text = null!;
    [Bind] private Text cancle_text = null!;
    [Bind] private Text tagLevel = null!;
    [Bind] private Node noTag = null!;

    /// <summary>Shows the picked tag; with none, the tag area is empty.</summary>
    public void ShowTag(Sprite? icon, string name, string description, string level, bool higher)
    {
        // The icon alone decides between the tag and the "no tag" area; a name given without an
        // icon stays hidden.
        tagObj.Active = icon != null;
        noTag.Active = !tagObj.Active;
        img_chosenTag.Sprite = icon;
        (text_tagName.Value, text_tagDes.Value, tagLevel.Value) = (name, description, level);
        higherTagObj.Active = higher;
    }

    protected override void Start()
    {
        var points = GameMokko.Interface.GetModel<UserInfoModel>().useOnlineZorvInServer;
        // The mint button's words depend on a flag in the player's model, read once here, so a
        // later change does not reach a panel already started.
        mint_text.Value = (points ? Texts.BallMintForPoints : Texts.BallMint).ToLanguage();
        online_text.Value = Texts.BallPutOnSale.ToLanguage();
        use_text.Value = Texts.BallUse.ToLanguage();
        sold_text.Value = Texts.BallSell.ToLanguage();
        cancle_text.Value = Texts.BallCancelSale.ToLanguage();
        // Empties the area only if no sprite is set yet, so a tag shown before Start is not wiped.
        if (img_chosenTag.Sprite == null) ShowTag(null, "", "", "", false);
    }
}
