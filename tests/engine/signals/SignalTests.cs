/*
 * Checks the hub that each signal type has to itself: dispatch order, removal during a dispatch,
 * and listeners that throw. The listeners write what they hear to _heard, which shows who was
 * called and when.
 */
namespace Lumora.Engine.Tests;

public sealed class SignalTests : IDisposable
{
    private readonly Runtime _app = new(new() { WaitsForBackgroundWork = true });
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Listeners_hear_in_the_order_added_and_may_leave_during_a_dispatch()
    {
        var hub = Signal<int>.Hub;
        Assert.Same(hub, Signal<int>.Hub);
        hub.AddListener(First);
        hub.AddListener(value => _heard.Add($"second {value}"));
        hub.AddListener(value => throw new InvalidOperationException($"broken {value}"));
        hub.AddListener(value => _heard.Add($"last {value}"));
        hub.Dispatch(1);
        hub.Dispatch(2);
        Assert.Equal(["first 1", "second 1", "last 1", "second 2", "last 2"], _heard);
        // First has removed itself, while the throwing listener stays and did not keep "last" from
        // hearing.
        Assert.Equal(3, hub.ListenerCount);
        Assert.Equal(0, Signal<string>.Hub.ListenerCount);

        void First(int value)
        {
            _heard.Add($"first {value}");
            hub.RemoveListener(First);
        }
    }

    [Fact]
    public void A_listener_is_removed_by_its_method()
    {
        var listener = new Listener(_heard);
        Signal<string>.Hub.AddListener(listener.Hear);
        Signal<string>.Hub.Dispatch("a");
        // This makes a new delegate, which equals the added one because it has the same target and
        // method.
        Signal<string>.Hub.RemoveListener(listener.Hear);
        Signal<string>.Hub.Dispatch("b");
        Assert.Equal(["a"], _heard);
        Assert.Equal(0, Signal<string>.Hub.ListenerCount);
    }

    private sealed class Listener(List<string> heard)
    {
        public void Hear(string value) => heard.Add(value);
    }
}
