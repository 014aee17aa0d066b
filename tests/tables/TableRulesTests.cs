/*
 * Checks the table rules against the game's real content and against small faults put into it.
 * Content is read once, and each test passes Check a changed sequence: Added makes a one-file
 * table from a row, and Without takes a row out. Because the unchanged content gives no problems,
 * whatever is reported comes from the change. Rows are written with single quotes for reading
 * ease, and Check turns the quotes in its messages the same way so that the fragments match.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Mokko.Tests;

public class TableRulesTests
{
    /// <summary>
    /// Shared by the tests, so it must not be altered: changes are made on copies of a source or in
    /// a new sequence.
    /// </summary>
    private static readonly List<TableSource> Content = TableSource.ReadAll(FindContentFolder());

    /// <summary>
    /// The other tests lean on this one: if the content itself broke a rule, their counts of
    /// reported problems would be off as well.
    /// </summary>
    [Fact]
    public void TheGamesContentKeepsTheRules() => Assert.Empty(Check(Content));

    [Theory]
    [InlineData("Item", "{'id':9901,'icon':'gold','nmae':1}", "unknown key 'nmae'")]
    [InlineData("Item", "{'id':9901,'icon':'gold','name':'Gold'}", "'name' must be a whole number")]
    [InlineData("Item", "{'id':9901,'icon':'gold','name':990001}", "'name' names 990001, which is not in Language.json")]
    [InlineData("Item", "{'id':9901,'icon':'absent'}", "the sprite 'Texture/Prop/absent'")]
    [InlineData("Item", "{'id':9901,'icon':'absent','type':19}", "the sprite 'items_absent'")]
    [InlineData("Item", "{'id':9901,'icon':'gold','type':33,'value':990001}", "not in Choose.json")]
    [InlineData("Tag", "{'id':9901,'icon':'absent'}", "the sprite 'Texture/tag/absent'")]
    [InlineData("Exchange", "{'id':9901,'moneytype':-1,'pricenow':990001}", "not in IAPProductConfig.json")]
    [InlineData("FurnitureHome", "{'id':9901,'furnitureorder':[[],[990001]]}", "not in Furniture.json")]
    [InlineData("Furniture", "{'id':9901,'size':[1]}", "'size' has 1 entries and needs at least 2")]
    [InlineData("Choose", "{'id':9901,'item':[2,3],'itemnum':[1]}", "'itemnum' needs an entry for each of 'item'")]
    [InlineData("Season", "{'id':9901,'collectneed':[[1,2]],'collectrewarditem':[[2]]}", "'collectrewarditem' needs an entry")]
    [InlineData("Collect", "{'id':1}", "cannot have the ids 0 and 1")]
    [InlineData("Battlepassperiod", "{'id':9901,'timestart':1767229200}", "midnight UTC")]
    [InlineData("BlockEffect", "{'id':301,'effectvalue':[[]]}", "bonus multiple")]
    [InlineData("BlockEffect", "{'id':301,'time':3,'range':2,'effect':[26],'effectvalue':[[2]],'effecttimes':[1],'effectround':1,'effectrate':10000}", "time 2, type 26 and range 2")]
    [InlineData("BlockEffect", "{'id':9901,'time':2,'effect':[18],'effecttimes':[1],'effectround':0,'effectrate':10000}", "at least 1")]
    [InlineData("BlockEffect", "{'id':9901,'time':2,'effect':[18,13],'effecttimes':[1],'effectround':1,'effectrate':10000}", "one 'effecttimes' per effect")]
    [InlineData("Blockspecial", "{'id':2,'name':103002,'des':103003,'image':'barrier1','iseliminate':1}", "a barrier stage needs")]
    [InlineData("Blockspecial", "{'id':3,'name':103004,'des':103005,'image':'bonus','iseliminate':1}", "scores through effect 301")]
    [InlineData("BlockEffect", "{'id':512,'time':3,'range':9,'effect':[11],'effectvalue':[[3]],'effecttimes':[1],'effectround':1,'effectrate':10000}", "effect 512 adds to the step's score when its square is placed")]
    [InlineData("MokkoModules", "{'id':9901,'type':1,'effect':'601,9999'}", "names 9999, which is no effect")]
    [InlineData("FurnitureSkill", "{'id':1,'needpoint':100,'skillid':1}", "'skillid' names 1, which is no effect")]
    [InlineData("FurnitureSkill", "{'id':12,'needpoint':999999,'skillid':701}", "points, short of the 999999")]
    [InlineData("BlockEffectChange", "{'id':9901,'type':1,'blockskillid':[603,9999]}", "'blockskillid' names 9999, which is no effect")]
    [InlineData("BlockEffectChange", "{'id':9901,'type':1,'block':[122]}", "needs the effects it comes with")]
    [InlineData("Config", "{'id':76,'valuegroup1':[1,2,3,4,5,6]}", "has 6 entries and needs at least 7")]
    [InlineData("Config", "{'id':57,'valuegroup3':[1,2,3,4,5]}", "may have at most 4")]
    [InlineData("Config", "{'id':49}", "'value3' must name a row of Item.json")]
    [InlineData("Config", "{'id':46,'valuegroup2':[990001,990003]}", "names 990002")]
    [InlineData("Story", "{'id':990001,'nextid':[990001]}", "from page 990001 comes back to page 990001")]
    [InlineData("Event", "{'id':990001,'seriesstart':1}", "needs a 'seriesid'")]
    [InlineData("Event", "{'id':990001,'dialogue':[1001]}", "pairs of an NPC id and a text id")]
    [InlineData("Event", "{'id':990001,'dialogue':[4242,118100]}", "'dialogue' names 4242, which is not in Npc.json")]
    [InlineData("Guide", "{'id':9901,'type':1,'trigger':4}", "trigger 4 never fires")]
    [InlineData("Guide", "{'id':9901,'type':2,'finish':8}", "finish 8 points at a screen")]
    [InlineData("Guide", "{'id':9901,'type':2,'finish':48}", "finish 48 points at a control")]
    [InlineData("Language", "{'id':990001,'cn':'好','en':'Good','jp':'良'}", "has no 'tw'")]
    [InlineData("Language", "{'id':990001,'cn':'{0}{1}','en':'{1:F1} {0}','tw':'{0}{1}','jp':'{0}'}", "has {0} in 'jp'")]
    [InlineData("Language", "{'id':990001,'cn':'{username}','en':'{userName}','tw':'{username}','jp':'{username}'}", "in 'en'")]
    public void AFaultyRowIsReportedAtItsLine(string table, string row, string fragment)
    {
        var added = Added(table, row);
        // The row is parsed on its own here, so it must be a single object with an id.
        var id = (uint)JsonNode.Parse(row.Replace('\'', '"'))!["id"]!;

        // A content row with the same id is taken out first, so the faulty row replaces it instead
        // of being reported as a duplicate. For Config row 76 that removes the real one; for an
        // unused id such as 9901 nothing goes.
        var problems = Check([.. Without(added.RecordClass!, id), added]);

        Assert.Contains(problems, problem => problem.StartsWith($"{added.Path}:2: ", StringComparison.Ordinal)
            && problem.Contains(fragment));
    }

    /// <summary>
    /// Here the content keeps its own rows, so id 2 clashes with the real item. Single demands that
    /// the added file causes exactly one problem.
    /// </summary>
    [Theory]
    [InlineData("Item", "{'id':2}", "Item.json:2: id 2 is already used at content/tables/config/Item.json:")]
    [InlineData("Items", "", "Items.json: there is no table of this name")]
    [InlineData("Blockstep", "{'id':9901}", "Blockstep.json: row ")]
    public void AFileThatDoesNotFitTheOthersIsReported(string table, string row, string fragment) =>
        Assert.Contains(fragment, Assert.Single(Check([.. Content, Added(table, row)])));

    /// <summary>
    /// Pages 990001 and 990002 lead to each other, so the loop could be found from either one.
    /// Single makes sure it is reported once and not once per page.
    /// </summary>
    [Fact]
    public void AStoryThatLoopsIsReportedOnce() => Assert.Contains(
        "the story from page 990001 comes back to page 990001",
        Assert.Single(Check([.. Content, Added("Story", "{'id':990001,'nextid':[990002]},\n{'id':990002,'nextid':[990001]}")])));

    [Fact]
    public void MissingTablesAndFixedRowsAreReported()
    {
        // Takes out one row but leaves its file, whereas the next check drops the whole file. Both
        // compare the full list, so nothing else may be reported.
        Assert.Equal(["Config.json: row 65 is missing"], Check(Without(typeof(ConfigJson), Tuning.Reconnection)));
        Assert.Equal(["Tag.json: no feature has this table"], Check(Content.Where(file => file.RecordClass != typeof(TagJson))));
        // The file is kept with an empty row list, which is a different case from a missing file.
        Assert.Contains("Blockword.json: the table is empty, so names and chat lines with a barred word are never refused",
            Check(Content.Select(file => file.RecordClass == typeof(BlockwordJson) ? file with { Bytes = "{\"jsonsList\":[]}"u8.ToArray() } : file)));
    }

    [Theory]
    [InlineData("{'id':9901}", "no level lists function 9901")]
    [InlineData("{'id':9901,'unlock':[9901]}", "'showunlock' is 3, but level 9901 opens the function")]
    public void ALockMustOpenAtTheLevelItShows(string level, string fragment)
    {
        // The lock claims to open at level 3. In the first case the added level lists no function,
        // and in the second level 9901 opens it, which contradicts the 3.
        var function = Added("Functionlock", "{'id':9901,'isneedunlock':1,'showunlock':3}");

        Assert.Contains(Check([.. Content, function, Added("Energyblocklevel", level)]), problem => problem.Contains(fragment));
    }

    [Fact]
    public void AnEmptyTableIsReportedOnlyWhenCodeReadsIt()
    {
        // Without a set of tables that code reads, an empty one is not a problem. With the set,
        // Pic.json is reported and Npc.json, which has rows, is not.
        Assert.Empty(Check(Content));
        Assert.Equal(["Pic.json: the table is empty, and code reads it, so whatever it reads it for never happens"],
            Check(Content, new HashSet<Type> { typeof(NpcJson), typeof(PicJson) }));
    }

    // Real sprites are looked for by the content check, which has the art's loader.
    private static List<string> Check(IEnumerable<TableSource> sources, IReadOnlySet<Type>? read = null) =>
    [
        .. TableRules.Check(sources, sprite => !sprite.EndsWith("absent", StringComparison.Ordinal), read)
            .Select(problem => problem.ToString().Replace('"', '\'')),
    ];

    private static TableSource Added(string table, string row) =>
        new($"content/tables/zoo/{table}.json", Encoding.UTF8.GetBytes($"{{'jsonsList':[\n{row}\n]}}".Replace('\'', '"')));

    /// <summary>
    /// Matches by record class, so the id is taken out of each file that holds rows of that class,
    /// and other sources pass through as they are.
    /// </summary>
    private static IEnumerable<TableSource> Without(Type table, uint id) =>
        Content.Select(source => source.RecordClass == table ? Without(source, id) : source);

    private static TableSource Without(TableSource source, uint id)
    {
        var root = JsonNode.Parse(source.Bytes)!;
        // A row without an id converts to null, which equals no id, so it is kept.
        root["jsonsList"]!.AsArray().RemoveAll(row => (uint?)row!["id"] == id);
        // The JSON is written back on one line, so line numbers in this source no longer match the
        // file on disk.
        return source with { Bytes = Encoding.UTF8.GetBytes(root.ToJsonString()) };
    }

    /// <summary>
    /// Climbs from the folder the tests run in until it finds the one with the solution file, so it
    /// does not depend on how deep the build output lies. Past the root of the drive there is no
    /// parent, and it throws.
    /// </summary>
    private static string FindContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mokko.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        }

        return Path.Combine(folder.FullName, "content");
    }
}
