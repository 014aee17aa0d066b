using Message;

namespace Game.Mokko;

/// <summary>One page of the scrapbook, made from a moment or from an achievement.</summary>
public sealed class CScarpBook(ScarpBook page)
{
    public uint ScarpBookId { get; } = page.ScrapbookId;
    public uint SeasonId { get; } = page.SeasonId;
    public uint MomentId { get; } = page.MomentId;
    public uint AchievementId { get; } = page.AchievementId;

    /// <summary>The event photo; 0 for none.</summary>
    public uint PicId { get; } = page.PicId;

    /// <summary>The text id of the caption.</summary>
    public uint Text { get; } = page.Text;

    public bool IsNew { get; } = page.IsNew;
    public ScarpBookType ScarpBookType { get; } = page.Type;

    /// <summary>The page's moment; null when it is not among those of the current companion.</summary>
    public EventInfo? CurEventInfo => GameMokko.Interface.GetModel<ChatMomentsModel>().GetEventInfoByMomentsId(MomentId);
}
