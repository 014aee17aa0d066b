/*
 * Shows another player's companion with its tags and names, and has the figure wave at intervals.
 * OnOpen clears the previous tags and figure, builds new ones from Data and starts the Wave
 * routine if there is an animator. OnClose stops the routine and gives the figure back to
 * AssembleMokkoManager. Apart from that, ShowDescription toggles the description together with the
 * cover button that closes it.
 */
using System.Collections;
using Zarquet;

namespace Game.Mokko;

/// <summary>Another player's companion, waving now and then, with its nickname, its tags and whose it is.</summary>
public sealed class UIFriendWexoInfoPanel : UIPanel<UIFriendWexoInfoData>
{
    private const float WaveEverySeconds = 10;

    [Bind] private Button Close = null!;
    [Bind] private Node Tags = null!;
    [Bind] private Node RootWexo = null!;
    [Bind] private Text NameWexo = null!;
    [Bind] private Text FriendName = null!;
    [Bind] private Text SumZorvText = null!;
    [Bind] private Template btn_tagItem = null!;
    [Bind] private Button CharacterBtn = null!;
    [Bind] private Node img_desBG = null!;
    [Bind] private Button btn_closeCover = null!;

    private UIFriendWexoInfoData mData = new();
    private Node? mMokko;
    private Animator? mokkoAnim;
    private Routine? waving;

    protected override void OnInit(IUIData? uiData)
    {
        // Others can switch the cover button through this message; the description itself is left
        // as it is.
        this.Listen<bool>(Const.TAGTIP2ALL_REFRESHCOVERBTN, OnSetCoverBtn);
        Close.Clicked += CloseSelf;
        CharacterBtn.Clicked += () => ShowDescription(true);
        btn_closeCover.Clicked += () => ShowDescription(false);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        mData = Data;
        ShowDescription(false);
        // ToList takes a copy first, so destroying the chips cannot disturb the enumeration of
        // Tags.Children.
        foreach (var chip in Tags.Children.Where(child => child.IsAlive).ToList()) chip.Destroy();
        // Also clears mokkoAnim, so that opening without a companion does not wave with the former
        // animator.
        ReleaseFigure();
        if (mData.mokkoInfo is { } companion)
        {
            foreach (var tag in companion.Tags)
            {
                btn_tagItem.Instantiate<UITagItem>(Tags).SetData(tag.Tag, TagClickType.Normal, 0, tag.Level, "", true);
            }

            NameWexo.Value = companion.Nickname;
            mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(companion.Modules);
            mMokko.SetParent(RootWexo);
            mMokko.LocalPosition = Vector2.Zero;
            var controller = mMokko.Require<AssembleMokkoController>();
            controller.anim_act.Enabled = true;
            controller.SetMokkoData(false, true, false);
            mokkoAnim = controller.anim_act;
        }

        // If the panel opens again without closing, the former routine would otherwise run on
        // beside the new one and double the waves.
        waving?.Stop();
        if (mokkoAnim != null) waving = this.StartRoutine(Wave());
        FriendName.Value = Texts.FriendsCompanion.ToLanguage(mData.playerName);
        CTools.SetText(SumZorvText, Texts.FriendsCompanionTags);
    }

    protected override void OnClose()
    {
        waving?.Stop();
        waving = null;
        ReleaseFigure();
    }

    private IEnumerator Wave()
    {
        // The loop has no end of its own; OnOpen and OnClose stop it through the waving field.
        // Waiting comes first, so the first wave is ten seconds after opening.
        while (true)
        {
            yield return Wait.Seconds(WaveEverySeconds);
            mokkoAnim?.SetTrigger("Hands");
        }
    }

    private void ShowDescription(bool shown)
    {
        // Hidden by a scale of 0 rather than by deactivating the node; the cover follows the same
        // flag.
        img_desBG.Scale = new Vector2(shown ? 1 : 0);
        OnSetCoverBtn(shown);
    }

    private void OnSetCoverBtn(bool on) => CTools.SetLocalScale(btn_closeCover.Node, on);

    private void ReleaseFigure()
    {
        // Does nothing when no figure is held, so OnOpen and OnClose can both call it freely. The
        // animator belongs to the figure and is dropped with it.
        if (mMokko == null) return;
        AssembleMokkoManager.Instance.ReleaseMokko(mMokko);
        (mMokko, mokkoAnim) = (null, null);
    }
}
