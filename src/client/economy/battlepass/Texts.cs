public static partial class Texts
{
    public const int PassCalendarTitle = 2420;
    public const int PassGetMvp = 2425;
    public const int PassExpTitle = 6885;

    /// <summary>The minutes of unlimited play that a reward gives.</summary>
    public const int PassEnergyMinutes = 6906;

    /// <summary>The premium track's overview, with the period's number.</summary>
    public const int PassMvpTitle = 1864;

    public const int PassMvpList = 1865;
    public const int PassMvpWorth = 1866;

    /// <summary>How much more the premium track is worth than it costs, as "320%".</summary>
    public const int PassMvpValue = 1867;

    /// <summary>A month's name in Simplified Chinese, with its number.</summary>
    public const int PassMonthName = 8058;

    public const int PassDailyQuest = 2428;
    public const int PassPeriodQuest = 2429;

    public const int PassTitle = 120000;
    public const int PassRewardsTab = 120001;
    public const int PassQuestsTab = 120002;
    public const int PassFreeTrack = 120003;
    public const int PassMvpTrack = 120004;
    public const int PassPerkChats = 120005;
    public const int PassPerkPlays = 120006;
    public const int PassMvpOffer = 120007;
    public const int PassMvpActive = 120008;
    public const int PassMvpUnlocked = 120009;
    public const int PassClaimed = 120010;
    public const int PassClaim = 120011;
    public const int PassLevel = 120012;
    public const int PassMvpRewardTitle = 120013;
    public const int PassMvpRewardHint = 120014;
    public const int PassTakeALook = 120015;
    public const int PassMvpNeeded = 120016;
    public const int PassMvpNeededHint = 120017;
    public const int PassUnlock = 120018;
    public const int PassCancel = 120019;
    public const int PassSeasonOutfit = 120020;
    public const int PassDone = 120021;
}
