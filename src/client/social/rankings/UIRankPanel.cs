using Game.Mokko;
using Message;
using Zarquet;
using Row = Message.RankItem;

namespace UI;

/// <summary>
/// The rankings by home score, of all players or of the player's friends, with the player's own row at the foot when
/// they are not in the list. Each opening asks for fresh lists, which show from the next tab change or opening. The
/// player's own row, in the list or at the foot, always reads as the player is now: a list fetched earlier keeps only
/// its place.
/// </summary>
public sealed class UIRankPanel : UIPanel, IListSource
{
    private const float LookAheadBefore = 200;
    private const float OwnRowRoom = 174;

    [Bind] private Button closeBtn = null!;
    [Bind] private Node worldPage = null!;
    [Bind] private Node friendPage = null!;
    [Bind] private ListView ScrollView = null!;
    [Bind] private RankItem itemBottom = null!;
    [Bind] private Button friendBtn = null!;
    [Bind] private Button worldBtn = null!;
    [Bind] private Template[] rankArray = null!;
    [Bind] private Node noFriendBg = null!;

    private IReadOnlyList<Row> _items = [];
    private UserInfoModel _userModel = null!;
    private RankModel _rankModel = null!;
    private uint _userId;
    private Row? _selfData;
    private float _ownRowRoom;

    protected override void OnInit(IUIData? uiData)
    {
        _rankModel = GameMokko.Interface.GetModel<RankModel>();
        _userModel = GameMokko.Interface.GetModel<UserInfoModel>();
        ScrollView.Source = this;
        ScrollView.LookAhead = LookAheadBefore;
        closeBtn.Clicked += CloseSelf;
        friendBtn.Clicked += ShowFriends;
        worldBtn.Clicked += ShowWorld;
        _userId = RankItem.SelfId;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _rankModel.UpdateRankDate();
        ShowWorld();
    }

    public int CountCells(ListView list) => _items.Count;

    public float CellSize(ListView list, int index) => list.SizeOf(TemplateOf(_items[index]));

    public Node GetCellView(ListView list, int index)
    {
        var cell = list.Take<RankItem>(TemplateOf(_items[index]));
        cell.SetData(_items[index]);
        return cell.Node;
    }

    private Template TemplateOf(Row row) => rankArray[RankRows.TemplateOf(row.Rank, row.UserId == _userId)];

    private void ShowFriends()
    {
        friendPage.Active = true;
        worldPage.Active = false;
        noFriendBg.Active = GameMokko.Interface.GetModel<FriendModel>().FriendCount == 0;
        Load(_rankModel.FriendRankData);
    }

    private void ShowWorld()
    {
        worldPage.Active = true;
        friendPage.Active = false;
        noFriendBg.Active = false;
        Load(_rankModel.WorldRankData);
    }

    private void Load(IReadOnlyList<Row> rows)
    {
        _selfData = rows.FirstOrDefault(row => row.UserId == _userId);
        _items = _selfData == null ? rows : [.. rows.Select(row => row.UserId == _userId ? OwnRow() : row)];
        ScrollView.Reload();
        itemBottom.Node.Active = false;
        itemBottom.SetData(OwnRow());
        itemBottom.Node.Active = _selfData == null;
        MakeRoomForOwnRow(itemBottom.Node.Active ? OwnRowRoom : 0);
    }

    // The own row stands at the foot, above the bar, only while the list does not hold it; the list then ends above it.
    private void MakeRoomForOwnRow(float room)
    {
        var change = room - _ownRowRoom;
        var list = ScrollView.Node;
        list.SizeDelta -= new Vector2(0, change);
        list.AnchoredPosition += new Vector2(0, change * (1 - list.Pivot.Y));
        _ownRowRoom = room;
    }

    private Row OwnRow() => new()
    {
        Headpic = new UserHeadpic
        {
            HeadpicStyle = _userModel.HeadpicStyle,
            HeadpicPhoto = _userModel.HeadpicPhoto,
            HeadpicPhotoPosx = _userModel.HeadpicPhotoPosx,
            HeadpicPhotoPosy = _userModel.HeadpicPhotoPosy,
            HeadpicPhotoScale = _userModel.HeadpicPhotoScale,
        },
        Name = _userModel.NickName,
        Score = RankRows.Pack(GameMokko.Interface.GetModel<HomeModel>().HomeScore, _userModel.CrystalGameCurrentLevel),
        Rank = _selfData?.Rank ?? 0,
        UserId = _userId,
    };
}
