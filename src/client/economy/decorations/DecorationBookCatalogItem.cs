/*
 * Shows one part slot with its collected and total counts, as text and as a bar. SetData derives
 * the sprites and the name from the slot number, counts the matching parts of the player and takes
 * the total from DecorationBookRules.
 */
using System.Globalization;
using Game.Mokko;
using Message;

namespace UI.UIDecoration;

/// <summary>The tile of one part slot on the book's first page, with how much of it is collected.</summary>
public sealed class DecorationBookCatalogItem : Component
{
    private const int SlotNames = 2060;

    [Bind] private Image bg = null!;
    [Bind] private Image icon = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text progressTxt = null!;
    [Bind] private Image progressImg = null!;
    [Bind] private Button btn = null!;

    public void SetData(int catalogId, Action onClick)
    {
        var slotName = ((ModuleType)catalogId).ToString();
        bg.Sprite = Zibbets.Load<Sprite>("BookCatalogBg_" + slotName);
        icon.Sprite = Zibbets.Load<Sprite>("BookCatalog_" + slotName);
        // Slot names lie at a fixed offset in the texts: slot 3 reads text 2063.
        nameTxt.Value = (SlotNames + catalogId).ToLanguage();

        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // Lost parts count too, as only the Unknown status is left out.
        var owned = player.Modules.Count(part => part.Status != ModuleStatus.Unknown
            && DataManager.Instance.getJson<ItemJson>(part.ModuleId) is { } item
            && DecorationBookRules.IsListed(item) && DecorationBookRules.SlotOf(item) == catalogId);
        var total = DecorationBookRules.Listed(catalogId).Count;
        progressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, total);
        // An empty slot gives an empty bar instead of a division by zero; 3 of 12 gives 0.25,
        // which integer division would cut to 0.
        progressImg.FillAmount = total == 0 ? 0 : owned / (float)total;
        btn.SetAction(onClick);
    }
}
