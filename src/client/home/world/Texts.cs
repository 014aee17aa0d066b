public static partial class Texts
{
    public const int HomeSceneFirst = 116001;
    public const int HomeBuild = 116300;
    public const int HomeApply = 116301;
    public const int HomeCancel = 116302;
    public const int HomeMap = 116303;
    public const int HomeVisit = 116304;
    public const int HomePhoto = 116305;
    public const int HomeCoinBuffTip = 116306;
    public const int HomeFurnitureList = 116307;
    public const int HomePlaceToBuild = 116308;
    public const int HomeNewScene = 116309;
    public const int HomeStyles = 116310;
    /// <summary>
    /// Tip for a piece whose iscanrun is 0, when the player presses it or tries to pick it in the
    /// own home.
    /// </summary>
    public const int CannotMove = 116311;
    public const int InviteLikes = 116312;
    public const int VisitorSuffix = 116313;
    public const int HomeBuilding = 116314;
    /// <summary>
    /// Tip for a held piece let go on an illegal place; during a build the panel's hint takes over.
    /// </summary>
    public const int SpotTaken = 116315;
}
