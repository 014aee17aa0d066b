/*
 * Tests a least-recently-used cache, a list that fills bound views with data, and a dictionary
 * filled from bind keys. The latter two pass their markup through Load, which registers it as a
 * template named Sample, and then instantiate it with the nested component classes that the script
 * attribute names.
 */
using GameLogic.Utils;

namespace Mokko.Tests;

public class ContainerTests : EngineTest
{
    [Fact]
    public void TheCacheDropsAndReportsWhatWasUnusedForLongest()
    {
        var cache = new LRUCache<char, int>(2);
        var dropped = new List<(char, int)>();
        cache.OnLeastRecentlyKeyRemoved += (key, value) => dropped.Add((key, value));

        cache.Add('a', 1);
        cache.Add('b', 2);
        // Reading a key counts as use, so b is now the oldest and adding c drops it.
        cache.TryGetValue('a', out _);
        cache.Add('c', 3);
        // ContainsKey does not count as use, so a is still the next to go when d is added.
        Assert.True(cache.ContainsKey('a'));
        cache.Add('d', 4);
        // Adding an existing key replaces its value and renews it without dropping anything. The
        // explicit removal of d is not reported either.
        cache.Add('c', 5);
        cache.Remove('d');
        cache.Add('e', 6);
        cache.Add('f', 7);

        Assert.Equal([('b', 2), ('a', 1), ('c', 5)], dropped);
    }

    [Fact]
    public void ARowShowsAsManyViewsAsItHasData()
    {
        var row = Load("""<Node script="SampleRow"><Text bind="items"/><Text bind="items"/></Node>""")
            .Instantiate<ListContainer>();

        Assert.Equal("a", Fill("a"));
        // There are only two views, so the third letter is left out.
        Assert.Equal("xy", Fill("xyz"));

        string Fill(string letters)
        {
            row.SetData<Text, char>(letters, (_, view, letter) => view.Value = $"{letter}");
            return string.Concat(row.Node.AllInChildren<Text>().Select(view => view.Value));
        }
    }

    [Fact]
    public void EachCopyOfATemplateGetsItsOwnDictionary()
    {
        var template = Load("""<Node script="SampleBoard"><Node name="a" bind="cells[0,1] cells[2,3]"/></Node>""");
        var first = template.Instantiate<SampleBoard>();
        // One node is bound under two keys. Removing a key from the first copy must leave the
        // second copy with both.
        first.cells.Remove(new Vector2(2, 3));

        var second = template.Instantiate<SampleBoard>();

        Assert.Same(second.Node.Find("a"), second.cells[new Vector2(2, 3)]);
        Assert.Equal((1, 2), (first.cells.Count, second.cells.Count));
    }

    /// <summary>
    /// A single number fills both coordinates, so cells[1] is the same key as cells[1,1]. The fault
    /// surfaces while loading, before any instance is made.
    /// </summary>
    [Theory]
    [InlineData("cells[1,1] cells[1]", "bound twice")]
    [InlineData("cells", "needs a key")]
    [InlineData("cells[left]", "cells[left]")]
    public void ATemplateWithABadKeyDoesNotLoad(string bind, string fault) => Assert.Contains(
        fault, Assert.Throws<ContentException>(() => Load($"""<Node script="SampleBoard" bind="{bind}"/>""")).Message);

    private Template Load(string xml)
    {
        Files.Add(Template.Kind, "Sample", xml);
        return Host.Assets.Require<Template>("Sample");
    }

    public sealed class SampleRow : ListContainer;

    public sealed class SampleBoard : Component
    {
        [Bind] public SerializableDictionary<Vector2, Node> cells = null!;
    }
}
