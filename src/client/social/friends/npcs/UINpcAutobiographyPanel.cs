/*
 * Shows one NPC's profile and lets the player step through the chat model's NPC list. OnOpen and
 * Browse both end in Show, which stores the id, fills the texts, swaps the figure, sets the hearts
 * and then looks up the neighbours by that id. ReadIntroduction asks the server for the reading
 * reward and announces it on the bus. The figure is borrowed from AssembleMokkoManager, so it is
 * given back before another is fetched and when the panel hides.
 */
using Game.Mokko;
using GameLogic.Entities;
using Message;
using Zarquet;

namespace UI.NPC;

/// <summary>
/// An NPC's profile: who they are in their own words, their figure and favour, the reward for reading it once, and the
/// way to the NPCs on either side.
/// </summary>
public sealed class UINpcAutobiographyPanel : UIPanel<UINpcAutobiographyPanelData>
{
    public const int PerHeartFavor = FavorHearts.PerHeartFavor;

    [Bind] private Text npcNameTxt = null!;
    [Bind] private Text npcIntroductionTxt = null!;
    [Bind] private Node heartMain = null!;
    [Bind] private List<Image> hearts = null!;
    [Bind] private Button leftBtn = null!;
    [Bind] private Button rightBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button rewardBtn = null!;
    [Bind] private Node npcObjParent = null!;
    [Bind] private Node leftRed = null!;
    [Bind] private Node rightRed = null!;

    /// <summary>
    /// Held from GetAssembleMokko until ReleaseFigure; overwriting it without a release would lose
    /// the only reference to the old figure here.
    /// </summary>
    private Node? _npcObj;
    private uint _npcID;
    private AIFriendInfo? _leftAIFriendInfo;
    private AIFriendInfo? _rightAIFriendInfo;

    public uint NpcId => _npcID;

    /// <summary>Opens the chat on an NPC.</summary>
    public static void OpenChat(uint npcId)
    {
        UIKit.OpenPanel<UIAIChatPanel>(new UIAIChatPanelData(0, npcId));
    }

    /// <summary>
    /// The entries after and before position i of c, round the list; from an NPC not in it (i = −1) the next is the first.
    /// </summary>
    public static (int Next, int Previous) Neighbours(int i, int c) => ((i + 1 + c) % c, (i + c - 1 + c) % c);

    protected override void OnInit(IUIData? uiData)
    {
        leftBtn.Clicked += () => Browse(next: false);
        rightBtn.Clicked += () => Browse(next: true);
        closeBtn.Clicked += CloseSelf;
        rewardBtn.Clicked += ReadIntroduction;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Without an info in Data nothing is drawn, and _npcID keeps the value it had.
        if (Data.FriendInfo is { } info) Show(info);
    }

    protected override void OnHide()
    {
        ReleaseFigure();
        _npcID = 0;
    }

    private void Show(AIFriendInfo info)
    {
        // Must be set before FindNeighbours runs below, which finds the NPC's place in the list by
        // this id.
        _npcID = info.id;
        // An NPC without a config row still shows, under the name in its info and with an empty
        // introduction.
        var row = DataManager.Instance.getJson<NpcJson>(info.id);
        npcNameTxt.Value = row == null ? info.name : row.name.ToLanguage();
        npcIntroductionTxt.Value = row == null ? "" : row.introduce.ToLanguage();
        rewardBtn.Node.Active = !info.hadReadIntroduce;
        // Browse calls Show while a figure is standing, so the old one goes back first.
        ReleaseFigure();
        _npcObj = AssembleMokkoManager.Instance.GetAssembleMokko(info.id, npcObjParent, isShowEffect: true);
        _npcObj?.Require<AssembleMokkoController>().SetMokkoData(true, false, false, info.id, isSkelvaNpc: true);
        heartMain.Active = info.isNpc;
        if (info.isNpc) FavorHearts.Show(info.favor, hearts, holders: false);
        FindNeighbours();
    }

    // Which of the two marks sits over which button is the layout's business: each shows its own neighbour.
    private void FindNeighbours()
    {
        var npcs = GameMokko.Interface.GetModel<AiChatModel>().NpcFriendInfos;
        var count = npcs.Count;
        // A list of one or none has no neighbours; leaving here also keeps a count of 0 out of the
        // remainder in Neighbours, where it would throw.
        if (count <= 1)
        {
            (_leftAIFriendInfo, _rightAIFriendInfo) = (null, null);
            leftRed.Active = rightRed.Active = false;
            return;
        }

        // With 5 NPCs, position 4 gives next (4 + 1 + 5) % 5 = 0 and previous (4 + 5 - 1 + 5) % 5
        // = 3. With 2, both neighbours are the same NPC.
        var (next, previous) = Neighbours(npcs.FindIndex(npc => npc.id == _npcID), count);
        (_leftAIFriendInfo, _rightAIFriendInfo) = (npcs[next], npcs[previous]);
        leftRed.Active = _leftAIFriendInfo.isNew;
        rightRed.Active = _rightAIFriendInfo.isNew;
    }

    private void Browse(bool next)
    {
        // The list and the position are read again at each press rather than taken from the stored
        // neighbours, so a list that changed since Show is followed as it now stands.
        var npcs = GameMokko.Interface.GetModel<AiChatModel>().NpcFriendInfos;
        if (npcs.Count < 2) return;
        var (after, before) = Neighbours(npcs.FindIndex(npc => npc.id == _npcID), npcs.Count);
        Show(npcs[next ? after : before]);
    }

    private void ReadIntroduction()
    {
        HttpRequest.Send(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = _npcID }).For(this).Holding(rewardBtn)
            .OnSuccess<ItemRewards>(reply =>
            {
                // The server's rewards are copied into the game's own ItemInfo, which the rewards
                // panel takes as IReward.
                List<IReward> rewards = [];
                foreach (var reward in reply.Rewards)
                {
                    Log.Info("Introduce.rewardId=" + reward.ID + ";count=" + reward.Count);
                    rewards.Add(new GameLogic.Entities.ItemInfo { ItemID = reward.ID, Count = reward.Count });
                }

                // UINpcFriendListPanel reloads its rows on this message and SocialBottom refreshes
                // its red points.
                Bus.Send(Const.GET_NPC_INTRODUCE_REWARDS);
                UIManager.Instance.OpenRewardsGetPanel(rewards);
                // Reached on success alone, so a failed request does not hide the button.
                rewardBtn.Node.Active = false;
            });
    }

    private void ReleaseFigure()
    {
        // Clearing the field after the release makes a second call do nothing, as when the panel
        // hides with no figure.
        if (_npcObj == null) return;
        AssembleMokkoManager.Instance.ReleaseMokko(_npcObj);
        _npcObj = null;
    }
}

public sealed class UINpcAutobiographyPanelData : UIPanelData
{
    public AIFriendInfo? FriendInfo;
}
