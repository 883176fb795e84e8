/*
 * Feeds pointer and key input to a Runtime and steps it, so that a test works components under one
 * overlay canvas as a user would. MoveTo and Hold each change the input and then step once; Press,
 * Tap and Drag are made of them. Errors logged meanwhile gather in Errors, and Dispose fails the
 * test if there are any.
 */
namespace Lumora.Engine.Tests.Ui;

/// <summary>An app with one overlay canvas, and a hand to work it.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Log.Written += entry => Errors.AddRange(entry.IsError ? [entry.ToString()] : []);
        Screen = new Node("Screen").Add(new Canvas());
    }

    protected Runtime App { get; } = new();
    protected Canvas Screen { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static T New<T>(T component)
        where T : Component => new Node(typeof(T).Name).Add(component);

    protected static Node Block(float width, float height) => new Node("Block").Sized(width, height);

    protected T Show<T>(T component)
        where T : Component => New(component).Under(Screen);

    protected void MoveTo(Vector2 point)
    {
        App.InputFeed.MovePointer(point);
        App.Step();
    }

    protected void Hold(Key key, bool held = true)
    {
        App.InputFeed.SetKey(key, held);
        App.Step();
    }

    /// <summary>
    /// All the keys are down together before the first is let go, so two keys make a chord and take
    /// four steps.
    /// </summary>
    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key);
        foreach (var key in keys)
            Hold(key, false);
    }

    protected void Tap(Vector2 point)
    {
        MoveTo(point);
        Press(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 by)
    {
        const int steps = 5;
        MoveTo(from);
        Hold(Key.MouseLeft);
        for (var step = 1; step <= steps; step++)
            MoveTo(from + by * step / steps);
        Hold(Key.MouseLeft, false);
    }
}
