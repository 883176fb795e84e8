/*
 * Turns the pointer's press, drag and release into reports to one collider and the body that
 * carries it. OnInput picks a collider when the pointer goes down and keeps it in _held, so later
 * phases go to that one wherever the pointer moves. Pick searches the listening colliders of both
 * worlds, first those on overlay canvases and then those seen through cameras.
 */
using static Lumora.Engine.PhysicsPart;

namespace Lumora.Engine;

/// <summary>Gives a press to the front-most collider that listens for it, itself or through its body.</summary>
internal sealed class ColliderPointer : FrameSystem
{
    private Collider? _held;

    /// <summary>After the controls have had the pointer.</summary>
    public override int Order => 10;

    public override void OnInput()
    {
        if (Input.PointerDown)
        {
            _held = Pick();
            Tell(PressPhase.Pressed);
        }
        else if (Input.PointerHeld)
        {
            Tell(PressPhase.Dragged);
        }
        else if (_held is not null)
        {
            // Picked before Released is told, since a handler may move or remove colliders and so
            // change the answer. If Released switches the collider off, the next Tell drops it and
            // no Clicked follows.
            var isClick = Pick() == _held;
            Tell(PressPhase.Released);
            if (isClick)
                Tell(PressPhase.Clicked);
            _held = null;
        }
    }

    private void Tell(PressPhase phase)
    {
        // A collider switched off or doomed during a press loses it for good: enabling it again
        // brings no further phases until the next press.
        if (_held is not { IsLive: true } collider)
        {
            _held = null;
            return;
        }
        // Looked up before the collider reports, because its handler may change the node.
        var body = collider.World.BodyAt(collider.Node);
        collider.Report(phase);
        body?.Report(phase);
    }

    private static Collider? Pick()
    {
        var flat = Runtime.Current.Find<World2D>()?.Colliders ?? [];
        var solid = Runtime.Current.Find<World3D>()?.Colliders ?? [];
        var listeners = flat.Concat(solid).Where(collider => Listens(collider) && !IsCovered(collider.Node)).ToList();
        if (
            FrontMost(listeners.Where(IsOnScreen), new(Input.PointerPosition.WithZ(-1), Vector3.Forward)) is
            { } onScreen
        )
            return onScreen;
        // Cameras are sorted by rising depth and the last hit wins, so a camera of depth 1 beats
        // one of depth 0 however far its hit lies.
        return Camera
            .All.Running()
            .ToArray()
            .Where(camera => camera.Target is null && camera.ScreenRect.Contains(Input.PointerPosition))
            .OrderBy(camera => camera.Depth)
            .Select(camera =>
                FrontMost(
                    listeners.Where(collider =>
                        !IsOnScreen(collider) && Layers.Contains(camera.LayerMask, collider.Node.Layer)
                    ),
                    camera.ScreenToRay(Input.PointerPosition)
                )
            )
            .LastOrDefault(collider => collider is not null);
    }

    /// <summary>
    /// Draw rank decides before distance. At equal rank, hits at 3 and 9 sort as -9, -3, so the
    /// last is the nearer one. Null if the ray meets none.
    /// </summary>
    private static Collider? FrontMost(IEnumerable<Collider> colliders, Ray ray) =>
        colliders
            .Select(collider => (Collider: collider, Distance: DistanceAlong(ray, collider)))
            .Where(hit => hit.Distance is not null)
            .OrderBy(hit => (DrawRank(hit.Collider), -hit.Distance))
            .LastOrDefault()
            .Collider;

    private static bool IsOnScreen(Collider collider) => Canvas.Of(collider.Node) is { IsOverlay: true };

    /// <summary>Neither its own picture nor the panel that it lies on covers a collider.</summary>
    private static bool IsCovered(Node node) =>
        Pointer.Over is { } over && !over.IsWithin(node) && !node.IsWithin(over);

    private static bool Listens(Collider collider) =>
        collider.IsLive
        && collider.Node.Layer != Layers.IgnorePointer
        && (collider.HearsPointer || collider.World.BodyAt(collider.Node)?.HearsPointer == true);

    /// <summary>Flat things cover each other in the order they are drawn.</summary>
    private static (int Layer, int Order) DrawRank(Collider collider) =>
        collider is Collider2D && collider.Node.GetInChildren<Renderer>() is { } look
            ? (look.SortingLayer, look.SortingOrder)
            : default;

    /// <summary>
    /// A solid collider is tested with a ball of radius 0, a flat one where the ray crosses the
    /// plane at its node's depth. Null means a miss.
    /// </summary>
    private static float? DistanceAlong(Ray ray, Collider collider)
    {
        var queries = collider.World.Queries;
        if (collider is not Collider2D flat)
            return queries
                .Cast(queries.Ball(0), ray.Origin, ray.Direction, PhysicsQueries.FarthestCast, collider)
                ?.Distance;
        return ray.HitPlane(collider.Node.Position, Vector3.Back) is { } point && flat.Contains(point.XY)
            ? Vector3.Distance(ray.Origin, point)
            : null;
    }
}
