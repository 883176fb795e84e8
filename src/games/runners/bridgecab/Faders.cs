/*
 * Runs two fade-outs, each started by ScaleAndFadeOut on a node already placed and switched on.
 * Both stop any routine in progress, so that two never write the same scale, then animate frame by
 * frame and end by switching the node off for its pool. BridgeBodyFader runs the scale and each
 * renderer's fade as separate routines, while SquareController does both in one.
 */
namespace Lumora.Games.Runners.BridgeCab;

/// <summary>A trimmed bridge piece that widens and fades, then waits in its pool.</summary>
internal sealed class BridgeBodyFader(IReadOnlyList<MeshRenderer> meshRenderers) : Component
{
    public const float Seconds = 0.3f;

    public void ScaleAndFadeOut()
    {
        Node.LocalScale = Vector3.One;
        StopRoutines();
        Run(Scaling());
        foreach (var renderer in meshRenderers)
            Run(Fading(renderer));
    }

    private IEnumerable<Wait> Scaling()
    {
        for (var t = 0f; t < Seconds; )
        {
            t += Time.DeltaTime;
            // Widens X and Z only: at 0.15 s the scale is (1.5, 1, 1.5).
            Node.LocalScale = Vector3.Lerp(Vector3.One, new(2, 1, 2), Math.Clamp(t / Seconds, 0, 1));
            yield return Wait.Frame;
        }
        Node.LocalScale = Vector3.One;
        Node.Active = false;
    }

    private static IEnumerable<Wait> Fading(MeshRenderer renderer)
    {
        var start = renderer.Color;
        for (var t = 0f; t < Seconds; )
        {
            t += Time.DeltaTime;
            renderer.Color = start.WithAlpha(1 - Math.Clamp(t / Seconds, 0, 1));
            yield return Wait.Frame;
        }
        renderer.Color = start;
    }
}

/// <summary>A square ripple that spreads over a platform of its size and fades.</summary>
internal sealed class SquareController(MeshRenderer meshRenderer) : Component
{
    public const float Seconds = 1;
    public const float Linger = 0.25f;
    private static readonly Vector3 Small = new(0.1f, 0.001f, 0.1f);
    private static readonly Vector3 Full = new(1, 0.001f, 1);

    public void ScaleAndFadeOut()
    {
        Node.LocalScale = Small;
        // Lifts the ripple just above the spot the caller chose.
        Node.Position += new Vector3(0, 0.001f, 0);
        StopRoutines();
        Run(Spreading());
    }

    private IEnumerable<Wait> Spreading()
    {
        var start = meshRenderer.Color;
        var end = start.WithAlpha(0);
        for (var t = 0f; t < Seconds; )
        {
            t += Time.DeltaTime;
            // Fast at first, then slow: at 0.5 s this is 1 + (-0.5)^5, about 0.97, so the ripple
            // has nearly spread and is almost clear.
            var p = Math.Clamp(1 + MathF.Pow(t / Seconds - 1, 5), 0, 1);
            meshRenderer.Color = Color.Lerp(start, end, p);
            Node.LocalScale = Vector3.Lerp(Small, Full, p);
            yield return Wait.Frame;
        }
        meshRenderer.Color = end;
        // The ripple is invisible by now but its node stays busy a little longer. The start colour
        // goes back before the node is switched off, because the next run reads it as its own
        // start.
        yield return Wait.Seconds(Linger);
        (Node.LocalScale, meshRenderer.Color) = (Small, start);
        Node.Active = false;
    }
}
