/*
 * Feeds a slot of the buff bar a series of round events and compares the texts it shows with an
 * expected series. Each row names a display mode, a condition value and events as words, which the
 * test turns into calls on BuffController. A slot that has closed is written down as "closed".
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>The counters of the buff bar's slots, one rule per display mode.</summary>
public sealed class BuffBarTests : ClientTest
{
    private const string Slot = """
        <Node name="Buff" script="BuffController" size="84">
          <Image name="Icon" bind="icon" size="64"/>
          <Text name="Count" bind="text" size="50,34"/>
        </Node>
        """;

    public static TheoryData<string, int, int, string, string> Modes => new()
    {
        { "a repeating countdown", 1, 3, "end end end end end", "3 2 1 3 2 1" },
        { "a countdown that ends", 3, 2, "end end", "2 1 closed" },
        { "a count-up that ends", 4, 3, "start start start", "1 2 3 closed" },
        { "a repeating count-up", 2, 2, "start start start", "1 2 1 2" },
        { "continuous clears", 5, 3, "combo combo combo", "0 1 2 0" },
        { "a break resets the clears", 5, 3, "combo reset", "0 1 0" },
        { "placements without turning", 6, 3, "flat flat flat flat", "0 1 2 3 0" },
        { "an icon closes at a failed condition", 7, 0, "false", " closed" },
        { "the steps left", 8, 0, "steps", "12 9" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void EachModeCountsItsOwnEvents(string why, int mode, int value, string events, string shown)
    {
        var buff = Show(Slot).Require<BuffController>();
        var effect = new BlockEffectData { numshow = mode, Conditions = [new SpecialSubBlockCondition { conditionvalue = value }] };
        buff.SetBlockEffectData(effect, 12);
        // The text before the first event is recorded too, so a row expects one entry more than it
        // has events. Mode 7 starts with an empty text, hence the leading space in its row.
        var seen = new List<string> { buff.text.Value };
        foreach (var step in events.Split(' '))
        {
            switch (step)
            {
                case "end": buff.OnStepEndUpdate(); break;
                case "start": buff.OnStepStartUpdate(); break;
                case "combo": buff.OnContinuousRemove(); break;
                case "reset": buff.OnContinuousRemoveReset(); break;
                case "flat": buff.OnNoRotatePlace(); break;
                case "false": buff.OnConditionFalse(); break;
                case "steps": buff.OnStepNumUpdate(9); break;
            }
            // The flag is read before the text, so a closed slot counts as closed whatever its
            // text still holds.
            seen.Add(buff.onShow ? buff.text.Value : "closed");
        }

        Assert.True(shown == string.Join(' ', seen), $"{why}: {string.Join(' ', seen)}");
    }

    [Theory]
    [InlineData(1, "0 0")]
    [InlineData(3, "0 closed")]
    public void AnEffectWithoutAConditionCountsFromNothing(int mode, string shown)
    {
        var buff = Show(Slot).Require<BuffController>();

        buff.SetBlockEffectData(new BlockEffectData { numshow = mode }, 12);
        var start = buff.text.Value;
        buff.OnStepEndUpdate();

        Assert.Equal(shown, $"{start} {(buff.onShow ? buff.text.Value : "closed")}");
        // Counting from 0, mode 1 stays open and keeps 0 at the step end, while mode 3 closes at
        // once and leaves -1 in conditionvalue.
        Assert.Equal(buff.onShow ? 0 : -1, buff.conditionvalue);
    }
}
