/*
 * Gives EventCenter its operations for one to five arguments, each a thin typed front that passes
 * the code and delegate to Add, Remove or Listeners. The delegates here are CallBack types, which
 * C# keeps apart from the Callback types of EventBus, so a delegate variable made for one does not
 * fit the other.
 */
namespace Lumora.Games.Jumpers.PathJumper;

// The same operations for listeners with one to five arguments.
public static partial class EventCenter
{
    public static void AddListener<T1>(PathEvent eventType, CallBack<T1> callBack) => Add(eventType, callBack);

    public static void RemoveListener<T1>(PathEvent eventType, CallBack<T1> callBack) => Remove(eventType, callBack);

    /// <summary>
    /// The number of arguments picks the overload: Broadcast(code, 1, 2) asks for CallBack&lt;int,
    /// int&gt;, while the tuple in Broadcast(code, (1, 2)) is one argument and lands here.
    /// </summary>
    public static void Broadcast<T1>(PathEvent eventType, T1 arg1) => Listeners<CallBack<T1>>(eventType)?.Invoke(arg1);

    public static void AddListener<T1, T2>(PathEvent eventType, CallBack<T1, T2> callBack) => Add(eventType, callBack);

    public static void RemoveListener<T1, T2>(PathEvent eventType, CallBack<T1, T2> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// A bare null gives the compiler no type to infer, so such a call must name its type
    /// arguments.
    /// </summary>
    public static void Broadcast<T1, T2>(PathEvent eventType, T1 arg1, T2 arg2) =>
        Listeners<CallBack<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public static void AddListener<T1, T2, T3>(PathEvent eventType, CallBack<T1, T2, T3> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener<T1, T2, T3>(PathEvent eventType, CallBack<T1, T2, T3> callBack) =>
        Remove(eventType, callBack);

    public static void Broadcast<T1, T2, T3>(PathEvent eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Listeners<CallBack<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void AddListener<T1, T2, T3, T4>(PathEvent eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4>(PathEvent eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Remove(eventType, callBack);

    public static void Broadcast<T1, T2, T3, T4>(PathEvent eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Listeners<CallBack<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void AddListener<T1, T2, T3, T4, T5>(PathEvent eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4, T5>(PathEvent eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// The arguments travel as typed values, so structs are not boxed, and a listener that assigns
    /// to its parameter changes only its own copy.
    /// </summary>
    public static void Broadcast<T1, T2, T3, T4, T5>(
        PathEvent eventType,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) => Listeners<CallBack<T1, T2, T3, T4, T5>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}
