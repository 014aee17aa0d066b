/*
 * Lets the player name the companion they are playing. OnInit builds the name form over the input,
 * the button and the hint, and stands a dressed copy of the companion in the panel. OnShow hides
 * the main scene panel and shrinks the main scene's figure to nothing, and OnClose undoes both.
 * Confirm sends the name, and only a successful reply stores it locally, closes the panel and
 * tells the guide to go on.
 */
using System.Collections;
using Message;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>The tutorial's step in which the playing companion gets its name.</summary>
public sealed class UIGuideSetMokkoNamePanel : UIPanel
{
    private const string Body = "Wexo/Role/Lower body/Body/";
    private const string UpperBody = "Wexo/Role/Lower body/Upper body/";
    private const int SkinSlot = 7;
    private const int PartBeforeFirstSkin = 8015;

    [Bind] private InputField if_name = null!;
    [Bind] private Text text_mention = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_mention = null!;
    [Bind] private Node mokkoObj = null!;

    private NameForm form = null!;
    private Node? newMokko;
    private Vector2 _mokkoLocalScale;
    private MainSceneWexoController? _mokkoMainScene;

    /// <summary>
    /// Looked up afresh at each use; null while no companion is being played, in which case no
    /// figure is shown and Confirm sends nothing.
    /// </summary>
    private static MokkoInfo? Playing => GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();

    protected override void OnInit(IUIData? uiData)
    {
        form = new NameForm(if_name, btn_confirm, text_mention);
        form.ShowHint(Texts.ChooseAName);
        btn_confirm.Clicked += Confirm;
        btn_mention.Clicked += form.ShowRules;
        if_name.Changed += OnNameChanged;
        if_name.EditEnded += NameForm.OnIfNameEndEdit;
        if (Playing is { } playing) ShowFigure(playing);
        if (Node.Find("Anim")?.Get<Animator>() is { } intro)
        {
            this.After(CTools.GetAnimatorLength(intro, "GuideSetMokkoNameIntro"), if_name.Focus);
        }
    }

    protected override void OnShow()
    {
        UIKit.GetPanel<MainScenePanel>()?.SetVisible(false);
        // A second show must stop here: the figure's scale is zero by then, and saving that would
        // leave it invisible after OnClose.
        if (_mokkoMainScene != null) return;
        _mokkoMainScene = Host.Current.Stage.Find<MainSceneWexoController>();
        _mokkoLocalScale = _mokkoMainScene?.Node.Scale ?? Vector2.One;
        _mokkoMainScene?.Node.Scale = Vector2.Zero;
    }

    protected override void OnClose()
    {
        UIKit.GetPanel<MainScenePanel>()?.SetVisible(true);
        _mokkoMainScene?.Node.Scale = _mokkoLocalScale;
    }

    // A figure that has the one-piece skeletal body shows it in place of its flat body and head.
    private static void UseSkeletalBody(Node figure, MokkoInfo mokko)
    {
        if (figure.Find(Body + "BodyWithTail_Skelva") is not { } body || body.Get<Skeleton>() is not { } skeleton) return;
        // The part in the slot gives the skin's name: 8016 - 8015 = 1 makes "01", and 8025 makes
        // "010", as the zero is put in front and not padded. A list too short for the slot counts
        // as part 0, and the long keeps the result negative instead of wrapping round.
        var skin = FormattableString.Invariant($"0{mokko.Modules.ElementAtOrDefault(SkinSlot) - (long)PartBeforeFirstSkin}");
        // Checked before anything is switched, so that a figure without this skin keeps its flat
        // body and head whole.
        if (skeleton.Data?.FindSkin(skin) == null) return;
        body.Active = true;
        skeleton.Skin = skin;
        figure.Find(UpperBody + "Hand_Skelva")?.Active = true;
        figure.Find(Body + "BodyWithTail")?.Active = false;
        figure.Find(UpperBody + "Head")?.Active = false;
    }

    private static IEnumerator AskForName(AssembleMokkoController figure)
    {
        // The figure is made in OnInit, when it may not be active yet, so the trigger waits for
        // that and one frame more.
        yield return Wait.Until(() => figure.Node.ActiveInScene);
        yield return null;
        figure.anim_act.SetTrigger(FigureParameters.Name);
    }

    private void ShowFigure(MokkoInfo mokko)
    {
        newMokko = AssembleMokkoManager.Instance.GetAssembleMokko(mokko.Modules, fromPool: false)!;
        newMokko.SetParent(mokkoObj);
        (newMokko.Scale, newMokko.LocalPosition) = (Vector2.One, Vector2.Zero);
        UseSkeletalBody(newMokko, mokko);
        var figure = newMokko.Require<AssembleMokkoController>();
        figure.SetMokkoData(false, isAnimActive: true, isShowShadow: false);
        this.StartRoutine(AskForName(figure));
    }

    private void OnNameChanged(string candidate)
    {
        var isUsable = form.Validate();
        btn_mention.Node.Active = !isUsable;
        if (isUsable) form.ShowHint(Texts.ChooseAName);
    }

    private void Confirm()
    {
        if (!form.PassesSubmissionCheck() || Playing is not { } playing) return;
        var request = new ChangeMokkoNickNameRequest { MokkoID = playing.MokkoID, Nickname = if_name.Value, ItemFree = true };
        HttpRequest.Send(MessageType.ChangeMokkoNickName, request).For(this).Holding(btn_confirm).OnSuccess(() =>
        {
            // Taken from the request, since the field's text could differ by now, and stored
            // before the event so that its listeners read the new name.
            Playing?.Nickname = request.Nickname;
            CloseSelf();
            Bus.Send(Const.NAMEPANEL2GUIDE_MOKKOFINISHNAME);
        });
    }
}
