namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Flies a reward icon in a straight line from one point to another.</summary>
internal sealed class RRLerper : Component
{
    private float i;
    private float rate;

    public void LerpFromTo(Vector2 start, Vector2 end, float time) => Run(LerpMove(start, end, time));

    public IEnumerable<Wait> LerpMove(Vector2 a, Vector2 b, float time)
    {
        i = 0;
        rate = 1 / time;
        while (i < 1)
        {
            i += Time.DeltaTime * rate;
            Node.Position = (a + (b - a) * Maths.Clamp01(i)).WithZ(0);
            yield return Wait.Frame;
        }
    }
}
