namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>Eases the camera towards the chick after each frame's movement.</summary>
public sealed class ChickCamera(Node target) : Component
{
    public Vector3 Offset { get; set; } = new(0, 0, -10);
    public float SmoothSpeed { get; set; } = 5;

    protected override void OnLateUpdate()
    {
        if (!target.IsAlive)
            return;
        var share = Maths.Clamp01(SmoothSpeed * Time.DeltaTime);
        Node.Position += (target.Position + Offset - Node.Position) * share;
    }
}
