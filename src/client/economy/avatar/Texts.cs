public static partial class Texts
{
    /// <summary>
    /// Language ids; UIAvatarPanel puts the hint of the open tab in its description line, and the
    /// constants here hold no text themselves.
    /// </summary>
    public const int PhotoTabHint = 1638;
    public const int FrameTabHint = 1995;
    public const int AvatarTitle = 136000;
    public const int AvatarPhotosTab = 136001;
    public const int AvatarFramesTab = 136002;
    public const int AvatarNoPhotos = 136003;
    public const int AvatarCropHint = 136004;
    public const int AvatarCropTake = 136005;
    public const int AvatarCropUse = 136006;
    public const int AvatarFrameWear = 136007;
}
