namespace Game.Mokko;

/// <summary>The on-chain part of an experience ball's details. Closing it clears the fee and drops what confirm would do.</summary>
public sealed class UIQuibOnlinePanelController : Component
{
    [Bind] public Button closeButton = null!;
    [Bind] public Button cancelButton = null!;
    [Bind] public Button confirmButton = null!;
    [Bind] public Image disenbleImg = null!;
    [Bind] public Text textCost = null!;
    [Bind] public Node m_detailOnlineButton = null!;
    [Bind] public Node m_detailMintButton = null!;
    [Bind] public Node m_subItem = null!;

    /// <summary>Does nothing: the ball's details are not filled in from here.</summary>
    public void SetSubItem(Component quibItem, Node detailOnlineButton, Node detailMintButton, Node subItem) { }

    protected override void Start()
    {
        closeButton.Clicked += Close;
        cancelButton.Clicked += Close;
    }

    private void Close()
    {
        textCost.Value = "";
        confirmButton.SetAction(null);
        Node.Active = false;
    }
}
