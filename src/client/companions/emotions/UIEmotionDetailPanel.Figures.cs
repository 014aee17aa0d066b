/*
 * Fills the panel's stands with pooled figures of the playing companion. ShowFigures empties the
 * stands, then places one figure for a positive mood, two for a negative one and none otherwise.
 * The figures list records what was borrowed, so that ReleaseFigures can give it back before the
 * next showing and on closing.
 */
using Game.Mokko;

namespace UI.UIMokkoInfo;

// The companion as it feels now and, when that is bad, as it will feel once it has been helped.
public sealed partial class UIEmotionDetailPanel
{
    private const float FigureScale = 0.4f;

    private readonly List<Node> figures = [];

    [Bind] private Node positiveMokkoParent = null!;
    [Bind] private Node negativeLeftMokkoParent = null!;
    [Bind] private Node negativeRightMokkoParent = null!;

    private void ShowFigures(Mood mood)
    {
        ReleaseFigures();
        if (mood.Side == GenerallyEmotionType.Positive)
        {
            PlaceFigure(positiveMokkoParent).ForceSetEmotionAniInfo();
        }
        else if (mood.Side == GenerallyEmotionType.Negative)
        {
            PlaceFigure(negativeLeftMokkoParent).ForceSetEmotionAniInfo();
            PlaceFigure(negativeRightMokkoParent).SetEmotionAniInfoByEmotionType(PositiveSideOf(mood.Line));
        }
    }

    private static EmoitonType PositiveSideOf(EmotionLineType line) => (EmoitonType)(2 * (int)line);

    /// <summary>
    /// PlayingMokkos must not be empty, as its first entry is the companion shown.
    /// </summary>
    private AssembleMokkoController PlaceFigure(Node stand)
    {
        var mokkoId = GameMokko.Interface.GetModel<UserInfoModel>().PlayingMokkos[0];
        var figure = AssembleMokkoManager.Instance.GetAssembleMokko(mokkoId, stand, isShowEffect: true, scale: FigureScale)!;
        figure.MoveToBack();
        figures.Add(figure);

        var controller = figure.Require<AssembleMokkoController>();
        controller.SetMokkoData(isMainSceneMokko: false, isAnimActive: true, isShowShadow: false, mokkoId);
        return controller;
    }

    private void ReleaseFigures()
    {
        foreach (var figure in figures) AssembleMokkoManager.Instance.ReleaseMokko(figure);
        figures.Clear();
    }
}
