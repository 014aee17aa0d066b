namespace Game.Mokko.MiniGame;

/// <summary>One cell of the board's sweep: the picture of the piece that was there, or nothing.</summary>
public sealed class SubBlockDisplayController : Component
{
    [Bind] public Image mIcon = null!;

    public uint mId;

    // The piece's own board picture, so that special squares are swept away as they looked, not left out.
    public void EnableDisplay(uint id)
    {
        mId = id;
        mIcon.Node.Active = id != 0;
        if (id == 0) return;
        var image = DataManager.Instance.GetBlockSpecialImg(id);
        mIcon.Sprite = image.Length == 0 ? null : Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + image);
    }
}
