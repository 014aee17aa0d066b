/*
 * Shows one property sum with exactly one of three sign symbols on, chosen by the amount.
 */
namespace UI.UIDecoration;

/// <summary>One property kind of one theme, with its sign.</summary>
public sealed class UIDecorationBookPropertyInfoItem : Component
{
    [Bind] private Text desc = null!;
    [Bind] private Text value = null!;
    [Bind] private Node addSymbol = null!;
    [Bind] private Node subSymbol = null!;
    [Bind] private Node zeroSymbol = null!;

    public void SetInfo(string description, string valueText, int amount)
    {
        addSymbol.Active = amount > 0;
        subSymbol.Active = amount < 0;
        zeroSymbol.Active = amount == 0;
        // A zero shows its symbol alone. The sub-panel passes the text without a sign, so -5
        // appears as subSymbol beside "5s".
        value.Node.Active = amount != 0;
        desc.Value = description;
        value.Value = valueText;
        Layout.Rebuild(Node);
    }
}
