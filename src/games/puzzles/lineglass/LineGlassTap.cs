namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The tap: once it is first switched on, it runs its sound and lets its drops fall one after another.</summary>
public sealed class LineGlassTap(Node t, int maxWater, Func<Node, Node> water) : Component
{
    private const float DropSeconds = 0.02f;
    private const float Wobble = 0.001f;
    private const float BelowSpout = 0.1f;

    private bool _hasRun;

    public int MaxWater { get; } = maxWater;

    /// <summary>The drops let fall so far.</summary>
    public int Poured { get; private set; }

    protected override void OnEnable()
    {
        if (_hasRun)
            return;
        _hasRun = true;
        Audio.Play(LineGlassArt.Running, volume: 0.6f);
        Run(Pour());
    }

    private IEnumerable<Wait> Pour()
    {
        for (var drop = 0; drop < MaxWater; drop++)
        {
            var place = new Vector3(t.Position.X + Rng.Range(-Wobble, Wobble), t.Position.Y - BelowSpout, 0);
            var made = Node.Build(() => water(t));
            made.Position = place;
            Poured++;
            yield return Wait.Seconds(DropSeconds);
        }
    }
}
