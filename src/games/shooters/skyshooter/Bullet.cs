namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>A bullet of either side: the player's fly up, all others down, until they leave the screen.</summary>
public sealed class Bullet(SkyShooterGame gameManager) : Component
{
    /// <summary>How far beyond the screen's edge a bullet is put away.</summary>
    private const float Beyond = 1;

    protected override void OnUpdate()
    {
        var step = gameManager.BulletFlySpeed * Time.DeltaTime;
        if (Node.Name == nameof(BulletType.PlayerBullet))
        {
            Node.Position += Vector3.Up * step;
            if (Node.Position.Y > gameManager.Y + Beyond)
                Node.Active = false;
        }
        else
        {
            Node.Position += Vector3.Down * step;
            if (Node.Position.Y < -(gameManager.Y + Beyond))
                Node.Active = false;
        }
    }
}
