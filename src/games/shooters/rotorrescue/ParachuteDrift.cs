namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>How the parachutist comes down: in from the right edge, drifting left and down, gone at the left edge.</summary>
public sealed class ParachuteDrift(View view, float halfWidth) : Component
{
    private const float DriftLeft = 2.2f;
    private const float Sink = 0.35f;
    private const float Sway = 0.4f;
    private const float HighestStart = 3.5f;
    private const float LowestStart = -1;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Node.Position = new(view.Right + halfWidth, Rng.Range(LowestStart, HighestStart), 0);
    }

    protected override void OnUpdate()
    {
        _age += Time.DeltaTime;
        Node.Position += new Vector3(-DriftLeft, -Sink, 0) * Time.DeltaTime;
        Node.Angle = MathF.Sin(_age * 2) * Sway * Maths.ToDegrees / 4;
        if (Node.Position.X < view.Left - halfWidth)
            Node.Active = false;
    }
}
