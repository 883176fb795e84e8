/*
 * Starts an endless coroutine that has the fighter on the same node aim and shoot, then picks the
 * other side for the next round. Without an ArenaDuelPlayer on the node the loop runs on but fires
 * nothing.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Makes the big demo fighter of the character select fire at the side walls in turn, every 1.2 s.</summary>
public sealed class ArenaDuelCharacterSelectShooting : Component
{
    public const float Interval = 1.2f;
    private const float Reach = 100;
    private const float Same = 1e-5f;

    public Vector2 Left { get; set; }
    public Vector2 Right { get; set; }
    public Vector2 Current { get; set; }
    public ArenaDuelPlayer? Pl { get; set; }

    protected override void OnStart()
    {
        Left = Node.Position2D + new Vector2(Reach, 0);
        Right = Node.Position2D - new Vector2(Reach, 0);
        Pl = Node.Get<ArenaDuelPlayer>();
        Run(ShootIt());
    }

    private IEnumerable<Wait> ShootIt()
    {
        yield return Wait.Seconds(Interval);
        while (true)
        {
            Pl?.RotateToShoot(Current);
            // Current is still (0, 0) for the first shot; it then becomes Right, Left, Right and
            // so on, compared with a tolerance because the points are floats.
            Current = Vector2.Distance(Current, Right) <= Same ? Left : Right;
            yield return Wait.Seconds(Interval);
        }
    }
}
