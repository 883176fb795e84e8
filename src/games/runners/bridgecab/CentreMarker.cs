namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The centre marker of a platform: a tip that lands on it makes a perfect bridge, and it widens and fades.</summary>
internal sealed class CentreMarker(MeshRenderer meshRenderer) : Component
{
    public const float Seconds = 0.3f;

    /// <summary>Within 1 of both points half a unit either side of the centre along the platform's facing.</summary>
    public bool IsInside(Vector3 pos)
    {
        var (centre, facing) = (Node.Position, Node.Forward);
        return Vector3.Distance(pos, centre + 0.5f * facing) <= 1 && Vector3.Distance(pos, centre - 0.5f * facing) <= 1;
    }

    public void ScaleAndFadeOut()
    {
        Node.LocalScale = Vector3.One;
        StopRoutines();
        Run(Fading());
    }

    protected override void OnDisable()
    {
        meshRenderer.Color = meshRenderer.Color.WithAlpha(1);
        meshRenderer.Enabled = true;
    }

    private IEnumerable<Wait> Fading()
    {
        for (var t = 0f; t < Seconds; )
        {
            t += Time.DeltaTime;
            var p = Math.Clamp(t / Seconds, 0, 1);
            Node.LocalScale = Vector3.Lerp(Vector3.One, new(2, 1, 2), p);
            meshRenderer.Color = meshRenderer.Color.WithAlpha(1 - p);
            yield return Wait.Frame;
        }
        Node.LocalScale = Vector3.One;
        meshRenderer.Color = meshRenderer.Color.WithAlpha(1);
        meshRenderer.Enabled = false;
    }
}
