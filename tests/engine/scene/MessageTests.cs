/*
 * Checks messages sent to components by name. Each Receiver lists its operations in a
 * MessageTable, and Send returns how many components ran the named one, converting the argument to
 * the type the operation takes.
 */
namespace Lumora.Engine.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly Runtime _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_message_reaches_every_component_that_answers_it_with_its_argument_converted()
    {
        var node = new Node("Target").Tagged("Target");
        var (first, second) = (node.Add(new Receiver()), node.Add(new Receiver()));
        node.Add(new Hooks());
        Assert.Equal(2, Messages.Send(node, "Add", 2.5f));
        Assert.Equal(2, Messages.SendToTagged("Target", "Scale", 3));
        Assert.Equal(2, Messages.Send(node, "Ping", "ignored"));
        Assert.Equal(2, Messages.Send(node, "Move", new Vector3(1, 2, 3)));
        // 2.5 arrives as the whole number 3, not the 2 that rounding to even would give.
        Assert.Equal((3, 3, 1, new Vector3(1, 2, 3)), (first.Whole, second.Whole, first.Pings, first.Moved));
        Assert.Equal(3f, first.Real);
    }

    /// <summary>
    /// An unknown name, text that is no number, a number where a vector is due and an empty name:
    /// each is answered with 0 and no exception.
    /// </summary>
    [Theory]
    [InlineData("Missing", 1f)]
    [InlineData("Add", "ten")]
    [InlineData("Move", 1f)]
    [InlineData("", 1f)]
    public void A_name_nobody_answers_or_an_argument_that_does_not_fit_changes_nothing(string name, object argument)
    {
        var node = new Node("Target");
        var receiver = node.Add(new Receiver());
        Assert.Equal(0, Messages.Send(node, name, argument));
        Assert.Equal(0, Messages.SendToTagged("Nobody", "Add", 1));
        Assert.Equal((0, 0, Vector3.Zero), (receiver.Whole, receiver.Pings, receiver.Moved));
    }

    private sealed class Receiver : Component, IMessageReceiver
    {
        /// <summary>
        /// Each instance builds its own table, whose handlers write to that instance. "Add" sums
        /// up, while "Scale" and "Move" replace the value.
        /// </summary>
        public Receiver() =>
            Operations = new MessageTable()
                .OnWhole("Add", value => Whole += value)
                .OnReal("Scale", value => Real = value)
                .On("Ping", () => Pings++)
                .On<Vector3>("Move", point => Moved = point);

        public MessageTable Operations { get; }
        public int Whole { get; private set; }
        public float Real { get; private set; }
        public int Pings { get; private set; }
        public Vector3 Moved { get; private set; }
    }
}
