using Zarquet;

namespace Game.Mokko;

/// <summary>What to mint, the words that describe it, and its fee in bits.</summary>
public sealed class UIOnMintPanelData : UIPanelData
{
    public OnMintType type;
    public string desTip = "";
    public long cost;
    public uint mId;
    public Node? root;
    public object? detail;

    public UIOnMintPanelData() { }

    public UIOnMintPanelData(OnMintType type, uint mId, string desTip, long cost)
    {
        this.type = type;
        this.mId = mId;
        this.desTip = desTip;
        this.cost = cost;
    }
}
