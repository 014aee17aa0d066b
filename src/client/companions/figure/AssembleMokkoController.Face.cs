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

    private readonly Dictionary<MokkoExpression, string> expressionNames = [];

    // An expression's three sprites, for the page and face that they were cut for; the figure changes face often.
    private readonly Dictionary<string, (Sprite? Left, Sprite? Right, Sprite? Mouth)> featuresOnPage = [];
    private (string Page, string Face, int Revision) featuresFor;
    private readonly Dictionary<string, (string Left, string Right, string Mouth)> featureNames = [];
    private string featureNamesFace = "";

    private string faceID = "";
    private bool expressionChange;

    /// <summary>When the face goes back to the neutral expression, in game seconds, if it is to.</summary>
    private double? commonFaceAt;

    /// <summary>Shows an expression for some seconds, or with 0 until the next.</summary>
    public void ChangeExpression(MokkoExpression expression, float seconds = 0)
    {
        if (!expressionChange) return;
        commonFaceAt = null;
        ShowFromAtlas(NameOf(expression));
        if (seconds > 0) commonFaceAt = Time.Seconds + seconds;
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
        if (expressionChange)
        {
            SetFeatures(feature => PartArt.Face(faceID, expression, feature));
            return;
        }

        // A figure from the pool may have worn a face with features; a face of one picture keeps none of them, or the
        // page would be asked for eyes that it does not hold.
        SetFeatures(_ => null);
        Show(PlaceOf(ModuleType.Face), PartArt.Face(faceID));
    }

    private void ShowFromAtlas(string expression)
    {
        if (!expressionChange) return;
        (imgEyeL.Sprite, imgEyeR.Sprite, imgMouth.Sprite) = FeaturesOf(expression);
    }

    /// <summary>
    /// Looks up the faces that a figure moving about shows, and makes their pixels, before it first shows them, so that no
    /// turn or pose has to: its poses may pull any of them.
    /// </summary>
    public void KeepIdleFaces()
    {
        if (!expressionChange) return;
        var faces = Enum.GetValues<MokkoExpression>().Select(NameOf).Prepend(PartArt.Common).Select(FeaturesOf).ToList();
        imgEyeL.Prepare([.. faces.Select(face => face.Left)]);
        imgEyeR.Prepare([.. faces.Select(face => face.Right)]);
        imgMouth.Prepare([.. faces.Select(face => face.Mouth)]);
    }

    private (Sprite? Left, Sprite? Right, Sprite? Mouth) FeaturesOf(string expression)
    {
        // The page may have been dropped since the figure was dressed.
        var page = RequestAtlas();
        var atlas = DynamicAtlasManager.Instance;
        if (featuresFor != (page, faceID, atlas.Revision)) featuresOnPage.Clear();
        featuresFor = (page, faceID, atlas.Revision);
        if (!featuresOnPage.TryGetValue(expression, out var features))
        {
            var (left, right, mouth) = FeatureNamesOf(expression);
            featuresOnPage[expression] = features = (
                atlas.GetSpriteFromDynamicAtlas(page, left),
                atlas.GetSpriteFromDynamicAtlas(page, right),
                atlas.GetSpriteFromDynamicAtlas(page, mouth));
        }
        return features;
    }

    // Kept for the face, as any figure's new page changes the atlas and sends this one's to look its sprites up again.
    private (string Left, string Right, string Mouth) FeatureNamesOf(string expression)
    {
        if (featureNamesFace != faceID) featureNames.Clear();
        featureNamesFace = faceID;
        if (!featureNames.TryGetValue(expression, out var names))
        {
            featureNames[expression] = names = (
                PartArt.FaceName(faceID, expression, PartArt.LeftEye),
                PartArt.FaceName(faceID, expression, PartArt.RightEye),
                PartArt.FaceName(faceID, expression, PartArt.Mouth));
        }
        return names;
    }

    // Runs out the expression shown for some seconds.
    private void TurnToCommonFace()
    {
        if (commonFaceAt is not { } at || Time.Seconds < at) return;
        commonFaceAt = null;
        ShowFromAtlas(PartArt.Common);
    }

    private string NameOf(MokkoExpression expression)
    {
        if (!expressionNames.TryGetValue(expression, out var name))
        {
            expressionNames[expression] = name = expression.ToString().ToLowerInvariant();
        }
        return name;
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
