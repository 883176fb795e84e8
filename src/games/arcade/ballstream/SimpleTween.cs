namespace Lumora.Games.Arcade.BallStream;

/// <summary>A straight slide at an even pace, run by a component of the moved thing so that it stops with it.</summary>
public static class SimpleTween
{
    public static void LinearMove(
        Component host,
        Vector3 startPosition,
        Vector3 endPosition,
        float time,
        float delay
    ) => host.Run(Move(host.Node, startPosition, endPosition, time, delay));

    private static IEnumerable<Wait> Move(Node node, Vector3 start, Vector3 end, float time, float delay)
    {
        // A wait of nothing still lasts until the next frame.
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        node.Position = start;
        for (var clock = Time.DeltaTime; clock < time; clock += Time.DeltaTime)
        {
            node.Position = Vector3.Lerp(start, end, clock / time);
            yield return Wait.Frame;
        }
        node.Position = end;
    }
}
