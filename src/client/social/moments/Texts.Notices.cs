public static partial class Texts
{
    public const int NewPhotoTitle = 105115;

    /// <summary>{0} is the day the photo came.</summary>
    public const int NewPhotoDate = 105116;

    public const int LifeTipTitle = 105125;
    public const int LifeTipTapToOpen = 108902;

    /// <summary>{0} is how many moments are unread. The moment may be a neighbour's, so no name is given.</summary>
    public const int LifeTipUnread = 6904;
}
