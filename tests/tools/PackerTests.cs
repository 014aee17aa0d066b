/*
 * Writes small content trees into one scratch folder, packs them into another and opens the result
 * to see what a reader of the package finds. Pack does the whole trip and can be called again
 * after the content has changed, with the output folder kept between calls. Faulty content must
 * end in a ContentException that names the file and line.
 */
using System.Text.Json.Nodes;
using Mokko.Packer;

namespace Mokko.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly ScratchFolder content = new();
    private readonly ScratchFolder output = new();

    public void Dispose()
    {
        content.Dispose();
        output.Dispose();
    }

    [Fact]
    public void TablesMergeByFeatureNameThenAsWritten()
    {
        // By whole path "home-shop/" would sort before "home/", as '-' comes before '/', so the
        // expected order shows that feature names are compared. The byte order mark at the start
        // of one file must not disturb the parsing.
        content.Write("tables/home-shop/Item.json", Rows(1)).Write("tables/home/Item.json", "\uFEFF" + Rows(9, 3));
        content.Write("texts/home-shop.json", Rows(2)).Write("texts/home.json", Rows(8)).Write("texts/empty.json", Rows());

        var tables = Pack(PackageWriter.JsonPackage);

        Assert.Equal([9, 3, 1], Ids(tables, "Item.json"));
        // The files under texts merge into one table, to which the empty one adds nothing.
        Assert.Equal([8, 2], Ids(tables, "Language.json"));
    }

    [Fact]
    public void AssetsAreFoundByKindLocationAndTag()
    {
        content.Write("art/shared/UI/sheet.svg", "sheet").Write("art/shared/logo.svg", "logo");
        content.Write("art/home/UI/bed.svg", "bed");
        // The template shares its location with the picture and is told apart by kind. The README
        // and .DS_Store are passed over, though another file in such a place is reported as a
        // problem.
        content.Write("templates/shared/UI/sheet.xml", "template").Write("art/README.md", "").Write("art/home/.DS_Store", "");

        var assets = Pack(PackageWriter.AssetPackage);

        var sheet = assets.Find("art", "UI/sheet")!;
        Assert.Equal(("sheet", "content/art/shared/UI/sheet.svg"), (sheet.ReadText(), sheet.Source));
        Assert.Equal("logo", assets.Find("art", "logo")!.ReadText());
        Assert.Equal("template", assets.Find("templates", "UI/sheet")!.ReadText());
        // The feature folder is not part of a location, and capitals sort before small letters.
        Assert.Equal(["UI/bed", "UI/sheet", "logo"], assets.Locations("art"));
        // A tag can be a folder within a feature, gathered across features, or the feature's own
        // name, as in the next check.
        Assert.Equal(["UI/bed", "UI/sheet"], assets.Locations("art", "UI"));
        Assert.Equal(["UI/sheet", "logo"], assets.Locations("art", "shared"));
    }

    [Theory]
    [InlineData("tables/b/Item.json", "{\"jsonsList\":[\n{\"id\":2},\n{\"id\":3 \"x\":1}]}", 3, "invalid")]
    [InlineData("tables/b/Item.json", "{\"jsonsList\":[\n{\"id\":2},\n\n{\"id\":1}]}", 4, "content/tables/a/Item.json:1")]
    [InlineData("tables/b/Item.json", "{\"jsonsList\":[\n5]}", 2, "array of objects")]
    [InlineData("texts/b.json", "{\n\"rows\":[]}", 2, "jsonsList")]
    [InlineData("tables/Item.json", "", 1, "belongs in")]
    [InlineData("art/loose.svg", "", 1, "belongs in")]
    [InlineData("art/b/UI/sheet.png", "", 1, "content/art/a/UI/sheet.svg")]
    public void AProblemNamesItsFileAndLine(string path, string text, int line, string hint)
    {
        // The case's file joins valid ones in feature a. For a clash the blame falls on the file
        // in b, and the hint names the place in a.
        content.Write("tables/a/Item.json", Rows(1)).Write("art/a/UI/sheet.svg", "").Write(path, text);

        // Table and text faults show up here too, because Pack writes all the content before it
        // opens the one package asked for.
        var problem = Assert.Throws<ContentException>(() => Pack(PackageWriter.AssetPackage));

        Assert.Equal(($"content/{path}", line), (problem.File, problem.Line));
        Assert.Contains(hint, problem.Problem);
    }

    [Fact]
    public void TheVersionFollowsTheContentAloneAndNothingStaleStays()
    {
        content.Write("art/a/one.svg", "1");
        output.Write("notes.txt", "not the packer's");
        var first = Pack(PackageWriter.AssetPackage).Manifest.Version;
        // Taken after the first pack, with notes.txt among the names, to compare with the folder
        // at the end.
        var files = Directory.GetFiles(output.Path).Order().ToList();

        // The bytes stay the same and only the name changes, which must be enough for a new
        // version.
        File.Move(content.PathOf("art/a/one.svg"), content.PathOf("art/a/two.svg"));
        Assert.NotEqual(first, Pack(PackageWriter.AssetPackage).Manifest.Version);
        content.Write("art/b/three.svg", "3");
        Pack(PackageWriter.AssetPackage);
        // The first content is built anew after other packs. Its version must return although the
        // file is newly written, and no output of the packs between may remain.
        Directory.Delete(content.PathOf("art"), recursive: true);
        content.Write("art/a/one.svg", "1");

        Assert.Equal(first, Pack(PackageWriter.AssetPackage).Manifest.Version);
        Assert.Equal(files, Directory.GetFiles(output.Path).Order());
        Assert.True(File.Exists(output.PathOf("notes.txt")));
    }

    private static string Rows(params int[] ids) =>
        $"{{\"jsonsList\":[{string.Join(',', ids.Select(id => $"{{\"id\":{id}}}"))}]}}";

    /// <summary>
    /// Tables are found with their extension, unlike art and templates.
    /// </summary>
    private static IEnumerable<int> Ids(PackageContent tables, string table) =>
        JsonNode.Parse(tables.Find("tables", table)!.Bytes)!["jsonsList"]!.AsArray().Select(row => (int)row!["id"]!);

    private PackageContent Pack(string package)
    {
        PackageWriter.Write(ContentFolder.Read(content.Path), output.Path);
        return PackageContent.Open(output.Path, package);
    }
}
