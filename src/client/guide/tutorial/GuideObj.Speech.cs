/*
 * Fills, places and turns the speech box of a step, then shows who speaks: nobody, the robot or
 * the player's companion. SetConversationPos is the way in; it reads the step's row, so SetData
 * must have run, and it uses the parts that Awake found. The companion's figure is made at its
 * first line, reused for later ones and given back when the view is disabled.
 */
using GameLogic;

namespace Game.Mokko.Guide;

// The speech box and who speaks in it.
public abstract partial class GuideObj
{
    public static readonly string[] robotAnimString = ["GuideIdle", "GuideAgitated", "GuideAngry", "GuideCall", "GuideSurprise"];
    public static readonly string[] mokkoAnimString = ["Surprise", "Daze", "Happy", "Cry"];

    /// <summary>
    /// Both face lists are indexed by the row's speakeranim, in the order of the names above: 3 is
    /// "GuideCall" and "happy" for the robot, "Cry" and Sad for the companion. The robot takes 0 to
    /// 4, the companion 0 to 3; other values throw.
    /// </summary>
    private static readonly string[] RobotFaces = ["happy", "puzzled", "sad", "happy", "puzzled"];
    private static readonly MokkoExpression[] MokkoFaces =
        [MokkoExpression.Surprise, MokkoExpression.Daze, MokkoExpression.Happy, MokkoExpression.Sad];

    private const float FaceSeconds = 2;

    public Vector2 orginPos;
    private bool hasOrigin;
    public float conversationLocalX;
    public float conversationLocalY;
    public Image? robot;
    public Node? conversationWexo;
    private Node? figure;

    /// <summary>Fills and places the speech box; a row without words hides it.</summary>
    public void SetConversationPos()
    {
        if (conversationObj == null || text_conversation == null) return;
        conversationObj.Scale = text_conversation.Node.Scale = Vector2.One;
        var words = Row.dialog == 0 ? "" : DataManager.Instance.GetLanguageTextByID(Row.dialog);
        text_conversation.Value = words;
        conversationObj.Active = words != "";
        if (words == "") return;

        // Kept once, so that each row's lift starts from the same place instead of adding to the
        // last one.
        if (!hasOrigin) (orginPos, hasOrigin) = (conversationObj.Position, true);
        conversationObj.Position = orginPos + Lift(conversationObj, Row.chatoffset * 7 * WorldUnit);
        var box = Row.rightspeaker == 1 ? -1 : 1;
        // The line is turned back from both the box's turn and the mirrored group's, so that it always reads left to right.
        conversationObj.Scale = new Vector2(box, 1);
        // With box and group both flipped, the line's scale is -1 * -1 = 1, and the three together
        // give -1 * -1 * 1 = 1. With only the box flipped it is -1, and again the product is 1.
        text_conversation.Node.Scale = new Vector2(box * (Row.mirror == 1 ? -1 : 1), 1);
        text_conversation.Node.LocalPosition = new Vector2(box * conversationLocalX, conversationLocalY);
        SetTMPText();
        // A view without a robot image skips the choice of speaker altogether, even for a
        // companion's line.
        if (robot != null) SetSpeakingPerson();
    }

    public virtual void SetTMPText() { }

    // The lift is measured on the screen's layout, and the box's position in the world that the interface camera shows.
    private static Vector2 Lift(Node box, float units)
    {
        var up = new Vector2(0, units);
        // Subtracting the converted origin cancels the parent's position and leaves only its scale
        // and turn.
        return box.Parent is { } parent ? parent.LocalToWorld(up) - parent.LocalToWorld(Vector2.Zero) : up;
    }

    public void SetSpeakingPerson()
    {
        switch (Row.chatspeaker)
        {
            case 0:
                ShowSpeaker(robotShown: false, figureShown: false);
                break;
            case 1:
                ShowSpeaker(robotShown: true, figureShown: false);
                robot!.Sprite = Zibbets.Load<Sprite>("Mascot/" + RobotFaces[Row.speakeranim]);
                robot.Node.PunchScale(0.08f, 0.4f);
                break;
            case 2:
                ShowCompanion();
                break;
        }
    }

    private void ShowSpeaker(bool robotShown, bool figureShown)
    {
        robot?.Node.Active = robotShown;
        conversationWexo?.Active = figureShown;
    }

    private void ShowCompanion()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // Returns before anything is switched, so the last row's speaker stays in view.
        if (conversationWexo == null || player.GetCurrentPlayingMokkoInfo() is not { } playing) return;
        ShowSpeaker(robotShown: false, figureShown: true);
        figure ??= AssembleMokkoManager.Instance.GetAssembleMokko(playing.MokkoID, conversationWexo);
        if (figure == null) return;
        // Dressed at each line, as a reused figure may still wear earlier parts.
        AssembleMokkoManager.Instance.ChangeAssembleMokko(figure, playing.Modules);
        figure.Require<AssembleMokkoController>().ChangeExpression(MokkoFaces[Row.speakeranim], FaceSeconds);
    }

    private void ReleaseFigure()
    {
        // Asks whether a manager still exists before using it, as the view can be disabled after
        // the manager is gone.
        if (figure != null && AssembleMokkoManager.Existing != null) AssembleMokkoManager.Instance.ReleaseMokko(figure);
        figure = null;
    }
}
