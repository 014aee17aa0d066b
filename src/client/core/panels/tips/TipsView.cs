namespace Game.Mokko;

/// <summary>The parts of the template of <see cref="TipManager"/>.</summary>
public sealed class TipsView : Component
{
    [Bind] private Node toast = null!;
    [Bind] private Text toastText = null!;
    [Bind] private Node tip = null!;
    [Bind] private Text tipText = null!;
    [Bind] private List<Button> tipButtons = null!;
    [Bind] private Node gold = null!;
    [Bind] private Text goldText = null!;

    /// <returns>The node to move and fade.</returns>
    public Node ShowToast(string text)
    {
        toastText.Value = text;
        toast.Active = true;
        return toast;
    }

    public void ShowTip(string text)
    {
        tipText.Value = text;
        tip.Active = true;
        foreach (var button in tipButtons) button.SetAction(Node.Destroy);
    }

    /// <returns>The node to move.</returns>
    public Node ShowGold(string text)
    {
        goldText.Value = text;
        gold.Active = true;
        return goldText.Node;
    }
}
