namespace Game.Mokko;

/// <summary>
/// The playing companion on the map: a tap makes it react, and the player can drag it about. Dropped beside the trampoline,
/// the broken light or some rubbish, it sets to work there.
/// </summary>
public sealed partial class MainSceneWexoController : Component, IClickableMokko, IDragHandler
{
    private const string ButtonName = "MokkoBtn";
    private const string SkeletonName = "Skeleton";
    private const string BedName = "bedMoveRoot";
    private const string LightName = "HLDRoot";
    private const string RubbishName = "RubbishRoot";
    private const string TripStage = "WexoRenTextureCanvas";

    private Button btn_mokko = null!;
    private Skeleton mSkeleton = null!;
    private MainScenePlay? mainScenePlay;
    private Node? bedTransform;
    private Node? lightTransform;
    private Node? rubbishTransform;

    public AssembleMokkoController abController { get; private set; } = null!;

    /// <summary>False while the figure is off on a trip, or standing anywhere but the map.</summary>
    public bool IsOnMap
    {
        get
        {
            // Asked at each teleport: found by climbing, as a search of the whole scene allocates.
            for (var above = Node.Parent; above != null; above = above.Parent)
            {
                if (above.Name == TripStage && above.ActiveInScene) return false;
            }
            return true;
        }
    }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    private bool IsIdle => mainScenePlay is not { IsBusy: true };

    public void OnHideMokkoBtn() => btn_mokko.Node.Active = false;

    public void OnClickSelf()
    {
        Phone.Current.Haptics.Play(HapticKind.Success);
        if (abController.CheckHighFashionConvertible()) abController.HighFashionTransform();
        else abController.SetM0kkoEmotionAnim();
    }

    public void RefreshEmotionState()
    {
        if (mainScenePlay is not { gameState: not PlayGameState.None }) abController.ForceSetEmotionAniInfo();
    }

    protected override void Awake()
    {
        abController = Node.Require<AssembleMokkoController>();
        btn_mokko = Node.Find(ButtonName)!.Require<Button>();
        btn_mokko.Interactable = true;
        btn_mokko.SetAction(OnClickSelf);
        btn_mokko.Node.Active = true;
        mSkeleton = btn_mokko.Node.Find(SkeletonName)!.Require<Skeleton>();
        mSkeleton.Node.Active = false;
        bedTransform = Node.FindActive(BedName);
        mainScenePlay = bedTransform?.Get<MainScenePlay>();
    }

    protected override void Start() => this.Listen(Const.WEBSOCKET_REFRESH_WEXO, RefreshEmotionState);

    protected override void OnEnable() => mSkeleton.Node.LocalPosition = Vector2.Zero;

    protected override void OnDestroy() => btn_mokko.Node.Active = false;
}
