namespace Game.Mokko;

/// <summary>One day of the strip, with the icon of how much the player did.</summary>
public sealed class CalendarDayController : Component
{
    [Bind] private Image image = null!;
    [Bind] private Node effect1 = null!;

    // Made for the day when it is chosen; a redraw removes it.
    [Bind] private Node? effectSelected = null;

    private string m_Atlas = "";

    public ECalendarDayStatus m_status { get; private set; }

    public static string SpriteOf(ECalendarDayStatus status) => status switch
    {
        ECalendarDayStatus.NO_PLAY or ECalendarDayStatus.NO_LOGIN => "Interface_Action_icon1",
        ECalendarDayStatus.LOGIN_NO_PLAY => "Interface_Action_icon2",
        ECalendarDayStatus.LOGIN_ONLY_EVENTS => "Interface_Action_icon3",
        ECalendarDayStatus.LOGIN_DO_EVERYTHING => "Interface_Action_icon4",
        _ => "",
    };

    public void SetCalendarData(ECalendarDayStatus status, string atlas)
    {
        (m_status, m_Atlas) = (status, atlas);
        if (effectSelected != null)
        {
            effectSelected.Destroy();
            effectSelected = null;
        }

        if (SpriteOf(status) is not { Length: > 0 } sprite) return;
        image.Sprite = Zibbets.Load<Sprite>(m_Atlas + sprite);
        image.SetNativeSize();
        effect1.Active = status == ECalendarDayStatus.LOGIN_DO_EVERYTHING;
    }
}
