using Game.Mokko;
using Message;
using Mokko.Engine;

namespace GameLogic.Home;

// The figures in the home: the player's companion, one visitor and the NPCs who stay in the scene.
public sealed partial class HomeWorldManager
{
    private const string HolderLocation = "Home/HomeMokkoHolder";
    private const string NpcPrefix = "NPC";
    private const float FigureScale = 0.32f;

    private ObjectPool<HomeMokkoHolder> homeMokkoHolderObjectPool = null!;
    private List<HomeMokkoHolder> _mokkoHolders = [];
    private List<HomeMokkoHolder> _npcHolders = [];

    public AssembleMokkoController? SelfMokko { get; private set; }

    public IReadOnlyList<HomeMokkoHolder> MokkoHolders => _mokkoHolders;

    public IReadOnlyList<HomeMokkoHolder> NpcHolders => _npcHolders;

    private static AssembleMokkoManager Figures => AssembleMokkoManager.Instance;

    /// <summary>A cell with no piece standing on it and no companion on it; NPCs do not count.</summary>
    public CellCoordinate GetRandomPosNotOccupied()
    {
        CollectFreeCells();
        return freeCells.Count == 0 ? positionCoordinateList.FirstOrDefault() : freeCells[Chance.Range(0, freeCells.Count)];
    }

    // Figures teleport often: the candidates go in a kept list rather than a new one each time.
    private void CollectFreeCells()
    {
        freeCells.Clear();
        foreach (var (cell, block) in blockMapsManager.BlockMap)
        {
            if (block.OccupiedItem == null && !HasCompanionOn(cell)) freeCells.Add(cell);
        }
    }

    /// <summary>
    /// The room is wider than the screen: a figure whose drawn cell leaves it cut at the edge, or out of sight, when the
    /// home opens moves to a free cell where the player sees it whole; where it can, also clear of the offers' locks, of
    /// the standing pieces and of the figures placed before it, so that none hides another.
    /// </summary>
    private void StandInSight(HomeMokkoHolder holder)
    {
        if (holder.abc == null) return;
        var figure = Drawn(holder);
        var least = Hidings(figure, holder);
        if (least == 0) return;
        var origin = holder.Node.LocalToScreen(Vector2.Zero);
        CollectFreeCells();
        List<CellCoordinate> best = [];
        foreach (var cell in freeCells)
        {
            if (PositionOf(cell) is not { } position) continue;
            var hidings = Hidings(figure with { Min = figure.Min + position.LocalToScreen(Vector2.Zero) - origin }, holder);
            if (hidings < least) (least, best) = (hidings, []);
            if (hidings == least && hidings < int.MaxValue) best.Add(cell);
        }

        if (best.Count > 0) holder.StandOn(best[Chance.Range(0, best.Count)]);
    }

    /// <summary>The figures placed before the pieces were loaded look again for a clear place among them.</summary>
    public void KeepFiguresInSight()
    {
        foreach (var holder in _mokkoHolders) StandInSight(holder);
        foreach (var holder in _npcHolders) StandInSight(holder);
    }

    private static bool IsWhole(Rect rect) =>
        rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= Screen.Width && rect.Max.Y <= Screen.Height;

    // How badly a figure drawn there would hide or be hidden: out of sight is worst, then another figure, a lock, a
    // standing piece.
    private int Hidings(Rect rect, HomeMokkoHolder self)
    {
        if (!IsWhole(rect)) return int.MaxValue;
        var hidings = 0;
        foreach (var piece in furnitureItems)
        {
            if (piece.lockIcon.ActiveInScene && Overlaps(rect, piece.lockIcon.ScreenRect)) hidings += 3;
            if (piece.image.Node.ActiveInScene && piece.Config.layer == 0 && Overlaps(rect, piece.image.Node.ScreenRect)) hidings++;
        }

        foreach (var other in _mokkoHolders.Concat(_npcHolders))
        {
            if (other != self && other.abc != null && Overlaps(rect, Drawn(other))) hidings += 10;
        }

        return hidings;
    }

    // The figure with its name above it. The name's pill takes its width from the name only when it is laid out, which
    // a figure just placed has not been yet, so the width is the name's own with the pill's padding and bounds.
    private static Rect Drawn(HomeMokkoHolder holder)
    {
        var figure = holder.abc!.mokkoBtn.Node.ScreenRect;
        var pill = holder.mokkoNameBg;
        if (!pill.Active || pill.Height <= 0) return figure;
        var at = pill.ScreenRect;
        var width = Math.Clamp(holder.mokkoNameTxt.Bounds.Size.X + NamePadding, NameLeast, NameMost) * at.Size.Y / pill.Height;
        return figure.Union(new Rect(new Vector2(at.Center.X - width / 2, at.Min.Y), new Vector2(width, at.Size.Y)));
    }

    private const float NamePadding = 40;
    private const float NameLeast = 160;
    private const float NameMost = 460;

    private static bool Overlaps(Rect one, Rect other)
    {
        var overlap = one.Intersect(other);
        return overlap.Size.X > 0 && overlap.Size.Y > 0;
    }

    private readonly List<CellCoordinate> freeCells = [];

    private bool HasCompanionOn(CellCoordinate cell)
    {
        foreach (var holder in _mokkoHolders)
        {
            if (holder.abc != null && holder.curMokkoPos == cell) return true;
        }
        return false;
    }

    public void PutSelfMokko()
    {
        if (GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo() is { } record) SelfMokko = PutMokko(record);
    }

    public AssembleMokkoController? PutMokko(MokkoInfo record)
    {
        if (Figures.GetAssembleMokko(record.Modules, isShowEffect: true, fromPool: true, useDynamicAtlas: true) is not { } figure) return null;
        var controller = figure.Require<AssembleMokkoController>();
        controller.SetMokkoData(false, true, true);
        controller.ForceSetEmotionAniInfo(record);
        return Seat(controller, "");
    }

    public AssembleMokkoController? PutMokko(HomeVisitor visitor)
    {
        if (Figures.GetAssembleMokko(visitor.Modules, isShowEffect: true, fromPool: true, useDynamicAtlas: true) is not { } figure) return null;
        var controller = figure.Require<AssembleMokkoController>();
        controller.SetMokkoData(false, true, true);
        return Seat(controller, visitor.Nickname + Texts.VisitorSuffix.ToLanguage());
    }

    public void PutNPC()
    {
        if (_isVisitor)
        {
            foreach (var holder in _npcHolders) holder.Release();
            return;
        }

        foreach (var npc in GameMokko.Interface.GetModel<AiChatModel>().NpcFriendInfos)
        {
            if (npc.staySceneId == 0 || npc.staySceneId != _sceneId) continue;
            var figure = Figures.GetAssembleMokko(npc.id, null, AssembleMokkoManager.UILayer, isShowEffect: true, fromPool: true, useDynamicAtlas: true, 1);
            if (figure == null) continue;
            figure.Name = NpcPrefix + npc.id;
            var controller = figure.Require<AssembleMokkoController>();
            controller.SetMokkoData(false, true, true, npc.id, isSkelvaNpc: true);
            controller.ShowTrailEffect(true);
            controller.ShowShadow(true);
            controller.mokkoBtn.Node.Active = true;
            var holder = homeMokkoHolderObjectPool.Get();
            holder.SetNPC(controller);
            figure.Scale = new Vector2(FigureScale);
            StandInSight(holder);
            _npcHolders.Add(holder);
        }
    }

    public void ReleaseMokko()
    {
        foreach (var holder in _mokkoHolders) homeMokkoHolderObjectPool.Release(holder);
        _mokkoHolders.Clear();
        SelfMokko = null;
        foreach (var holder in _npcHolders) homeMokkoHolderObjectPool.Release(holder);
        _npcHolders.Clear();
    }

    private AssembleMokkoController Seat(AssembleMokkoController figure, string name)
    {
        figure.Node.Layer = Layer.UI;
        figure.Node.GetOrAdd<HomeMokkoController>().Init(figure);
        var holder = homeMokkoHolderObjectPool.Get();
        holder.SetMokko(figure, name);
        figure.Node.Scale = new Vector2(FigureScale);
        StandInSight(holder);
        _mokkoHolders.Add(holder);
        return figure;
    }

    private void MakeHolderPool() => homeMokkoHolderObjectPool = new ObjectPool<HomeMokkoHolder>(
        () =>
        {
            var holder = Zibbets.Load<Template>(HolderLocation)!.Instantiate<HomeMokkoHolder>(Node);
            holder.Node.Active = false;
            holder.Init(blockMapsManager, this);
            return holder;
        },
        holder => holder.Node.Active = true,
        holder =>
        {
            holder.Node.Active = false;
            holder.Release();
        });
}
