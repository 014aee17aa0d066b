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
        // Figures teleport often: the candidates go in a kept list rather than a new one each time.
        freeCells.Clear();
        foreach (var (cell, block) in blockMapsManager.BlockMap)
        {
            if (block.OccupiedItem == null && !HasCompanionOn(cell)) freeCells.Add(cell);
        }
        return freeCells.Count == 0 ? positionCoordinateList.FirstOrDefault() : freeCells[Chance.Range(0, freeCells.Count)];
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
