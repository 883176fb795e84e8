namespace Lumora.Engine;

/// <summary>A component that answers operations by name, for rules whose targets and calls are data.</summary>
public interface IMessageReceiver
{
    MessageTable Operations { get; }
}

/// <summary>
/// Sends an operation by name, with at most one argument, to every component of a node that answers it. A number
/// reaches an operation that takes a whole number rounded, and one that takes a real number as it is.
/// </summary>
public static class Messages
{
    /// <summary>Answers how many components ran the operation; none when the node is missing or answers no such name.</summary>
    public static int Send(Node? node, string name, object? argument = null)
    {
        if (node is null || !node.IsAlive || string.IsNullOrEmpty(name))
            return 0;
        var answered = 0;
        // A receiver may add or remove components while it runs.
        foreach (var component in node.Components.ToArray())
        {
            if (component.IsAlive && component is IMessageReceiver receiver && receiver.Operations.Run(name, argument))
                answered++;
        }
        return answered;
    }

    /// <summary>The same operation to the first active node that carries the tag.</summary>
    public static int SendToTagged(string tag, string name, object? argument = null) =>
        string.IsNullOrEmpty(tag) ? 0 : Send(Scenes.FindTagged(tag).FirstOrDefault(), name, argument);
}

/// <summary>The operations of one component by name, each taking nothing, a whole number, a real number or a value.</summary>
public sealed class MessageTable
{
    private readonly Dictionary<string, Func<object?, bool>> _operations = [];

    /// <summary>An operation that ignores any argument.</summary>
    public MessageTable On(string name, Action operation) =>
        Add(
            name,
            _ =>
            {
                operation();
                return true;
            }
        );

    public MessageTable OnWhole(string name, Action<int> operation) =>
        Add(name, argument => Invoke(operation, ToWhole(argument)));

    public MessageTable OnReal(string name, Action<float> operation) =>
        Add(name, argument => Invoke(operation, ToReal(argument)));

    /// <summary>An operation that takes a value of one type, and nothing else.</summary>
    public MessageTable On<T>(string name, Action<T> operation)
        where T : notnull =>
        Add(
            name,
            argument =>
            {
                if (argument is not T value)
                    return false;
                operation(value);
                return true;
            }
        );

    public bool Answers(string name) => _operations.ContainsKey(name);

    /// <summary>False when there is no operation of that name, or the argument does not fit it (which is logged).</summary>
    public bool Run(string name, object? argument)
    {
        if (!_operations.TryGetValue(name, out var operation))
            return false;
        if (operation(argument))
            return true;
        Log.Warning($"The operation \"{name}\" cannot take {argument ?? "nothing"}.");
        return false;
    }

    private MessageTable Add(string name, Func<object?, bool> operation)
    {
        _operations[name] = operation;
        return this;
    }

    private static bool Invoke<T>(Action<T> operation, T? value)
        where T : struct
    {
        if (value is not { } present)
            return false;
        operation(present);
        return true;
    }

    private static int? ToWhole(object? argument) =>
        ToReal(argument) is { } real ? (int)MathF.Round(real, MidpointRounding.AwayFromZero) : null;

    private static float? ToReal(object? argument) =>
        argument switch
        {
            float real => real,
            int whole => whole,
            double real => (float)real,
            long whole => whole,
            bool flag => flag ? 1 : 0,
            _ => null,
        };
}
