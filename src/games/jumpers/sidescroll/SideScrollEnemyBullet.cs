namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>An enemy's fireball: flies left, can be landed on, and is gone once no camera sees it.</summary>
public sealed class SideScrollEnemyBullet(Collider2D head, float top) : SideScrollMonster(head, top)
{
    public float Speed { get; set; } = 0.1f;
    private bool _seen;
    private bool _launched;

    public bool IsStopped { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (_launched && !IsStopped)
            Node.Position2D -= Node.Right.XY * Speed;
        var view = Camera.Main.WorldToViewport(Node.Position);
        var inView = view.X is >= 0 and <= 1 && view.Y is >= 0 and <= 1;
        if (_seen && !inView)
            Node.Destroy();
        _seen |= inView;
    }

    /// <summary>Sets it flying; it waits where it was placed until the player comes near.</summary>
    public void Launch() => _launched = true;

    protected override void Collide()
    {
        IsStopped = true;
        Game.GameOver();
    }
}
