namespace Game.Mokko.MiniGame;

/// <summary>One cell of the board's sweep: the picture of the piece that was there, or nothing.</summary>
public sealed class SubBlockDisplayController : Component
{
    [Bind] public Image mIcon = null!;

    public uint mId;
    public SpriteAtlas? Atlas;

    public void EnableDisplay(uint id)
    {
        mId = id;
        if (id == 0)
        {
            mIcon.Node.Active = false;
            return;
        }
        mIcon.Node.Active = true;
        if (Atlas?.GetSprite(DataManager.Instance.GetBlockSpecialImg(id)) is { } sprite) mIcon.Sprite = sprite;
    }
}
