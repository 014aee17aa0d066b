/*
 * Shows the playing companion's luck total, its percentage against the home's reference luck, and
 * a list of recent changes. Everything is read once on opening, so a later change appears only at
 * the next open.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI;

/// <summary>The playing companion's luck, what it adds at home, and how it came by it lately.</summary>
public sealed class UILuckInfoPanel : UIPanel
{
    [Bind] private Button backBtn = null!;
    [Bind] private Text LuckNumText = null!;
    [Bind] private Text upNumText = null!;
    [Bind] private ListView scroller = null!;
    [Bind] private Node emptyNote = null!;

    private readonly List<LuckyChange> infoList = [];

    protected override void OnInit(IUIData? uiData) => backBtn.Clicked += OnClickCloseBtn;

    protected override void OnOpen(IUIData? uiData)
    {
        var record = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
        infoList.Clear();
        // Copied into the panel's own list, cleared first so that reopening does not add to the
        // old rows.
        infoList.AddRange(record?.LastLuckyChange ?? []);
        scroller.Show(infoList, (UILuckInfoItem row, LuckyChange change) => row.SetData(change));
        emptyNote.Active = infoList.Count == 0;

        var luck = record?.LuckyValue ?? 0;
        LuckNumText.Value = $"{luck}";
        var home = GameMokko.Interface.GetModel<HomeModel>().SceneID;
        // A home without a row counts as reference 0, which gives 0%. Luck 150 against a reference
        // of 600 gives 25%.
        var reference = DataManager.Instance.getJson<FurnitureHomeJson>(home)?.luckyvalue ?? 0;
        upNumText.Value = $"{LuckRules.BonusPercent(luck, reference)}%";
    }

    private void OnClickCloseBtn() => CloseSelf();
}
