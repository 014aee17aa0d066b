/*
 * Shows the mailbox, full and empty, and single letters opened by id. The mails belong to the
 * starting player, so a letter's id has to match one that this player holds; letter 3 is shown for
 * two players, WithMail and WithLeftovers.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class MailPage : IGalleryPage
{
    private static Func<GameOptions, Game> WithMail => options => Game.StartAs(Players.WithMail, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIMailPanel>() with { Start = WithMail },
        Shot.Of<UIMailPanel>().As("empty") with { Start = options => Game.StartAs(Players.WithEmptyMailbox, options) },
        Shot.Of<UIMailDetailPanel>(Letter(1)).As("welcome") with { Start = WithMail },
        Shot.Of<UIMailDetailPanel>(Letter(2)).As("notice") with { Start = WithMail },
        Shot.Of<UIMailDetailPanel>(Letter(3)).As("companion") with { Start = WithMail },
        Shot.Of<UIMailDetailPanel>(Letter(3)).As("pass left") with { Start = options => Game.StartAs(Players.WithLeftovers, options) },
        Shot.Of<UIMailDetailPanel>(Letter(4)).As("season left") with { Start = options => Game.StartAs(Players.WithLeftovers, options) },
    ];

    /// <summary>
    /// Carries just the id, and the panel has to find the mail itself.
    /// </summary>
    private static UIMailDetailPanelData Letter(uint id) => new() { OpenedMailID = id };
}
