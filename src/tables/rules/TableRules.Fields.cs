/*
 * Applies the rules that attributes on the record fields declare to the rows of the tables, by
 * reflection. CheckFields pairs each attribute with each row of its table, and CheckField picks
 * the test for it. The helpers below take a row and a field name, so the checks written by hand
 * for items, stories and tuning use them too.
 */
using System.Collections;
using System.Reflection;

namespace Mokko.Tables;

// What the attributes on the record fields declare.
public sealed partial class TableRules
{
    private void CheckFields()
    {
        foreach (var (recordClass, table) in tables)
        {
            foreach (var field in recordClass.GetFields())
            {
                foreach (var rule in field.GetCustomAttributes())
                {
                    foreach (var row in table.Values)
                    {
                        CheckField(row, field.Name, rule);
                    }
                }
            }
        }
    }

    private void CheckField(SourceRow row, string key, Attribute rule)
    {
        var value = ValueOf(row, key);
        // A case whose condition fails reports nothing, so an empty sprite name passes, as does an
        // attribute that has no case here.
        switch (rule)
        {
            case RowOfAttribute reference:
                CheckIds(row, key, reference.RecordClass);
                break;
            case SpriteNameAttribute sprite when value is string { Length: > 0 } name:
                CheckSprite(row, key, sprite.Prefix + name);
                break;
            // The count is a minimum only: with Entries(2, OrNone = true), [] and three entries
            // pass, while a single entry is reported.
            case EntriesAttribute entries when value is IList list && (list.Count > 0 || !entries.OrNone):
                CheckLength(row, key, entries.Count);
                break;
            case ParallelAttribute parallel when !Covers((IList)value, (IList)ValueOf(row, parallel.Other)):
                Report(row, $"\"{key}\" needs an entry for each of \"{parallel.Other}\"");
                break;
        }
    }

    private void CheckIds(SourceRow row, string key, Type target) => CheckIds(row, key, target, IdsIn(ValueOf(row, key)));

    /// <summary>
    /// Takes the ids apart from the field, for callers where only some of its numbers are ids of
    /// the target table; the key then serves only the message.
    /// </summary>
    private void CheckIds(SourceRow row, string key, Type target, IEnumerable<uint> ids)
    {
        foreach (var id in ids.Distinct().Where(id => !tables[target].ContainsKey(id)))
        {
            // Ids are compared as unsigned numbers; the cast back shows a negative one as the
            // source has it, -1 and not 4294967295.
            Report(row, $"\"{key}\" names {unchecked((int)id)}, which is not in {TableCatalog.FileName(target)}");
        }
    }

    private void CheckSprite(SourceRow row, string key, string location)
    {
        if (!spriteExists(location))
        {
            Report(row, $"\"{key}\" names the sprite \"{location}\", which does not exist");
        }
    }

    /// <summary>
    /// Both bounds are inclusive, and the field must be a list.
    /// </summary>
    private void CheckLength(SourceRow row, string key, int least, int most = int.MaxValue)
    {
        var count = ((IList)ValueOf(row, key)).Count;
        if (count < least)
        {
            Report(row, $"\"{key}\" has {count} entries and needs at least {least}");
        }
        else if (count > most)
        {
            Report(row, $"\"{key}\" has {count} entries and may have at most {most}");
        }
    }

    /// <summary>
    /// The key must be the exact name of a public field of the record's class, or GetField gives
    /// null and the call throws.
    /// </summary>
    private static object ValueOf(SourceRow row, string key) => row.Record.GetType().GetField(key)!.GetValue(row.Record)!;

    /// <summary>The numbers of a value at any depth of lists, without the zeros that stand for none.</summary>
    private static IEnumerable<uint> IdsIn(object value) => value switch
    {
        int id and not 0 => [unchecked((uint)id)],
        uint id and not 0 => [id],
        IList list => list.Cast<object>().SelectMany(IdsIn),
        _ => [],
    };

    /// <summary>
    /// Extra entries are allowed, and nested lists are compared in the same way: [[1, 2], [3]]
    /// covers [[5], [6]], but [[1], []] does not, as its second list is shorter. The count is
    /// tested first, which keeps list[i] in range.
    /// </summary>
    private static bool Covers(IList list, IList other) =>
        list.Count >= other.Count
        && Enumerable.Range(0, other.Count).All(i => (list[i], other[i]) is not (IList mine, IList its) || Covers(mine, its));
}
