namespace Game.Mokko;

/// <summary>How much the player did on a day.</summary>
public enum ECalendarDayStatus
{
    /// <summary>A day that the server has no entry for.</summary>
    NO_PLAY = 0,

    NO_LOGIN = 1,
    LOGIN_NO_PLAY = 2,
    LOGIN_ONLY_EVENTS = 3,
    LOGIN_DO_EVERYTHING = 4,
}
