/*
 * Fills one cell of a style list from a furniture row and the home's state. The furniture panel
 * calls SetData for each style it shows and then sets Selected, which is stored in the highlight
 * node itself and has no field of its own. DrawBackground is static because that panel also uses
 * it for its large picture.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Utils;

namespace UI.UIHome;

/// <summary>One style of a piece in the furniture panels: its picture over the pieces it stands with, its name and price.</summary>
public sealed class FurnitureStyleUnlockPrefab : Component
{
    [Bind] private Node scoreRoot = null!;
    [Bind] private Node coinRoot = null!;
    [Bind] private Node selectBg = null!;
    [Bind] private Image icon = null!;
    [Bind] private Text scoreTxt = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Button btn = null!;
    [Bind] private Image[] furnitureBg = [];
    [Bind] private Node lockObj = null!;
    [Bind] private Image? priceIcon = null;

    public bool Selected
    {
        get => selectBg.Active;
        set => selectBg.Active = value;
    }

    /// <summary>The pieces drawn behind one: each as the style that stands in the home now.</summary>
    public static void DrawBackground(Image[] images, FurnitureJson row, HomeModel home)
    {
        // An image without an entry in uipicgroup, or whose entry no piece in the home has
        // unlocked, ends with id 0 and is hidden. With three images and two entries, the third is
        // hidden. A match draws the dictionary key of the piece found, not the style listed in
        // uipicgroup.
        for (var i = 0; i < images.Length; i++)
        {
            var standing = i < row.uipicgroup.Count
                ? home.FurnitureInfos.FirstOrDefault(entry => entry.Value.UnlockedStyle.Contains((uint)row.uipicgroup[i])).Key
                : 0;
            images[i].Node.Active = standing != 0;
            if (standing != 0) UIHomeFurnitureUnlockPanel.SetFurnitureImage(images[i], standing);
        }
    }

    public void SetData(uint furnitureItemId, Action click, bool owned, bool locked)
    {
        var row = DataManager.Instance.Tables.Get<FurnitureJson>(furnitureItemId);
        btn.SetAction(click);
        UIHomeFurnitureUnlockPanel.SetFurnitureImage(icon, furnitureItemId);
        DrawBackground(furnitureBg, row, GameMokko.Interface.GetModel<HomeModel>());
        nameTxt.Value = row.name.ToLanguage();
        // Points are shown as a gain still to be had, so an owned style or one worth 0 points
        // hides them.
        scoreRoot.Active = !owned && row.point > 0;
        lockObj.Active = locked;
        scoreTxt.Value = "+" + row.point.ToString(CultureInfo.InvariantCulture);
        priceTxt.Value = row.price.ToString(CultureInfo.InvariantCulture);
        // A layout without a price icon skips the whole assignment, the sprite lookup included.
        priceIcon?.Sprite = ItemGameObjectGenerator.Instance.GetSprite(DataManager.Instance.Tables.Find<ItemJson>((uint)row.pricetype)?.icon ?? "");
        coinRoot.Active = !owned;
    }
}
