/*
 * Fills one map card from the values its caller passes in. SetData loads the pictures, writes the
 * texts, then picks the look by comparing indexes; it stores only the index, so later progress
 * shows after another call.
 */
using System.Globalization;
using Game.Mokko;
using Message;

namespace GameLogic.Home;

/// <summary>One scene on the home map: grey while locked, pink for the scene on view, blue for the other open ones.</summary>
public sealed class HomeMapItem : Component
{
    [Bind] public Node grayNode = null!;
    [Bind] public Node selectNode = null!;
    [Bind] public Node normalNode = null!;
    [Bind] public Image grayBg = null!;
    [Bind] public Image selectBg = null!;
    [Bind] public Image normalBg = null!;
    /// <summary>
    /// The unlock move enables this first and sets its trigger a frame later.
    /// </summary>
    [Bind] public Animator switchAnimator = null!;
    [Bind] public Button btn = null!;
    [Bind] public Text[] indexTxts = [];
    [Bind] public Text[] nameTxts = [];
    [Bind] public Text[] likeCountTxts = [];
    [Bind] public Text[] unlockStyleCountTxts = [];

    public uint Index { get; private set; }

    public void SetData(uint index, SceneInfo? sceneInfo, uint curIdx, uint maxIdx, Action? click)
    {
        Index = index;
        grayBg.Sprite = Zibbets.Load<Sprite>($"homeMapItems_velmora2_gray_card{index}");
        selectBg.Sprite = Zibbets.Load<Sprite>($"homeMapItems_velmora2_pink_card{index}");
        normalBg.Sprite = Zibbets.Load<Sprite>($"homeMapItems_velmora2_blue_card{index}");
        btn.SetAction(click);
        // A scene without a table row takes the text of id 0.
        var name = (DataManager.Instance.Tables.Find<FurnitureHomeJson>(index)?.name ?? 0).ToLanguage();
        foreach (var text in indexTxts) text.Value = index.ToString(CultureInfo.InvariantCulture);
        foreach (var text in nameTxts) text.Value = name;
        // Without scene info the counts keep the text they had.
        if (sceneInfo != null)
        {
            foreach (var text in likeCountTxts) text.Value = sceneInfo.LikeCount.ToString(CultureInfo.InvariantCulture);
            var styles = $"{sceneInfo.GetUnlockedStyleCount()}/{sceneInfo.GetTotalStyleCount()}";
            foreach (var text in unlockStyleCountTxts) text.Value = styles;
        }

        // With curIdx 2 and maxIdx 3, card 2 is pink, 1 and 3 blue, 4 grey. The unlock move passes
        // max - 1, so the new card starts out grey.
        grayNode.Active = maxIdx < index;
        selectNode.Active = curIdx == index;
        normalNode.Active = index <= maxIdx && curIdx != index;
    }
}
