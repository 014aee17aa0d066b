using Game.Mokko;
using Message;
using Mokko.Engine;

namespace GameLogic.Home;

// The pieces: loading, the cells they hold, and what the player changed.
public sealed partial class HomeWorldManager
{
    private const string PieceLocation = "Home/FurnitureItem";

    private ObjectPool<FurnitureItem> furnitureItemObjectPool = null!;

    public List<FurnitureItem> furnitureItems { get; } = [];

    public FurnitureItem LoadFurniture(FurnitureInfo record)
    {
        var piece = furnitureItemObjectPool.Get();
        furnitureItems.Add(piece);
        piece.SetData(record, this);
        piece.Coordinate = new CellCoordinate(record.Area, record.PosX, record.PosY);
        if (positionMap.TryGetValue(piece.Coordinate, out var position)) piece.Node.SetParent(position);
        piece.Node.LocalPosition = Vector2.Zero;
        piece.Node.Scale = Vector2.One;
        if (piece.Config.layer != 0) piece.Node.SetParent(LayerOf(piece.Config), keepWorld: true);
        if (piece.FurnitureState is FurnitureState.Building or FurnitureState.Completing) piece.buildingAni.SetParent(Node, keepWorld: true);
        if (piece.FurnitureState == FurnitureState.Locked) piece.LayLockIcon(lockIconLayer);
        SetBlockOccupied(piece, true);
        return piece;
    }

    // Where a lock that a standing piece covers tries to lie instead, nearest first: towards the wall, then aside, then
    // towards the front, in steps of a fifth of the lock, at most a lock and a fifth away.
    private static readonly Vector2[] LockNudges = [new(0, 1), new(-1, 1), new(1, 1), new(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1)];
    private const int LockNudgeSteps = 6;

    /// <summary>
    /// The locks lie on the floor, under the pieces and figures standing about. One that a standing piece's picture
    /// would cover, wholly or in part, slides to the nearest spot close by that no picture covers, so that the offer and
    /// its price stay in view; when there is none it stays where it is least covered.
    /// </summary>
    public void KeepLocksClear()
    {
        List<Rect> pictures = [];
        foreach (var piece in furnitureItems)
        {
            if (piece.FurnitureState == FurnitureState.Unlocked && piece.Config.layer == 0) pictures.Add(piece.image.Node.WorldRect);
        }

        foreach (var piece in furnitureItems)
        {
            if (piece.FurnitureState != FurnitureState.Locked || piece.lockIcon.Parent != lockIconLayer) continue;
            var at = piece.lockIcon.WorldRect;
            var step = at.Size.Y / 5;
            var (best, least) = (Vector2.Zero, Covered(at, pictures));
            for (var k = 1; k <= LockNudgeSteps && least > 0; k++)
            {
                foreach (var direction in LockNudges)
                {
                    var shift = direction * step * k;
                    var covered = Covered(at with { Min = at.Min + shift }, pictures);
                    if (covered < least) (best, least) = (shift, covered);
                    if (least == 0) break;
                }
            }

            piece.lockIcon.Position += best;
        }
    }

    private static float Covered(Rect rect, List<Rect> pictures)
    {
        var area = 0f;
        foreach (var picture in pictures)
        {
            var overlap = rect.Intersect(picture);
            if (overlap.Size.X > 0 && overlap.Size.Y > 0) area += overlap.Size.X * overlap.Size.Y;
        }

        return area;
    }

    public void ReleaseAllFurniture()
    {
        foreach (var piece in furnitureItems) furnitureItemObjectPool.Release(piece);
        furnitureItems.Clear();
    }

    /// <summary>The draw container of a row's layer; one above the last container uses the last.</summary>
    public Node LayerOf(FurnitureJson row) => layers[Math.Clamp(row.layer - 1, 0, layers.Length - 1)];

    public Node? PositionOf(CellCoordinate cell) => positionMap.GetValueOrDefault(cell);

    /// <summary>Marks or frees the piece's slot in every cell of its footprint. A cell off the floor ends the walk.</summary>
    public void SetBlockOccupied(FurnitureItem piece, bool occupy)
    {
        var carpet = Footprint.IsCarpet(piece.Config);
        var size = Footprint.SizeOf(piece.Config);
        foreach (var (_, _, cell) in Footprint.Cells(piece.Coordinate, size))
        {
            if (!blockMapsManager.BlockMap.TryGetValue(cell, out var block))
            {
                Log.Error($"家具{piece.FurnitureItemID} 大小超出地图  pos{cell}  size{size.X}x{size.Y}");
                return;
            }

            if (carpet) block.OccupiedCarpet = occupy ? piece : null;
            else block.OccupiedItem = occupy ? piece : null;
        }
    }

    /// <summary>Whether the piece may stand where it is: on the floor, sharing no slot with another piece.</summary>
    public bool JudgePosLegal(FurnitureItem piece)
    {
        var carpet = Footprint.IsCarpet(piece.Config);
        foreach (var (_, _, cell) in Footprint.Cells(piece.Coordinate, Footprint.SizeOf(piece.Config)))
        {
            if (!blockMapsManager.BlockMap.TryGetValue(cell, out var block)) return false;
            if (block.OccupiedCarpet == piece || block.OccupiedItem == piece) continue;
            if (carpet ? block.OccupiedCarpet != null : block.OccupiedItem != null) return false;
        }

        return true;
    }

    /// <summary>
    /// The built pieces that stand away from their records. A piece left on an illegal place is taken off the floor first,
    /// so that it goes back to where it stood with the next load.
    /// </summary>
    public void SaveChanges(out List<FurnitureInfo> changes, out List<uint> remove)
    {
        (changes, remove) = ([], []);
        if (furnitureItems.Find(piece => piece.BlockState == FurnitureItemBlockState.Red) is { } stray)
        {
            furnitureItems.Remove(stray);
            furnitureItemObjectPool.Release(stray);
        }

        var records = GameMokko.Interface.GetModel<HomeModel>().GetSceneInfo(_sceneId)?.FurnituresInHome ?? [];
        foreach (var piece in furnitureItems.Where(piece => piece.FurnitureState == FurnitureState.Unlocked))
        {
            var record = records.FirstOrDefault(kept => kept.ItemId == piece.FurnitureItemID);
            if (record != null && new CellCoordinate(record.Area, record.PosX, record.PosY) == piece.Coordinate) continue;
            changes.Add(new FurnitureInfo
            {
                ItemId = piece.FurnitureItemID,
                PosX = piece.Coordinate.y,
                PosY = piece.Coordinate.z,
                Area = piece.Coordinate.x,
            });
        }
    }

    /// <summary>The piece that wears this style now, or null.</summary>
    public FurnitureItem? FindFurniture(uint furnitureId) => furnitureItems.Find(piece => piece.FurnitureItemID == furnitureId);

    /// <summary>The piece of a style group, whichever style it wears and whether or not it may be moved; or null.</summary>
    public FurnitureItem? FindFurnitureOfGroup(int group) =>
        furnitureItems.Find(piece => piece.Config.group != 0 ? piece.Config.group == group : piece.FurnitureItemID == group);

    /// <summary>Dresses a piece in another style of its group where it stands, as a preview or after a switch.</summary>
    public void ChangeStyle(FurnitureItem piece, uint styleId)
    {
        SetBlockOccupied(piece, false);
        piece.SetModel(styleId);
        SetBlockOccupied(piece, true);
    }

    private void MakePools()
    {
        furnitureItemObjectPool = new ObjectPool<FurnitureItem>(
            () =>
            {
                var piece = Zibbets.Load<Template>(PieceLocation)!.Instantiate<FurnitureItem>(Node);
                piece.Node.Active = false;
                return piece;
            },
            piece => piece.Node.Active = true,
            piece =>
            {
                piece.Node.Active = false;
                piece.TakeBackBuildingAni();
                piece.OnRelease();
            });
        MakeHolderPool();
    }
}
