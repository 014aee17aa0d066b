using Game.Mokko;
using GameLogic;

// What the player may use.
public static partial class CTools
{
    private const int AdultAge = 18;

    private static TableSet Tables => DataManager.Instance.Tables;
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>Whether the function is open to the player. Without the guide all are; with it an unknown one is not.</summary>
    public static bool CheckFunctionUnLocked(RowId functionId)
    {
        if (!GameConfig.Instance.enableGuide) return true;
        if (DataManager.Instance.getJson<FunctionlockJson>(functionId) is not { } function) return false;
        if (function.isneedunlock == 0) return function.islock == 1;

        // A plain loop: the map's buildings ask this every time they cross the edge of the screen.
        var reached = Player.CrystalGameCurrentLevel;
        var id = (int)function.id;
        var levels = Tables.All<EnergyblocklevelJson>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            if (level.id > reached) return false;
            if (level.unlock.Contains(id)) return true;
        }
        return false;
    }

    /// <inheritdoc cref="CheckFunctionUnLocked(RowId)"/>
    public static bool CheckFunctionUnLocked(FunctionLock function) => CheckFunctionUnLocked((int)function);

    /// <inheritdoc cref="CheckFunctionUnLocked(RowId)"/>
    public static bool IsUnLocked(RowId functionId) => CheckFunctionUnLocked(functionId);

    /// <inheritdoc cref="CheckFunctionUnLocked(RowId)"/>
    public static bool IsUnLocked(FunctionLock function) => CheckFunctionUnLocked(function);

    /// <summary>By the server's clock, which the player cannot move.</summary>
    public static bool IsAdult(DateTime birthday) => birthday <= DataManager.Instance.ServerTime.AddYears(-AdultAge);

    /// <summary>Whether the time lies in a play window for minors. None is set.</summary>
    public static bool InAddictionAvailableTime(DateTime time) => false;
}
