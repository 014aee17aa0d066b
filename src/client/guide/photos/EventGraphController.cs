namespace Game.Mokko.EventGraph;

/// <summary>One event photo: its parts, and what was last applied to them.</summary>
public sealed class EventGraphController : Component
{
    /// <summary>The <see cref="EventphotoJson"/> row shown.</summary>
    public uint ID { get; set; }

    /// <summary>The parts that the first figure was last re-dressed in.</summary>
    public List<uint> modules { get; } = [];

    public List<uint> modules2 { get; } = [];

    /// <summary>Whether its figures are shown so small, as in a head picture, that they are dressed as small figures.</summary>
    public bool hasSmallFigures { get; set; }

    [Bind] public Image imgBack { get; private set; } = null!;

    [Bind] public Image imgNFT { get; private set; } = null!;

    // A figure is the first child of its place. The third place is never filled.
    [Bind] public Node mokkoRoot1 { get; private set; } = null!;

    [Bind] public Node mokkoRoot2 { get; private set; } = null!;

    [Bind] public Node mokkoRoot3 { get; private set; } = null!;

    [Bind] public Image imgFore { get; private set; } = null!;

    [Bind] public Node foreRoot { get; private set; } = null!;

    [Bind] public Mask rectMask { get; private set; } = null!;

    /// <summary>Lays a picture over the photo if its row takes one, and otherwise hides the overlay.</summary>
    public void SetNFTInfo(Texture? texture)
    {
        var row = DataManager.Instance.Tables.Find<EventphotoJson>(ID);
        imgNFT.Node.Active = texture != null && row is { isnft: 1 };
        if (!imgNFT.Node.Active) return;
        new PhotoPlacement(row!.v3nftRoot2P, row.v3nftRoot2R, row.v3nftRoot2S).ApplyTo(imgNFT.Node);
        imgNFT.Sprite = new Sprite(texture!);
    }

    /// <summary>Overlays are not fetched by address: this does nothing.</summary>
    public void SetNFTInfo(string address, string tokenId, string chain, string checksum) { }
}
