/*
 * Takes a new player through the making of the first companion, in the order of answers, name and
 * confirmation, and checks that steps out of that order are refused. Confirming may be repeated
 * without a second companion, but creating may not follow it. The last test covers a later rename
 * and its price.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class FirstCompanionTests : ServerTest
{
    private const uint RenameCard = 105;

    /// <summary>
    /// Questions 2 and 4 are answered twice and the later answer counts. Answer 0 gives a positive
    /// value and 1 a negative one, hence the signs 1, -1, 1, -1.
    /// </summary>
    [Fact]
    public async Task TheLastAnswersShapeTheCompanionWhichIsConfirmedOnce()
    {
        var guest = NewGuest();
        await guest.Do(MessageType.CreateFirstMokko, Answers((1, 0), (2, 0), (3, 0), (4, 0), (2, 1), (4, 1)));
        await guest.Do(MessageType.NameFirstMokko, new NameFirstMokkoRequest { Nickname = "Pip" });
        await guest.Do(MessageType.ConfirmFirstMokko);
        await guest.Do(MessageType.ConfirmFirstMokko);

        var state = await guest.Sections(RefreshType.RefreshWexo);
        var mokko = Assert.Single(state.Mokkos);
        Assert.Equal([1, -1, 1, -1], mokko.Mbti.Select(value => Math.Sign(value)));
        Assert.Equal(("Pip", 8, 3), (mokko.Nickname, mokko.Modules.Count, mokko.Emotions.Count));
        Assert.Equal([mokko.MokkoID], state.PlayingMokko);
        Assert.Equal("Pip", Server.Read(guest.PlayerId, player => player.Nickname));
        // Once the companion is confirmed, starting over is refused.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.CreateFirstMokko, Answers()));
    }

    /// <summary>
    /// The repeated confirmation must carry the same full picture as the first, so both replies go
    /// through the same checks.
    /// </summary>
    [Fact]
    public async Task TheConfirmedCompanionBringsItsPartsAsWornAlsoWhenAskedAgain()
    {
        var guest = NewGuest();
        await guest.Do(MessageType.CreateFirstMokko, Answers());
        await guest.Do(MessageType.NameFirstMokko, new NameFirstMokkoRequest { Nickname = "Pip" });

        var first = (await guest.Do(MessageType.ConfirmFirstMokko)).RefreshInfo;
        var again = (await guest.Do(MessageType.ConfirmFirstMokko)).RefreshInfo;
        foreach (var refresh in new[] { first, again })
        {
            var mokko = Assert.Single(refresh.Mokkos);
            var worn = refresh.Modules.Where(part => part.CurrentMokkoId == mokko.MokkoID).Select(part => part.ModuleId);
            // Zeros in Modules name no part and are skipped. Both lists are sorted because only
            // their contents matter, not their order.
            Assert.Equal(mokko.Modules.Where(part => part != 0).Order(), worn.Order());
        }
    }

    /// <summary>
    /// Question 99 does not exist and question 1 has no answer 2. The name is then refused too,
    /// since neither attempt created a companion.
    /// </summary>
    [Fact]
    public async Task StepsOutOfOrderAndBadInputAreRefused()
    {
        var guest = NewGuest();
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.CreateFirstMokko, Answers((99, 0))));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.CreateFirstMokko, Answers((1, 2))));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.NameFirstMokko, new NameFirstMokkoRequest { Nickname = "Pip" }));

        await guest.Do(MessageType.CreateFirstMokko, Answers());
        var marked = new NameFirstMokkoRequest { Nickname = "<b>" };
        Assert.Equal(Code.InvalidChar, await guest.CodeOf(MessageType.NameFirstMokko, marked));
        // The marked name was not taken, so the companion is still unnamed and cannot be
        // confirmed.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ConfirmFirstMokko));
    }

    /// <summary>
    /// The 20 cards cover one paid rename but not two: Bean is free, Tofu is paid for, and Plum is
    /// refused, leaving the name Tofu.
    /// </summary>
    [Fact]
    public async Task ARenameCostsItsItemOutsideTheTutorial()
    {
        var guest = NewGuest(Players.Regular + (player => player.Grant(RenameCard, 20)));

        Assert.Equal(default, await Rename("Bean", free: true));
        Assert.Equal(default, await Rename("Tofu", free: false));
        Assert.NotEqual(default, await Rename("Plum", free: false));
        Assert.Equal("Tofu", (await guest.Sections(RefreshType.RefreshWexo)).Mokkos[0].Nickname);

        Task<Code> Rename(string name, bool free) => guest.CodeOf(
            MessageType.ChangeMokkoNickName, new ChangeMokkoNickNameRequest { MokkoID = 1, Nickname = name, ItemFree = free });
    }

    /// <summary>
    /// Keeps the pairs in the given order, repeats included, which the test of the last answers
    /// relies on. Without arguments it sends an empty list, which the server accepts.
    /// </summary>
    private static CreateFirstMokkoRequest Answers(params (uint Question, uint Answer)[] given) => new()
    {
        Answers = { given.Select(pair => new FirstMokkoQuestionAnswer { QuestionId = pair.Question, Answer = pair.Answer }) },
    };
}
