namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// A wall that goes to one marker and then back and forth to the other, stopping half its width short of each. Every
/// leg takes the first leg's time; a leg of no time still takes a frame, so the wall never loops within one frame.
/// </summary>
public sealed class CraftRunMovingWallController : Component
{
    private MeshRenderer? _render;

    public void Move(Vector3 limitLeft, Vector3 limitRight, float speed)
    {
        _render ??= Node.Get<MeshRenderer>()!;
        // Only an exact 0 starts rightward, so in practice every wall sets off to the left.
        Run(Rng.Value <= 0 ? Legs(limitRight, limitLeft, 1, speed) : Legs(limitLeft, limitRight, -1, speed));
    }

    private IEnumerable<Wait> Legs(Vector3 first, Vector3 second, float firstWay, float speed)
    {
        var halfWidth = _render!.Bounds.Size.X / 2;
        var start = Node.Position;
        var distance = Vector3.Distance(start, first);
        var time = distance / speed;
        foreach (var step in Slide(start, start + new Vector3(firstWay, 0, 0) * (distance - halfWidth), time))
            yield return step;
        while (true)
        {
            var from = Node.Position;
            var to = from + new Vector3(-firstWay, 0, 0) * (Vector3.Distance(from, second) - halfWidth);
            foreach (var step in Slide(from, to, time))
                yield return step;
            foreach (var step in Slide(to, from, time))
                yield return step;
        }
    }

    private IEnumerable<Wait> Slide(Vector3 from, Vector3 to, float time)
    {
        var t = 0f;
        do
        {
            t += Time.DeltaTime;
            Node.Position = Vector3.Lerp(from, to, time <= 0 ? 1 : Math.Clamp(t / time, 0, 1));
            yield return Wait.Frame;
        } while (t < time);
    }
}
