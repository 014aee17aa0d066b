namespace Game.Mokko;

/// <summary>Makes, dresses and pools every figure. Whoever takes one gives it back with <see cref="ReleaseMokko"/>.</summary>
public sealed partial class AssembleMokkoManager : SceneSingleton<AssembleMokkoManager>
{
    public const string UILayer = "UI";
    public const string SceneLayer = "Wexo";

    private const string FigureTemplate = "AssembleMokko";
    private const int WarmCount = 10;

    private readonly ObjectPool<Node> mokkoPool;
    private int mainMokkoId;

    public AssembleMokkoManager() => mokkoPool = new(CreatePooled, OnTaken, OnReturned, capacity: WarmCount);

    /// <summary>The companion selected in the companion list.</summary>
    public uint chosenMokkoId { get; set; }

    /// <summary>The shortest and longest idle delay, in seconds.</summary>
    public List<int> aniLimitTime => Settings.valuegroup1;

    /// <summary>The weights of the idle steps.</summary>
    public List<int> mokkoMoveRate => Settings.valuegroup2;

    public int IdleCount => mokkoPool.FreeCount;

    private static ConfigJson Settings => DataManager.Instance.Config(Tuning.Figures);

    /// <summary>A figure in exactly these parts, standing still; <paramref name="oldObj"/> is re-dressed when given.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(modules))]
    public Node? GetAssembleMokko(
        IEnumerable<uint>? modules, bool isShowEffect = false, bool fromPool = true, bool useDynamicAtlas = true,
        Node? oldObj = null)
    {
        if (modules == null) return null;
        var figure = oldObj ?? (fromPool ? mokkoPool.Get() : Copy(parent: null));
        var controller = figure.Require<AssembleMokkoController>();
        controller.Dress(Outfits.BySlot(modules), isShowEffect);
        if (useDynamicAtlas) controller.UseAtlas();
        controller.SetMokkoData(false, false, false);
        return figure;
    }

    /// <summary>The figure of an owned companion or else of an NPC, placed under <paramref name="root"/>.</summary>
    public Node? GetAssembleMokko(
        uint mokkoID, Node? root, string layer = UILayer, bool isShowEffect = false, bool fromPool = true,
        bool useDynamicAtlas = true, float scale = 1, Node? oldObj = null)
    {
        if ((GetAssembleMokko(PartsOf(mokkoID), isShowEffect, fromPool, useDynamicAtlas, oldObj) ?? oldObj) is not { } figure)
        {
            Log.Warning($"mokkoID : {mokkoID} 既不是npc  又不在mokkoInfo里");
            return null;
        }
        if (root != null)
        {
            figure.SetParent(root);
            figure.LocalPosition = Vector2.Zero;
        }
        figure.Layer = layer == UILayer ? Layer.UI : Layer.World;
        figure.Scale = new Vector2(scale);
        return figure;
    }

    /// <summary>
    /// A figure for a list row or a head picture, taken or re-dressed as <see cref="GetAssembleMokko(IEnumerable{uint}?, bool, bool, bool, Node?)"/>
    /// does, but drawn from its parts' own pictures at the small size shown: a page of the dynamic atlas holds 4 to 6 MB,
    /// and a list shows a dozen companions.
    /// </summary>
    public Node GetSmallFigure(IEnumerable<uint> modules, Node? oldObj = null) =>
        GetAssembleMokko(modules, isShowEffect: false, fromPool: oldObj == null, useDynamicAtlas: false, oldObj);

    public void ChangeAssembleMokko(Node figure, IEnumerable<uint> modules, bool isShowEffect = false) =>
        GetAssembleMokko(modules, isShowEffect, fromPool: false, useDynamicAtlas: true, figure);

    /// <summary>Resets the figure and pools it. One that is being destroyed with its holder is only written off.</summary>
    public void ReleaseMokko(Node? figure, bool resetParent = true)
    {
        if (figure == null) return;
        var controller = figure.Get<AssembleMokkoController>();
        if (!figure.IsAlive)
        {
            controller?.generatedFromPool = false;
            return;
        }
        if (resetParent && figure.Parent != Node) figure.SetParent(Node, keepWorld: true);
        controller?.ResetForPool();
        mokkoPool.Release(figure);
    }

    public void WarmAssembleMokkos()
    {
        var figures = Enumerable.Range(0, WarmCount).Select(_ => mokkoPool.Get()).ToList();
        figures.ForEach(mokkoPool.Release);
    }

    /// <summary>Does nothing: an NPC's own figure is chosen through <see cref="AssembleMokkoController.SetMokkoData"/>.</summary>
    public void GetSkelvaNPC(uint npcId) { }

    /// <summary>Whether this companion is the one last recorded in the main scene; from now on it is.</summary>
    public bool MainMokkoAlreadyInScene(int mokkoId)
    {
        var wasThere = mokkoId == mainMokkoId;
        SetMainSceneMokko(mokkoId);
        return wasThere;
    }

    public void SetMainSceneMokko(int mokkoId) => mainMokkoId = mokkoId;

    /// <summary>The sum of the first weights of <see cref="mokkoMoveRate"/>.</summary>
    public int GetRateNum(int count)
    {
        // Asked at every step of every idle figure, so it is summed in place.
        var weights = mokkoMoveRate;
        var sum = 0;
        for (var i = 0; i < Math.Min(count, weights.Count); i++) sum += weights[i];
        return sum;
    }

    protected override void Awake()
    {
        WarmAssembleMokkos();
        this.Listen(Const.MOKKOCONTROLLER2MANAGER_CHANGEHIGHFASHION, StartChangeHighFashion);
    }

    protected override void OnDisable() => this.StopListening();

    private static IEnumerable<uint>? PartsOf(uint mokkoID) =>
        GameMokko.Interface.GetModel<UserInfoModel>().MokkosInfoDic.GetValueOrDefault(mokkoID)?.Modules
        ?? DataManager.Instance.getJsonDict<NpcJson>().GetValueOrDefault(mokkoID)?.modules.Select(part => (uint)part);

    private static Node Copy(Node? parent) => Zibbets.Load<Template>(FigureTemplate)!.Instantiate(parent);

    private Node CreatePooled()
    {
        var figure = Copy(Node);
        figure.Active = false;
        figure.Require<AssembleMokkoController>().generatedFromPool = true;
        return figure;
    }

    private static void OnTaken(Node figure)
    {
        figure.Active = true;
        figure.Get<AssembleMokkoController>()?.usingByPool = true;
        figure.Angle = 0;
        figure.Scale = Vector2.One;
    }

    private static void OnReturned(Node figure)
    {
        figure.Get<AssembleMokkoController>()?.usingByPool = false;
        figure.Active = false;
    }
}
