namespace Mokko.Engine;

/// <summary>The layouts that wait for the layout phase.</summary>
internal sealed class LayoutQueue : IFrameService
{
    // Arranging one layout can unsettle another. Two that never agree go on in the next frame instead of hanging this one.
    private const int MostRounds = 16;

    private readonly Queue<LayoutComponent> waiting = [];

    public FramePhase Phase => FramePhase.Layout;

    public void Add(LayoutComponent layout)
    {
        layout.IsQueued = true;
        waiting.Enqueue(layout);
    }

    public void Tick()
    {
        for (var round = 0; round < MostRounds && waiting.Count > 0; round++)
        {
            for (var left = waiting.Count; left > 0; left--)
            {
                var layout = waiting.Dequeue();
                layout.IsQueued = false;
                if (layout is { IsDirty: true, IsRunning: true, IsAlive: true }) Log.Guard(Layout.Settle, layout.Node);
            }
        }
    }
}
