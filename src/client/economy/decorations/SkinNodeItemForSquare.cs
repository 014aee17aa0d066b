using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>
/// The square picture of something to wear: a part on its own, or a suit on a small figure. In a template it is the
/// <c>SquareSkin</c> widget.
/// </summary>
public class SkinNodeItemForSquare : Component
{
    [Bind] private Image icon = null!;
    [Bind] private Node blankFace = null!;
    [Bind] private Node suit = null!;

    private Node? _suitMokko;

    public virtual void SetData(uint itemId)
    {
        Release();
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        if (item is { type: ItemKinds.Suit or ItemKinds.SuitBox or ItemKinds.GiftSuit })
        {
            _suitMokko = AssembleMokkoManager.Instance.GetAssembleMokko(Outfits.PreviewOfSuit(item));
            CTools.ChangeParent(suit, _suitMokko);
        }
        else
        {
            icon.ShowPart(Outfits.PartOfItem(itemId));
        }

        icon.Node.Active = _suitMokko == null;
        blankFace.Active = _suitMokko == null && SkinNodeItem.NeedsBlankFace(Outfits.Part(Outfits.PartOfItem(itemId)));
    }

    /// <summary>Gives back the figure of a suit.</summary>
    public void Release()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(_suitMokko);
        _suitMokko = null;
    }

    protected override void OnDestroy() => Release();
}
