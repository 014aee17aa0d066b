/*
 * Shows the current season's introduction text, read afresh on each opening; both buttons only
 * close the panel.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UICollection;

/// <summary>Introduces a new collection season.</summary>
public sealed class UICollectionSeasonPanel : UIPanel
{
    [Bind] private Button ClaimBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Text SeasonDesc = null!;

    protected override void OnInit(IUIData? uiData)
    {
        ClaimBtn.Clicked += CloseSelf;
        closeBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var season = DataManager.Instance.getJson<SeasonJson>(GameMokko.Interface.GetModel<UserInfoModel>().CollectionSeasonID);
        // A missing season row fails the pattern just as a zero windowdes does, so both cases show
        // the fallback text.
        CTools.SetText(SeasonDesc, season is { windowdes: not 0 } row ? row.windowdes : Texts.SeasonDescFallback);
    }
}
