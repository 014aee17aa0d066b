/*
 * Keeps the figures on the map in step with the player's data. UpdateMainScene calls UpdateMokkos,
 * which creates, re-dresses, hides or shows the one companion figure, and then UpdateNPC, which
 * matches npcObjects to the NPCs staying in the scene. Figures come from AssembleMokkoManager and
 * are released to it: NPCs once they no longer stay, the companion in Leave. The trip code shares
 * mokkoObject and mokkoPos, and puts the companion back on the first anchor when a trip ends.
 */
namespace Game.Mokko;

// The playing companion on anchor 0 of the map, and the NPCs who visit it.
public sealed partial class MainScenePanelController
{
    private const string AnchorGroup = "WexoPos";
    private const string CompanionPrefix = "MainMokko";
    private const string NpcPrefix = "NPC";
    private const uint MainSceneId = 1000;
    private const float NpcScale = 1;

    /// <summary>
    /// Filled by the first update that finds the anchor group active, and kept from then on.
    /// </summary>
    private readonly List<Node> mokkoPos = [];

    /// <summary>The playing companion's figure, or none.</summary>
    public Node? mokkoObject { get; private set; }

    /// <summary>The visiting NPCs' figures.</summary>
    public List<AssembleMokkoController> npcObjects { get; } = [];

    private static AssembleMokkoManager Figures => AssembleMokkoManager.Instance;

    private void UpdateMokkos()
    {
        if (curPlayGameState == PlayGameState.PlayingJumpGame) return;
        if (mokkoPos.Count == 0 && Node.FindActive(AnchorGroup) is { } anchors) mokkoPos.AddRange(anchors.Children);
        // The first id in the list is the companion shown. With an empty list the figure is only
        // hidden, so a later update can reuse it.
        if (Player.PlayingMokkos is not [var id, ..])
        {
            mokkoObject?.Active = false;
            return;
        }
        // During a trip the figure may be hidden because the companion is away; going on would
        // make it active again in the middle of the trip.
        if (isPlayingTravelAni && mokkoObject != null) return;

        // If the new companion has no record yet, Rebind changes nothing. The ids then still
        // differ, and the next update tries again.
        if (mokkoObject?.Get<AssembleMokkoController>() is { } shown && shown.mokkoID != id) Rebind(shown, id);
        mokkoObject ??= CreateCompanion(id);
        if (mokkoObject == null) return;
        mokkoObject.Require<AssembleMokkoController>().RefreshWantToDo(true);
        mokkoObject.Active = true;
    }

    private Node? CreateCompanion(uint id)
    {
        var figure = Figures.GetAssembleMokko(
            id, root: null, AssembleMokkoManager.SceneLayer, isShowEffect: true, fromPool: true, useDynamicAtlas: true,
            AssembleMokkoController.mainSceneScale);
        // A null figure leaves mokkoObject null, so the next update asks the manager again.
        if (figure == null || mokkoPos.Count == 0) return figure;
        var controller = figure.Require<AssembleMokkoController>();
        controller.Init(mokkoPos[0], id);
        Bind(controller, id);
        return figure;
    }

    /// <summary>Makes the figure the playing companion's, answering taps and idling; a trip's end calls it again.</summary>
    private static void Bind(AssembleMokkoController controller, uint id)
    {
        controller.Node.Name = CompanionPrefix + id;
        controller.Node.GetOrAdd<MainSceneWexoController>();
        controller.SetMokkoData(true, true, true, id);
        controller.mokkoID = id;
        controller.ShowTrailEffect(true);
        controller.ShowExpression();
        controller.ShowShadow(true);
        controller.ForceSetEmotionAniInfo();
    }

    // After a switch the same figure is dressed as the new companion and bound to it.
    private static void Rebind(AssembleMokkoController shown, uint id)
    {
        if (Player.GetMokkoInfoByID(id) is not { } record) return;
        Figures.ChangeAssembleMokko(shown.Node, record.Modules, isShowEffect: true);
        Bind(shown, id);
    }

    private void OnMokkoSkinChanged()
    {
        if (Player.GetCurrentPlayingMokkoInfo() is not { } record || mokkoObject == null) return;
        Figures.ChangeAssembleMokko(mokkoObject, record.Modules, isShowEffect: true);
        mokkoObject.Require<AssembleMokkoController>().SetMokkoData(true, true, true, record.MokkoID);
    }

    private void UpdateNPC()
    {
        var stay = GameMokko.Interface.GetModel<AiChatModel>().GetAllStayNpcBySceneId(MainSceneId);
        // Runs backwards because RemoveAt shifts the later entries down: after removing index 1 of
        // 3, the old index 2 becomes 1, and it has already been checked.
        for (var index = npcObjects.Count - 1; index >= 0; index--)
        {
            if (stay.Contains(npcObjects[index].mokkoID)) continue;
            Figures.ReleaseMokko(npcObjects[index].Node);
            npcObjects.RemoveAt(index);
        }
        // The filter is evaluated lazily, so each id is compared with the figures added earlier in
        // this same loop too.
        foreach (var id in stay.Where(id => !npcObjects.Exists(npc => npc.mokkoID == id))) AddNpc(id);
    }

    private void AddNpc(uint id)
    {
        var figure = Figures.GetAssembleMokko(
            id, root: null, AssembleMokkoManager.SceneLayer, isShowEffect: true, fromPool: true, useDynamicAtlas: true, NpcScale);
        // Without a figure nothing is listed, so the id still counts as missing at the next
        // update.
        if (figure == null) return;
        figure.Name = NpcPrefix + id;
        var npc = figure.Require<AssembleMokkoController>();
        npc.FindRandomEmptyParent(0);
        npc.ChangeParent();
        npc.SetMokkoData(true, true, true, id, isSkelvaNpc: true);
        npc.ShowTrailEffect(true);
        npc.ShowShadow(true);
        npcObjects.Add(npc);
    }

    private void ReleaseNpcs()
    {
        // When the manager no longer exists, the figures are only forgotten, not handed back.
        if (AssembleMokkoManager.Existing != null) npcObjects.ForEach(npc => Figures.ReleaseMokko(npc.Node));
        npcObjects.Clear();
    }
}
