/*
 * Feeds a TableSet with JSON tables held in memory and checks the rows read, the message for each
 * kind of bad table, and what stays loaded after a failed load. Files stands in for the disk: it
 * turns names and texts into the lookup from file name to bytes that TableSet calls. A last test
 * compares the record classes in the assembly with the catalog's list.
 */
using System.Text;

namespace Mokko.Tests;

public class TableSetTests
{
    [Fact]
    public void ReadsEveryKindOfValueInFileOrder()
    {
        // The rows hold near misses: "Time" differs in case and a nested "time" belongs to an
        // unknown field, so row 2 must keep time 0. The id 4000000000 is above int.MaxValue and
        // needs an unsigned id.
        var tables = TableSet.From(Files(("BlockEffect.json", """
            {"note": {"a": [1]}, "jsonsList": [
            {"id": 30, "time": -4, "numshowicon": "星", "effect": [1, 2], "effectvalue": [[2.5, 3], []]},
            {"id": 0, "Time": 9, "unknown": {"time": [9]}, "effect": null},
            {"id": 4000000000}
            ]}
            """)));

        var rows = tables.All<BlockEffectJson>();
        Assert.Equal([30u, 0u, 4000000000u], rows.Select(row => row.id));
        Assert.Equal((-4, "星"), (rows[0].time, rows[0].numshowicon));
        Assert.Equal([1, 2], rows[0].effect);
        Assert.Equal([[2.5f, 3f], []], rows[0].effectvalue);
        Assert.Equal((0, "", 0), (rows[1].time, rows[1].numshowicon, rows[1].effect.Count));
        Assert.Same(rows[1], tables.Find<BlockEffectJson>(0));
        Assert.Null(tables.Find<BlockEffectJson>(-1));
    }

    [Theory]
    [InlineData(null, "Item.json: the file is missing")]
    [InlineData("", "Item.json: the text is not valid JSON")]
    [InlineData("{} x", "Item.json: the text is not valid JSON")]
    [InlineData("[]", "Item.json: the root must be an object")]
    [InlineData("{'jsonsList':null}", "Item.json: 'jsonsList' must be an array")]
    [InlineData("{'jsonsList':[{'id':1},\nnull]}", "Item.json, row 2 (line 2): a row must be an object")]
    [InlineData("{'jsonsList':[{'id':1},\n\n{'id':2,}]}", "Item.json, row 2 (line 3): the text is not valid JSON")]
    [InlineData("{'jsonsList':[{'id':1},{'id':2", "Item.json, row 2 (line 1): the text is not valid JSON")]
    [InlineData("{'jsonsList':[{'id':5},\n{'id':5}]}", "Item.json, row 2 (line 2): id 5 is used twice")]
    [InlineData("{'jsonsList':[{'id':-1}]}", "Item.json, row 1 (line 1): 'id' must be a whole number of 0 or more")]
    [InlineData("{'jsonsList':[{'name':1.5}]}", "Item.json, row 1 (line 1): 'name' must be a whole number")]
    [InlineData("{'jsonsList':[{'icon':7}]}", "Item.json, row 1 (line 1): 'icon' must be a text")]
    [InlineData("{'jsonsList':[{'iconvalue':[null]}]}",
        "Item.json, row 1 (line 1): 'iconvalue' must be a list, each entry a whole number")]
    public void AMalformedTableIsNamedAndItAndLaterOnesStayAsTheyWere(string? items, string message)
    {
        // The tables load in the order Event, Item, Tag. Event, before the fault, takes the new id
        // 2, while Item and Tag after it keep id 1.
        var tables = TableSet.From(Files(("Event.json", Row(1)), ("Item.json", Row(1)), ("Tag.json", Row(1))));

        var error = Assert.Throws<TableException>(() =>
            tables.Load(Files(("Event.json", Row(2)), ("Item.json", items?.Replace('\'', '"')), ("Tag.json", Row(2)))));

        Assert.Equal(message, error.Message.Replace('"', '\''));
        Assert.Equal(2u, Assert.Single(tables.All<EventJson>()).id);
        Assert.Equal(1u, Assert.Single(tables.All<ItemJson>()).id);
        Assert.Equal(1u, Assert.Single(tables.All<TagJson>()).id);
    }

    [Fact]
    public void EveryRecordClassIsLoaded()
    {
        var declared = typeof(JsonClass).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(JsonClass)));

        // Except leaves the classes that the catalog lacks, so a new JsonClass subclass fails here
        // until it is listed.
        Assert.Empty(declared.Except(TableCatalog.RecordClasses));
    }

    private static string Row(int id) => $$"""{"jsonsList":[{"id":{{id}}}]}""";

    private static Func<string, byte[]?> Files(params (string Name, string? Text)[] files)
    {
        var texts = files.ToDictionary();
        // A name not listed reads as "{}", a table without rows, while a name listed with null
        // gives null, which means a missing file.
        return name => texts.GetValueOrDefault(name, "{}") is { } text ? Encoding.UTF8.GetBytes(text) : null;
    }
}
