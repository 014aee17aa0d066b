namespace Game.Mokko;

// Leaving on a trip through the portal, and coming back.
public sealed partial class AssembleMokkoController
{
    private const string PortalRoot = "Wexo_outdoorRoot";
    private const string TripStage = "WexoRenTextureCanvas";
    private const float TurnBeforeTravel = 1;

    private Node? MokkoRenTextureCanvas;

    /// <summary>The portal's animator during a trip; none before the first.</summary>
    public Animator? mokkoOutDoorAni { get; private set; }
    private Routine? homecoming;

    /// <summary>Says goodbye at the middle anchor.</summary>
    public void SetAniM0kkoTravel()
    {
        ChangeParent(parentMid);
        isRight = false;
        Node.LocalPosition = startPos;
        if (anim_turn.Node.Scale.X >= 0)
        {
            anim_act.SetTrigger(FigureParameters.Travel);
            return;
        }
        anim_turn.Node.Scale = Vector2.One;
        this.After(TurnBeforeTravel, () => anim_act.SetTrigger(FigureParameters.Travel));
    }

    public float GetTravelStageOneAniTime() => anim_act.ClipLength(FigureClips.Travel);

    /// <summary>Leaves through the portal, and gives the seconds that this takes.</summary>
    public float GoJourney()
    {
        Release();
        curAniDuration = 0;
        return EnterPortal(goHome: false, FigureClips.PortalOut);
    }

    /// <summary>Comes out of the portal, and ends at the far end of the place where it stands now.</summary>
    public void GoHome()
    {
        var place = Node.Parent;
        homecoming = this.After(EnterPortal(goHome: true, FigureClips.PortalHome), () =>
        {
            StandOn(Living(place));
            Node.LocalPosition = endPos;
            mokkoOutDoorAni?.Node.Active = false;
            anim_act.Enabled = true;
        });
    }

    public void SetAniM0kkoTravel2Idle() => anim_act.SetTrigger(FigureParameters.BackFromTravel);

    // The stage may lie within the portal, which is inactive between trips.
    private static Node? FindTripStage() =>
        Node.FindActive(TripStage) ?? Node.FindActive(PortalRoot)?.Subtree().FirstOrDefault(node => node.Name == TripStage);

    private float EnterPortal(bool goHome, string clip)
    {
        if (mokkoOutDoorAni is not { IsAlive: true })
        {
            mokkoOutDoorAni = Node.FindActive(PortalRoot)?.Children is [var first, ..] ? first.Get<Animator>() : null;
        }
        mokkoOutDoorAni?.SetBool(FigureParameters.GoHome, goHome);
        mokkoOutDoorAni?.Node.Active = true;
        MokkoRenTextureCanvas = Living(MokkoRenTextureCanvas) ?? FindTripStage();
        StopWalk();
        StandOn(MokkoRenTextureCanvas);
        return mokkoOutDoorAni?.ClipLength(clip) ?? 0;
    }
}
