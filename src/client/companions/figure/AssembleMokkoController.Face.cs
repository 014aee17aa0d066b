using System.Globalization;
using GameLogic.Utils;

namespace Game.Mokko;

// The face and its expressions.
public sealed partial class AssembleMokkoController
{
    /// <summary>Faces numbered up to this have eyes and a mouth; the others are one sprite.</summary>
    private const int LastExpressiveFace = 100;

    private const float ClipExpressionSeconds = 1.3f;

    [Bind] private Image imgSolo = null!;
    [Bind] private Image imgEyeL = null!;
    [Bind] private Image imgEyeR = null!;
    [Bind] private Image imgMouth = null!;

    private string faceID = "";
    private bool expressionChange;
    private Routine? expressionTurnCommonTween;

    /// <summary>Shows an expression for some seconds, or with 0 until the next.</summary>
    public void ChangeExpression(MokkoExpression expression, float seconds = 0)
    {
        if (!expressionChange) return;
        expressionTurnCommonTween?.Stop();
        ShowFromAtlas(expression.ToString().ToLowerInvariant());
        if (seconds > 0) expressionTurnCommonTween = this.After(seconds, () => ShowFromAtlas(PartArt.Common));
    }

    /// <summary>Redraws the face that it was dressed with, flat, with the sprites of that name.</summary>
    public void ChangeFaceExpression(string expression) =>
        SetModel((int)ModuleType.Face, OriginModules[(int)ModuleType.Face - 1], expression: expression);

    public void ShowExpression() => imgEyeL.Node.Active = imgEyeR.Node.Active = imgMouth.Node.Active = true;

    public void HideExpression() => imgEyeL.Node.Active = imgEyeR.Node.Active = imgMouth.Node.Active = false;

    private void DrawFace(MokkoModulesJson? row, string expression)
    {
        Show(PlaceOf(ModuleType.Face), sprite: null);
        EnableFeatures(false);
        if (row == null) return;

        faceID = row.pic;
        var number = int.TryParse(faceID, CultureInfo.InvariantCulture, out var parsed) ? parsed : -1;
        expressionChange = number is >= 0 and <= LastExpressiveFace;
        EnableFeatures(expressionChange && number > 0);
        if (expression == "") expression = PartArt.Common;
        if (expressionChange) SetFeatures(feature => PartArt.Face(faceID, expression, feature));
        else Show(PlaceOf(ModuleType.Face), PartArt.Face(faceID));
    }

    private void ShowFromAtlas(string expression)
    {
        if (!expressionChange) return;
        // The page may have been dropped since the figure was dressed.
        var page = RequestAtlas();
        SetFeatures(feature =>
            DynamicAtlasManager.Instance.GetSpriteFromDynamicAtlas(page, PartArt.FaceName(faceID, expression, feature)));
    }

    private void EnableFeatures(bool enabled) => imgEyeL.Enabled = imgEyeR.Enabled = imgMouth.Enabled = enabled;

    private void SetFeatures(Func<string, Sprite?> spriteOf)
    {
        imgEyeL.Sprite = spriteOf(PartArt.LeftEye);
        imgEyeR.Sprite = spriteOf(PartArt.RightEye);
        imgMouth.Sprite = spriteOf(PartArt.Mouth);
    }

    // A pose pulls a face by raising an event with the expression's name.
    private void OnClipEvent(string name)
    {
        if (Enum.TryParse<MokkoExpression>(name, out var expression)) ChangeExpression(expression, ClipExpressionSeconds);
    }
}
