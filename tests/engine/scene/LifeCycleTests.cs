/*
 * Checks when nodes and components get their callbacks, how routines and delays follow the clocks,
 * and what ends with a node. Most tests let a component or routine write to the shared list of
 * calls, step the host and compare the list. Changes made between steps are as much a part of the
 * checks, since some take effect at once and others with the next frame. A fault logged during a
 * frame makes Host.Step throw, which turns it into a failed test.
 */
using System.Collections;

namespace Mokko.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksRunInOrderAndOnlyOnceTheNodeIsActive()
    {
        var node = new Node("Thing", Canvas) { Active = false };
        node.Add(new Recorder(calls));
        Host.Step();
        Assert.Empty(calls);

        node.Active = true;
        Host.Step();
        node.Active = false;
        node.Active = true;
        node.Destroy();
        // Destroy waits for the next step, so the node can still be found.
        Assert.Same(node, Canvas.Find("Thing"));
        Host.Step();

        // Hiding and showing again repeats Enable but not Awake or Start, and the destroyed node
        // gets no further Update.
        Assert.Equal("Awake Enable Start Update Late Disable Enable Disable Destroy", string.Join(' ', calls));
        Assert.Null(Canvas.Find("Thing"));
    }

    [Fact]
    public void AThingThatMovesBetweenReservedNodesMakesNoGarbage()
    {
        var cells = Enumerable.Range(0, 6).Select(i => new Node($"Cell{i}", Canvas)).ToList();
        // Room set aside now keeps the lists of children from growing, and so allocating, during
        // the measured moves.
        foreach (var cell in cells) cell.ReserveChildren(2);
        var walker = new Node("Walker", cells[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var cell in cells) walker.SetParent(cell, keepWorld: true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(cells[^1], walker.Parent);
    }

    [Fact]
    public void DebugLinesAreBuiltAndKeptOnlyWhileTheHostWantsThem()
    {
        Assert.True(Log.IsDebugOn);
        Log.Debug("kept");

        Host.KeepsDebugLines = false;
        Assert.False(Log.IsDebugOn);
        Log.Debug("dropped");
        Log.Info("still kept");

        Assert.Equal(["kept", "still kept"], Host.LogLines);
    }

    [Fact]
    public void AFaultInOneCallbackDoesNotStopTheFrameButFailsATest()
    {
        Canvas.Add<Faulty>();
        Canvas.Add(new Recorder(calls));

        var failure = Assert.Throws<InvalidOperationException>(() => Host.Step());

        Assert.Contains("broken on purpose", failure.Message);
        // Late comes after the Update that threw, so the frame was finished before Step reported
        // the fault.
        Assert.Contains("Late", calls);
    }

    [Fact]
    public void RoutinesRunAtOnceNestAndFollowTheirClock()
    {
        Time.Scale = 0.5f;
        Canvas.StartRoutine(Outer());
        Canvas.AfterReal(1, () => calls.Add("real"));
        // StartRoutine runs up to the first real wait at once, nested routine included, before any
        // frame.
        Assert.Equal(["outer", "inner"], calls);

        // At half speed this is 0.99 seconds of scaled time, just short of the inner wait of 1.
        // The delay of one real second has passed already. The next step completes the wait and
        // goes on to its own end of frame.
        Host.Advance(1.98);
        Assert.Equal(["outer", "inner", "real"], calls);
        Host.Step();
        Assert.Equal(["outer", "inner", "real", "after inner", "end of frame"], calls);
    }

    [Fact]
    public void WhatANodeOwnsEndsWithItAndItsRoutinesEndWhenItIsHidden()
    {
        // The second owner is a child, so destroying its parent must end what the child owns.
        var (hidden, destroyed) = (new Node("Hidden", Canvas), new Node("Child", new Node("Destroyed", Canvas)));
        foreach (var owner in new[] { hidden, destroyed })
        {
            owner.StartRoutine(Later($"{owner.Name} routine"));
            owner.After(0.1f, () => calls.Add($"{owner.Name} delay"));
            owner.Listen("key", () => calls.Add($"{owner.Name} bus"));
        }

        hidden.Active = false;
        // Showing the node again does not bring back its routine; its delay and listener were
        // never stopped.
        hidden.Active = true;
        destroyed.Parent!.Destroy();
        // Sent before any step, so the destroyed node's listener must be silent at once.
        Bus.Send("key");
        Host.Advance(1);

        Assert.Equal(["Hidden bus", "Hidden delay"], calls);
        Assert.Equal(1, Bus.ListenerCount);
    }

    [Fact]
    public void LoadingASceneKeepsOnlyPersistentRoots()
    {
        Files.Add("templates", "Next", """<Scene><Node name="A"/><Node name="B"/></Scene>""");
        _ = new Node("Lasting") { Persistent = true };

        Scenes.Load("Next");

        Assert.Equal(["Lasting", "A", "B"], Host.Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        var holder = new Node("Holder", Canvas) { AnchoredPosition = new(100, 50), Scale = new(2), Angle = -90 };
        var node = new Node("Thing", holder) { AnchoredPosition = new(10, 0) };
        // The holder turns (10, 0) by -90 degrees and doubles it to (0, -20); added to (100, 50)
        // this gives (100, 30).
        Assert.Equal(Screen.Center + new Vector2(100, 30), Vector2.Round(node.LocalToScreen(default)));

        node.SetParent(Canvas, keepWorld: true);

        // The node takes over the scale and angle it had from its holder, so it looks the same
        // under the canvas.
        Assert.Equal((new Vector2(100, 30), new Vector2(2), -90), (Vector2.Round(node.LocalPosition), node.Scale, node.Angle));
    }

    private IEnumerator Outer()
    {
        calls.Add("outer");
        // Outer goes on only when the inner routine has ended.
        yield return Inner();
        calls.Add("after inner");
        yield return Wait.EndOfFrame;
        calls.Add("end of frame");
    }

    private IEnumerator Inner()
    {
        calls.Add("inner");
        yield return Wait.Seconds(1);
    }

    private IEnumerator Later(string call)
    {
        // Waits a frame, so the routine is still unfinished when its owner is hidden or destroyed.
        yield return null;
        calls.Add(call);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void Awake() => calls.Add("Awake");
        protected override void OnEnable() => calls.Add("Enable");
        protected override void Start() => calls.Add("Start");
        protected override void Update() => calls.Add("Update");
        protected override void LateUpdate() => calls.Add("Late");
        protected override void OnDisable() => calls.Add("Disable");
        protected override void OnDestroy() => calls.Add("Destroy");
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken on purpose");
    }
}
