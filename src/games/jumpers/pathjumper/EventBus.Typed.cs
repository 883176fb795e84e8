/*
 * Adds the operations for listeners that take one to five arguments. Adding and removing pass the
 * delegate on to the shared Add and Remove, where the checks are made and the table is changed.
 * Broadcast asks Listeners for the delegate type built from its own type arguments and invokes it.
 * The types used to broadcast must therefore be just those used to add.
 */
namespace Lumora.Games.Jumpers.PathJumper;

// The same operations for listeners with one to five arguments.
public static partial class EventBus
{
    public static void AddListener<T1>(PathEvent eventType, Callback<T1> callback) => Add(eventType, callback);

    public static void RemoveListener<T1>(PathEvent eventType, Callback<T1> callback) => Remove(eventType, callback);

    /// <summary>
    /// T1 comes from the argument's compile-time type and nothing is converted: Broadcast(code, 5)
    /// looks for Callback&lt;int&gt;, and throws if the code holds a Callback&lt;float&gt;.
    /// </summary>
    public static void Broadcast<T1>(PathEvent eventType, T1 arg1) => Listeners<Callback<T1>>(eventType)?.Invoke(arg1);

    public static void AddListener<T1, T2>(PathEvent eventType, Callback<T1, T2> callback) => Add(eventType, callback);

    public static void RemoveListener<T1, T2>(PathEvent eventType, Callback<T1, T2> callback) =>
        Remove(eventType, callback);

    /// <summary>
    /// The order of the types counts too: (1, "a") finds Callback&lt;int, string&gt;, not
    /// Callback&lt;string, int&gt;.
    /// </summary>
    public static void Broadcast<T1, T2>(PathEvent eventType, T1 arg1, T2 arg2) =>
        Listeners<Callback<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public static void AddListener<T1, T2, T3>(PathEvent eventType, Callback<T1, T2, T3> callback) =>
        Add(eventType, callback);

    public static void RemoveListener<T1, T2, T3>(PathEvent eventType, Callback<T1, T2, T3> callback) =>
        Remove(eventType, callback);

    public static void Broadcast<T1, T2, T3>(PathEvent eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Listeners<Callback<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void AddListener<T1, T2, T3, T4>(PathEvent eventType, Callback<T1, T2, T3, T4> callback) =>
        Add(eventType, callback);

    public static void RemoveListener<T1, T2, T3, T4>(PathEvent eventType, Callback<T1, T2, T3, T4> callback) =>
        Remove(eventType, callback);

    public static void Broadcast<T1, T2, T3, T4>(PathEvent eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Listeners<Callback<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void AddListener<T1, T2, T3, T4, T5>(PathEvent eventType, Callback<T1, T2, T3, T4, T5> callback) =>
        Add(eventType, callback);

    public static void RemoveListener<T1, T2, T3, T4, T5>(PathEvent eventType, Callback<T1, T2, T3, T4, T5> callback) =>
        Remove(eventType, callback);

    /// <summary>
    /// Listeners run one after another within this call, so an exception in one reaches the caller
    /// and the rest are not run.
    /// </summary>
    public static void Broadcast<T1, T2, T3, T4, T5>(
        PathEvent eventType,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) => Listeners<Callback<T1, T2, T3, T4, T5>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}
