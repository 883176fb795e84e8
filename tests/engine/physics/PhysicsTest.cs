/*
 * Gives physics tests a running app and short ways to build scenes, compare vectors and act in
 * each physics step.
 */
namespace Lumora.Engine.Tests;

/// <summary>An app without a window, in which any logged error fails the test.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>
    /// App is created by its initialiser before this body runs, so the handler hears only what is
    /// logged after the start.
    /// </summary>
    protected PhysicsTest() => Log.Written += entry => Errors.Add(entry);

    protected Runtime App { get; } = new();
    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        // The app closes before the check, so errors logged while it shuts down count as well.
        App.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Take(2)));
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Returns the collider in its own type, so tests can go on to its members or, through Node,
    /// add more components.
    /// </summary>
    internal static T Place<T>(T collider, float x = 0, float y = 0, float z = 0)
        where T : Collider => new Node().At(x, y, z).Add(collider);

    internal static Body2D Drop(Collider2D collider, float x = 0, float y = 0, BodyKind kind = BodyKind.Dynamic) =>
        Place(collider, x, y).Node.Add(new Body2D(kind));

    /// <summary>
    /// The kind comes after z, unlike in the 2D form, so callers that skip coordinates have to name
    /// it.
    /// </summary>
    internal static Body3D Drop(
        Collider3D collider,
        float x = 0,
        float y = 0,
        float z = 0,
        BodyKind kind = BodyKind.Dynamic
    ) => Place(collider, x, y, z).Node.Add(new Body3D(kind));

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Nothing removes the node again, so the action runs until the app or scene ends.
    /// </summary>
    protected static void EachStep(Action action) => new Node().Add(new Stepper(action));

    private sealed class Stepper(Action action) : Component
    {
        protected override void OnPhysicsStep() => action();
    }
}
