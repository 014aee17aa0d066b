/*
 * Checks the message bus and the model container. Bus tests register listeners on nodes and on the
 * host, send by key and compare what was heard. The container test fetches models through Shop,
 * which comes into being on first use.
 */
namespace Mokko.Tests;

public sealed class BusTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASendSurvivesListenersThatSendListenAndLeave()
    {
        var leaver = new Node("Leaver");
        Canvas.Listen<int>("key", depth =>
        {
            heard.Add($"first {depth}");
            leaver.StopListening("key");
            if (depth > 0) return;
            Canvas.Listen<int>("key", late => heard.Add($"late {late}"));
            Bus.Send("key", 1);
        });
        leaver.Listen<int>("key", _ => heard.Add("leaver"));
        Host.Listen<int>("key", depth => heard.Add($"last {depth}"));

        Bus.Send("key", 0);

        // The leaver is removed before its turn. The late listener joins during send 0 and misses
        // it, but hears the nested send 1, which finishes before the last listener gets 0.
        Assert.Equal(["first 0", "first 1", "last 1", "late 1", "last 0"], heard);
    }

    [Fact]
    public void AWrongPayloadReachesNobodyAndIsAnError()
    {
        Canvas.Listen<string>("key", heard.Add);
        // Delegates of the same method and target are equal, so this adds no second listener:
        // "once" is heard one time.
        Canvas.Listen<string>("key", heard.Add);

        Bus.Send("key", 7);
        Bus.Send("key");
        Bus.Send("key", "once");

        Assert.Equal(["once"], heard);
        // The wrong sends do not throw themselves; the next step does.
        Assert.Contains("sent with Int32", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
    }

    [Fact]
    public void ModelsCanFetchLaterOnesWhileTheyInitialiseAndEndWithTheHost()
    {
        Assert.False(Shop.Exists);
        // Till is registered first, yet its OnInit already gets the Purse registered after it.
        Assert.Same(Shop.Interface.GetModel<Purse>(), Shop.Interface.GetModel<Till>().Purse);

        using (new HeadlessHost(Host.Options)) Assert.False(Shop.Exists);
    }

    private sealed class Shop : Architecture<Shop>
    {
        protected override void Init()
        {
            RegisterModel(new Till());
            RegisterModel(new Purse());
        }
    }

    private sealed class Purse : AbstractModel;

    private sealed class Till : AbstractModel
    {
        public Purse? Purse { get; private set; }

        protected internal override void OnInit() => Purse = Shop.Interface.GetModel<Purse>();
    }
}
