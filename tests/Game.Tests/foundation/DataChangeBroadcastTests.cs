/*
 * Pins down how DataChangeBroadcast delivers events: order, duplicates, changes made during a
 * raise, failing handlers and payloads. Each test case has its own bus and call list. The handlers
 * A and B write their letter and the event number, so "A5", "B5" shows who was called, in what
 * order and for which event.
 */
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class DataChangeBroadcastTests
{
    private readonly DataChangeBroadcast bus = new();
    private readonly List<string> calls = new();

    private void A(int n) => calls.Add("A" + n);

    private void B(int n) => calls.Add("B" + n);

    [Fact]
    public void RaisingAnEventNobodyWantsDoesNothing()
    {
        // One handler is registered for another event, so the test also shows that raising 11 does
        // not reach it.
        bus.Subscribe(5, A);
        bus.RaiseEvent(11);
        bus.RaiseEvent(11, "payload");
        Assert.Empty(calls);
    }

    /// <summary>
    /// Each setup receives the bus and both handlers, then event 5 is raised once. For "last
    /// occurrence" the list A, B, A loses its final A and yields A5, B5; dropping the first A would
    /// yield B5, A5.
    /// </summary>
    public static TheoryData<string, Action<DataChangeBroadcast, Action<int>, Action<int>>, string[]> Changes => new()
    {
        { "in order added", (b, a, bb) => { b.Subscribe(5, a); b.Subscribe(5, bb); }, ["A5", "B5"] },
        { "twice is called twice", (b, a, _) => { b.Subscribe(5, a); b.Subscribe(5, a); }, ["A5", "A5"] },
        { "one unsubscribe leaves one", (b, a, _) => { b.Subscribe(5, a); b.Subscribe(5, a); b.Unsubscribe(5, a); }, ["A5"] },
        { "unsubscribe of a stranger changes nothing", (b, a, bb) => { b.Subscribe(5, a); b.Unsubscribe(5, bb); }, ["A5"] },
        { "unsubscribe removes the last occurrence", (b, a, bb) => { b.Subscribe(5, a); b.Subscribe(5, bb); b.Subscribe(5, a); b.Unsubscribe(5, a); }, ["A5", "B5"] },
        { "other events are apart", (b, a, bb) => { b.Subscribe(5, a); b.Subscribe(6, bb); }, ["A5"] },
        { "all removed", (b, a, _) => { b.Subscribe(5, a); b.Unsubscribe(5, a); b.Unsubscribe(5, a); }, [] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void HandlerListsFollowSubscribeAndUnsubscribe(string _, Action<DataChangeBroadcast, Action<int>, Action<int>> setup, string[] expected)
    {
        setup(bus, A, B);
        bus.RaiseEvent(5);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void ChangesDuringARaiseCountFromTheNextRaise()
    {
        void Late(int n) => calls.Add("late" + n);
        void Adder(int n)
        {
            calls.Add("adder" + n);
            bus.Subscribe(3, Late);
            // B is still called in the raise under way, and Late is not.
            bus.Unsubscribe(3, B);
        }
        bus.Subscribe(3, Adder);
        bus.Subscribe(3, B);

        bus.RaiseEvent(3);
        Assert.Equal(["adder3", "B3"], calls);

        calls.Clear();
        // Adder has to go, or the next raise would subscribe Late once more. B was already removed
        // during the first raise, so only Late is left.
        bus.Unsubscribe(3, Adder);
        bus.RaiseEvent(3);
        Assert.Equal(["late3"], calls);
    }

    [Fact]
    public void AFailingHandlerStopsDeliveryAndReachesTheRaiser()
    {
        // The typed parameter picks the overload that takes an int handler. It is subscribed ahead
        // of A, so an empty call list proves that delivery stopped at the exception.
        bus.Subscribe(1, (int _) => throw new InvalidOperationException("boom"));
        bus.Subscribe(1, A);
        Assert.Throws<InvalidOperationException>(() => bus.RaiseEvent(1));
        Assert.Empty(calls);
    }

    /// <summary>
    /// With a null payload the handler receives the value listed for event 101; otherwise it
    /// receives the payload itself.
    /// </summary>
    [Theory]
    [InlineData(101, null, DataChangeType.FishPondShowAvailable)]
    [InlineData(4, "fish", "fish")]
    public void ObjectRaisePassesThePayloadOrTheEventName(int type, object? payload, object expected)
    {
        var got = new List<object>();
        bus.Subscribe(type, (object o) => got.Add(o));
        bus.RaiseEvent(type, payload);
        // A raise without a payload argument does not reach object handlers, so the list keeps its
        // single entry.
        bus.RaiseEvent(type);
        Assert.Equal([expected], got);
    }

    [Fact]
    public void SingletonIsOneBus() => Assert.Same(DataChangeBroadcast.Ins, DataChangeBroadcast.Ins);
}
