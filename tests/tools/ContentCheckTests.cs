/*
 * Copies the game's content, spoils the copy with one file for each entry of Faults and a few more
 * changes, and runs ContentCheck over it once. The tests then look up their own problem in that
 * shared list. Another test runs the check on the unspoilt content and expects no problem. The
 * nested component and panels are found because this test assembly is handed to the check.
 */
using Mokko.DevTools;
using Mokko.Packer;
using Zarquet;

namespace Mokko.Tests;

public class ContentCheckTests
{
    private const string Rows = "{'jsonsList':[\n";

    // Each fault is on the second line of its file.
    private static readonly (string Path, string Text, string Report)[] Faults =
    [
        ("templates/x/Unbound.xml", "<Node>\n<Node script='CheckedBadge'/></Node>", "Nothing is bound to CheckedBadge.label"),
        ("templates/x/NoSprite.xml", "<Node>\n<Image sprite='UI/absent'/></Node>", "no Sprite at \"UI/absent\""),
        ("templates/x/NoSound.xml", "<Node>\n<Button sound='UI/absent'/></Node>", "no SoundClip at \"UI/absent\""),
        ("templates/x/NoClip.xml", "<Node>\n<Node play='UI/absent'/></Node>", "no Clip at \"UI/absent\""),
        ("animation/x/Astray.xml", "<Clip>\n<Track node='ear' angle='0: 0; 1: 9'/></Clip>", "no node \"ear\""),
        ("templates/x/NoText.xml", "<Node>\n<Button style='mint' text='990001'/></Node>", "no text 990001"),
        ("templates/x/Unclosed.xml", "<Node>\n<Image></Node>", "Image"),
        ("templates/x/Kit/Widget.xml", "<Kit>\n<Widget name='Unused' is='Image' sprite='absent'/></Kit>", "no Sprite"),
        ("templates/x/Kit/Style.xml", "<Kit>\n<Style name='unused' for='Text' color='mauve'/></Kit>", "no such colour"),
        ("art/x/Paint.svg", "<svg viewBox='0 0 9 9'>\n<path fill='url(#mauve)'/></svg>", "defines \"mauve\""),
        ("sound/x/Noise.xml", "<Sound>\n<Kazoo/></Sound>", "Kazoo"),
        ("tables/x/Item.json", Rows + "{'id':9901,'icon':'gold','name':990001}]}", "names 990001"),
        ("texts/x1.json", Rows + "{'id':990002,'cn':'a','en':'a','jp':'a'}]}", "has no \"tw\""),
        ("texts/x2.json", Rows + "{'id':990003,'cn':'{0}','en':'{1}','tw':'{0}','jp':'{0}'}]}", "has {1} in \"en\""),
    ];

    /// <summary>
    /// The copy and check run once, on first use, for all the tests that read the list. Lazy keeps
    /// an exception too, so a failed run fails each of them.
    /// </summary>
    private static readonly Lazy<List<ContentProblem>> Found = new(CheckSpoiltContent);

    public static TheoryData<string, string> Expected
    {
        get
        {
            var expected = new TheoryData<string, string>();
            // Problems name their source from the repository root, hence the "content/" before the
            // path.
            foreach (var (path, _, report) in Faults) expected.Add($"content/{path}", report);
            return expected;
        }
    }

    [Fact]
    public void TheGamesContentIsSound() => Assert.Empty(ContentCheck.Run(Repository.Content));

    [Theory]
    [MemberData(nameof(Expected))]
    public void EachFaultIsReportedAtItsLine(string file, string report)
    {
        // Single also demands that a spoilt file gives no second problem, so a new entry in Faults
        // must be wrong in one way only.
        var problem = Assert.Single(Found.Value, problem => problem.Source == file);
        Assert.Contains(report, problem.Message);
        Assert.Equal(2, problem.Line);
    }

    [Fact]
    public void ANamedTextThatIsMissingIsReportedWhereTheCodeNamesIt()
    {
        // The space after the name keeps out longer names that begin with Cancel.
        var problem = Assert.Single(Found.Value, problem => problem.Message.Contains("Texts.Cancel "));
        // Problem lines count from 1 and the array from 0.
        Assert.Contains("Cancel = ", File.ReadAllLines(Path.Combine(Repository.Root, problem.Source))[problem.Line - 1]);
    }

    [Theory]
    [InlineData("no template CheckedBarePanel.xml")]
    [InlineData("needs script=\"CheckedScriptlessPanel\"")]
    public void APanelNeedsATemplateThatCarriesIt(string report) =>
        Assert.Contains(Found.Value, problem => problem.Message.Contains(report));

    private static List<ContentProblem> CheckSpoiltContent()
    {
        using var content = new ContentCopy();
        // The faults are written with single quotes for legibility, but JSON needs double ones.
        foreach (var (path, text, _) in Faults) content.Write(path, text.Replace('\'', '"'));
        content.Write("templates/x/CheckedScriptlessPanel.xml", "<Panel/>");
        // Plays the clip Astray on a node without an "ear" below it. The problem is still expected
        // in the clip's file, at the track.
        content.Write("templates/x/Earless.xml", "<Node play=\"Astray\"/>");
        // Moves the text to an unused id, so that the constant in the code names a text that no
        // longer exists. The comma in the pattern keeps a longer id with the same first digits
        // from matching.
        content.Replace("texts/core.json", $"\"id\":{Texts.Cancel},", "\"id\":990004,");
        return ContentCheck.Run(content.Folder, typeof(ContentCheckTests).Assembly);
    }

    private sealed class CheckedBadge : Component
    {
        /// <summary>
        /// Unbound.xml puts this component on a node without a label, so the binding has nothing to
        /// find.
        /// </summary>
        [Bind] public Text label = null!;
    }

    private sealed class CheckedBarePanel : UIPanel;

    private sealed class CheckedScriptlessPanel : UIPanel;
}
