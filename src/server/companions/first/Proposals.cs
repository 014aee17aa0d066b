/*
 * Builds a proposal in steps: answers give a sign for each personality axis, the signs select a
 * type row, and parts and a starting tag are drawn from the tables. Every random choice goes
 * through Roll, which is what makes the result fixed when no chance is passed.
 */
namespace Mokko.Server;

/// <summary>Works out a companion from the opening's answers. Without chance, it takes the first of every choice.</summary>
internal static class Proposals
{
    private const int Slots = 8;
    private const int Axes = 4;
    private const int WeakestLeaning = 200;
    private const int LeaningRange = 600;
    private const int StartingTags = 1;

    public static Proposal Make(TableSet tables, IReadOnlyList<FirstMokkoQuestionAnswer> answers, Random? chance)
    {
        var signs = Signs(tables, answers, chance);
        // The type is the row whose signs equal these in order; with no such row it is 0.
        var type = tables.All<MbtiJson>().FirstOrDefault(row => row.mbtivalue.SequenceEqual(signs))?.id ?? 0;
        var offer = new FirstMokkoInfo
        {
            CharacterId = type,
            CharacterizationId = type,
            Modules = { Enumerable.Range(1, Slots).Select(slot => PartFor(slot, tables, chance)) },
            Tags = { Tags(tables, chance) },
        };
        // Each axis keeps its sign and gets a strength from 200 to 799: sign -1 with a roll of 150
        // gives -350.
        return new Proposal(offer, [.. signs.Select(sign => sign * (WeakestLeaning + Roll(LeaningRange, chance)))]);
    }

    // A question decides one axis. The player's own answers follow the automatic ones, so the last one holds.
    private static int[] Signs(TableSet tables, IReadOnlyList<FirstMokkoQuestionAnswer> answers, Random? chance)
    {
        // Every axis starts with a sign, so those that no answer touches still have one; without
        // chance they are all 1.
        var signs = Enumerable.Range(0, Axes).Select(_ => Roll(2, chance) == 0 ? 1 : -1).ToArray();
        foreach (var answer in answers)
        {
            var question = tables.All<NewquestionJson>().FirstOrDefault(row => row.id == answer.QuestionId)
                ?? throw new Refusal($"There is no question {answer.QuestionId}.");
            Refusal.Unless(answer.Answer < question.addbinary.Count, "The question has no such answer.");
            // binarydigit counts axes from 1, the array from 0.
            signs[question.binarydigit - 1] = question.addbinary[(int)answer.Answer] == 1 ? 1 : -1;
        }

        return signs;
    }

    private static uint PartFor(int slot, TableSet tables, Random? chance)
    {
        var parts = tables.All<MokkoModulesJson>().Where(part => part.type == slot && part.weight > 0).ToList();
        // A pick by weight: with weights 3 and 5, a roll of 4 drops to 1 at the first part and to
        // -4 at the second, which is taken. A slot without parts gives 0.
        var roll = Roll(parts.Sum(part => part.weight), chance);
        return parts.Find(part => (roll -= part.weight) < 0)?.id ?? 0;
    }

    /// <summary>
    /// Random sort keys shuffle the tags. Without chance all keys are equal, and the stable sort
    /// keeps table order.
    /// </summary>
    private static IEnumerable<uint> Tags(TableSet tables, Random? chance) => tables.All<TagJson>()
        .Where(tag => tag.firstWexo != 0)
        .OrderBy(_ => Roll(int.MaxValue, chance))
        .Take(StartingTags)
        .Select(tag => tag.id);

    /// <summary>
    /// The upper bound is exclusive.
    /// </summary>
    private static int Roll(int below, Random? chance) => chance?.Next(below) ?? 0;
}
