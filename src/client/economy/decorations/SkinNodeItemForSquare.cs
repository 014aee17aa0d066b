namespace UI.UIDecoration;

/// <summary>The square picture of something to wear: a part on its own, or a suit on a small figure.</summary>
public class SkinNodeItemForSquare : Component
{
    [Bind] private Image icon = null!;
    [Bind] private Node suit = null!;

    public virtual void SetData(uint itemId)
    {
        Release();
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        icon.Node.Active = item?.type == ItemKinds.Wearable;
        if (icon.Node.Active) icon.ShowPart(item!.valuegroup1.FirstOrDefault());
    }

    public void Release() => suit.DestroyChildren();
}
