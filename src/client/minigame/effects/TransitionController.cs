namespace Game.Mokko.MiniGame;

/// <summary>When no block fits, the board's squares are swept away: they show briefly on a layer of their own and fade.</summary>
public sealed class TransitionController : Component
{
    [Bind] public Node cells = null!;
    [Bind] public Template cellPicture = null!;

    /// <summary>One square id per cell of the board, 0 for an empty one.</summary>
    public void OnAnim(IReadOnlyList<uint> ids)
    {
        Clear();
        Node.Active = true;
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == 0) continue;
            var picture = cellPicture.Instantiate(cells);
            picture.LocalPosition = CellPosition(i);
            picture.Get<Image>()?.Sprite =
                Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + DataManager.Instance.GetBlockSpecialImg(ids[i]));
        }

        Node.PlayClip(SweepClip).Completed += OnAnimEnd;
    }

    private void OnAnimEnd()
    {
        Clear();
        Node.Active = false;
    }

    private void Clear()
    {
        foreach (var child in cells.Children.ToList()) child.Destroy();
    }

    private static Vector2 CellPosition(int index) =>
        new((index % ChessboardController.Size - 3.5f) * CellSize, (3.5f - index / ChessboardController.Size) * CellSize);

    private const float CellSize = 80;
    private const string SweepClip = "Round/BoardSweep";
}
