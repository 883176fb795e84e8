namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>Eases the camera towards the chick after each frame's movement.</summary>
public sealed class ZedezurAzeraruvCameraFollow(Node target) : Component
{
    public Vector3 offset = new(0, 0, -10);
    public float smoothSpeed = 5;

    protected override void OnLateUpdate()
    {
        if (!target.IsAlive)
            return;
        var share = Maths.Clamp01(smoothSpeed * Time.DeltaTime);
        Node.Position += (target.Position + offset - Node.Position) * share;
    }
}
