/*
 * Checks how a mail's title and body are made from literal text or a text id, with the mail's
 * parameters filled in. The literal text is preferred when present. A body that cannot be filled
 * becomes empty and logs an error, instead of throwing at the caller.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class MailTextsTests : ClientTest
{
    [Fact]
    public void ALiteralTextWinsOverItsIdAndArgumentsFillEitherKind()
    {
        var literal = new Mail { TitleText = "Hi", TitleID = Texts.MailGifts, ContentText = "{0} and {1}", Params = { "tea", "cake" } };
        var byId = new Mail { TitleID = Texts.MailGifts, ContentID = Texts.RankLevel, Params = { "7" } };

        Assert.Equal(("Hi", "tea and cake"), (MailTexts.Title(literal, null), MailTexts.Content(literal, null)));
        Assert.Equal(("Gifts", "Level 7"), (MailTexts.Title(byId, null), MailTexts.Content(byId, null)));
    }

    [Fact]
    public void ABodyThatWantsMoreArgumentsThanItHasShowsEmpty()
    {
        // The error is announced before the call that logs it, and {1} has no argument because
        // only "Snow" is given.
        Game.ExpectError("does not fit its arguments");
        var mail = new Mail { ContentText = "{0} met {1}", Params = { "Snow" } };

        Assert.Equal("", MailTexts.Content(mail, null));
    }
}
