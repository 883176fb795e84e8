namespace Lumora.Games.RedBlue.Traps;

/// <summary>The pictures' animation: a soft swell and sway of the node it is on, at a speed that the wave sets.</summary>
public sealed class LayerBreathing : Component
{
    private const float Swell = 0.08f;
    private const float Sway = 8;
    private const float CyclesPerSecond = 1.2f;

    private float _phase = Rng.Range(0, 2 * MathF.PI);

    public float Speed { get; set; } = 1;

    protected override void OnUpdate()
    {
        _phase += Time.DeltaTime * Speed * CyclesPerSecond * 2 * MathF.PI;
        Node.LocalScale = new(1 + Swell * MathF.Sin(_phase));
        Node.LocalAngles = new(0, 0, Sway * MathF.Sin(_phase * 0.5f));
    }

    protected override void OnDisable()
    {
        Node.LocalScale = Vector3.One;
        Node.LocalAngles = Vector3.Zero;
    }
}
