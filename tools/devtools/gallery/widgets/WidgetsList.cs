/*
 * Fills a recycling list with errands made from the sample items, with 100 rows unless the list
 * already has some when Start runs.
 */
namespace Mokko.DevTools;

/// <summary>A full screen with entrances, square buttons and a recycling list.</summary>
internal sealed class WidgetsList : Component
{
    [Bind] private Button back = null!;
    [Bind] private ListView list = null!;

    public ListView List => list;

    public void Fill(int rows)
    {
        // Thirty items leave 29 kinds after the skip, so row 29 shows kind 0 again.
        var kinds = Samples.Items.Skip(1).Select(Errand.For).ToList();
        var errands = Enumerable.Range(0, rows).Select(row => kinds[row % kinds.Count]).ToList();
        list.Show(errands, (WidgetsRow cell, Errand errand) => cell.Show(errand));
    }

    protected override void Awake() => back.Clicked += Node.Destroy;

    protected override void Start()
    {
        if (list.Count == 0) Fill(100);
    }
}
