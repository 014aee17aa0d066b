namespace Game.Mokko;

/// <summary>Where the art of a part lies, given the <c>pic</c> of its row.</summary>
public static class PartArt
{
    /// <summary>The neutral expression.</summary>
    public const string Common = "common";

    public const string LeftEye = "_eyel";
    public const string RightEye = "_eyer";
    public const string Mouth = "_mouth";

    public static Sprite? Flat(string pic) => Zibbets.Load<Sprite>(Const.MOKKO_DECORATION_PATH + pic);

    /// <summary>One feature of a face, or without one the whole face as a single sprite.</summary>
    public static Sprite? Face(string pic, string expression = Common, string feature = "") =>
        Zibbets.Load<Sprite>($"{Const.MOKKO_EXPRESSION_PATH}{pic}/{FaceName(pic, expression, feature)}");

    public static string FaceName(string pic, string expression = Common, string feature = "") =>
        $"face_{pic}{expression}{feature}";

    public static Sprite[] AllOfFace(string pic) => Zibbets.LoadAll<Sprite>(Const.MOKKO_EXPRESSION_PATH + pic);

    public static Template? Skeletal(string name) => Zibbets.Load<Template>($"New/Prefabs/Wexo/{name}_skelva");

    public static string LeftArm(string pic) => pic.Replace("armr", "arml", StringComparison.Ordinal);
}
