namespace Mokko.Engine;

/// <summary>What a phone would do for the game, with a desktop's answers until others are set.</summary>
public sealed class Phone
{
    public static Phone Current => Host.Current.Get<Phone>();

    public IDevice Device { get; set; } = new Desktop();
    public IHaptics Haptics { get; set; } = new Desktop();
    public ISoftKeyboard Keyboard { get; set; } = new Desktop();
    public IGallery Gallery { get; set; } = new FolderGallery(Path.Combine(Host.Current.DataFolder, "pictures"));
    public IShareSheet ShareSheet { get; set; } = new DesktopShareSheet();
}
