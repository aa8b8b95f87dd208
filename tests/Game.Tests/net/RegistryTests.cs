/*
 * Tests how CommonSystem registers handlers and delivers messages. OnMessage queues a message if
 * its id has a handler at that moment, and OnUIUpdate later unpacks it, runs the handler and then
 * the wait callback. Handlers, the wait callback and DisConnect write to one shared list, so its
 * content shows the order in which they ran.
 */
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Net;

public sealed class RegistryTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly LogCapture log = new();
    private readonly CommonSystem registry = new();
    private readonly List<string> calls = new();

    /// <summary>
    /// The log assertions need Debugs output to be on.
    /// </summary>
    public RegistryTests() => Debugs.EnableLog = true;

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private void Arrive(int id, params byte[] body) => registry.OnMessage(id, new MemoryStream(body), new HeadResponse());

    private void Handler(int id, object? msg) => calls.Add("a" + id);

    [Fact]
    public void MessagesWithoutAHandlerAreDroppedOnArrivalEvenWhenOneIsRegisteredLater()
    {
        Arrive(301);
        // Registering now does not bring back the message that arrived before; the check for a
        // handler is made on arrival, not in OnUIUpdate.
        registry.RegisterMessage(301, Handler);
        registry.OnUIUpdate();
        Assert.Empty(calls);

        Arrive(301);
        registry.OnUIUpdate();
        Assert.Equal(["a301"], calls);
    }

    [Fact]
    public void QueuedMessagesAreHandledInArrivalOrderEachFollowedByTheWaitCallback()
    {
        var facade = new TestFacade(calls);
        facade.RegisterMessage(301, (id, _) => calls.Add("a" + id));
        facade.RegisterMessage(702, (id, _) => calls.Add("b" + id));
        facade.OnMessage(301, new MemoryStream(), new HeadResponse());
        facade.OnMessage(702, new MemoryStream(), new HeadResponse());
        facade.OnMessage(301, new MemoryStream(), new HeadResponse());
        // OnMessage only queues; no handler runs before OnUIUpdate.
        Assert.Empty(calls);
        facade.OnUIUpdate();
        Assert.Equal(["a301", "wait301", "b702", "wait702", "a301", "wait301"], calls);
        // Id 702 is handled like the others, but its arrival must not be logged.
        Assert.DoesNotContain(log.Lines, l => l.Message == "OnMessage:702");
    }

    [Fact]
    public void ASecondHandlerReplacesTheFirstAndRemoveTypeStopsDelivery()
    {
        registry.RegisterMessage(303, Handler);
        // Two delegates made from the same method and object are equal, so this repeat does not
        // count as a change. The lambda below is a different delegate and is logged as one.
        registry.RegisterMessage(303, Handler);
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("Change Register:"));
        registry.RegisterMessage(303, (id, _) => calls.Add("second"));
        Assert.Contains(log.Lines, l => l.Message == "Change Register:303");
        Arrive(303);
        registry.OnUIUpdate();
        Assert.Equal(["second"], calls);

        registry.RemoveType(303);
        Arrive(303);
        registry.OnUIUpdate();
        // The single entry is "second" from before; the message sent after RemoveType added
        // nothing.
        Assert.Single(calls);
    }

    [Fact]
    public void ABodyTheDecoderCannotReadIsDroppedAndEndsTheConnection()
    {
        // ReadString fails on the three-byte body below, and the exception comes out of UnpackMsg
        // while the queue is being handled.
        var facade = new TestFacade(calls) { Decode = r => ((BaseDataResponse)r!).reader.ReadString() };
        facade.RegisterMessage(301, (id, _) => calls.Add("handled"));
        facade.OnMessage(301, new MemoryStream([0x00, 0x09, 0x41]), new HeadResponse());
        facade.OnUIUpdate();
        // The second update shows that the bad message has left the queue: a retry would add
        // another "disconnect".
        facade.OnUIUpdate();
        Assert.Equal(["disconnect"], calls);
        Assert.Contains(log.Of(LogLevel.Error), m => m.StartsWith("HandleUIMessage: "));
    }

    private sealed class TestFacade : CommonSystem
    {
        private readonly List<string> calls;

        public TestFacade(List<string> calls)
        {
            this.calls = calls;
            waiBack = id => calls.Add("wait" + id);
        }

        /// <summary>
        /// Hands the message on unchanged unless a test sets its own decoder.
        /// </summary>
        public Func<object?, object?> Decode { get; init; } = o => o;

        protected override object? UnpackMsg(object? o) => Decode(o);

        public override void DisConnect() => calls.Add("disconnect");
    }
}
