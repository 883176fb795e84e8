/*
 * Turns keys and on-screen buttons into lane changes and shots. The keys are read only while the
 * manager's game runs, and both ways of control end in the same public methods. Lanes are indices
 * into the manager's Heights, and the shots are counted there too.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>The player at the left edge: up and down between lanes, and a shot while any are left.</summary>
public sealed class VuzirudivPlayer(VuzirudivManager manager, SpriteRenderer picture, Func<Node> attack) : Component
{
    /// <summary>
    /// Nothing moves the node to this lane at the start; the manager puts it at height 0, so
    /// Heights[2] has to be 0 to match.
    /// </summary>
    public const int StartLane = 2;
    private static readonly Vector3 Muzzle = new(0.5f, 0, 0);

    public VuzirudivManager Manager { get; } = manager;
    public int _index { get; private set; } = StartLane;

    public void AttackItyem()
    {
        // A shot leaves while any are left, the last one too.
        if (Manager.WuQiCount <= 0)
        {
            Manager.WuQiCount = 0;
            return;
        }
        Manager.WuQiCount--;
        var shot = Node.Build(attack);
        shot.Position = Node.Position + Muzzle;
        shot.Active = true;
        shot.Children.First().Get<SpriteRenderer>()!.Color = LaneShooterColours.Pick();
        Audio.Play(LaneShooterArt.Shoot);
    }

    /// <summary>
    /// Up lowers the index, so Heights must run from the top lane down. At lane 0 the player stays
    /// put.
    /// </summary>
    public void UpArrow() => GoTo(Math.Max(0, _index - 1));

    public void DownArrow() => GoTo(Math.Min(Manager.Heights.Count - 1, _index + 1));

    protected override void OnCreate() => picture.Color = LaneShooterColours.Pick();

    protected override void OnUpdate()
    {
        if (!Manager.IsGame)
            return;
        if (InputTool.SpaceDown())
            AttackItyem();
        if (InputTool.UpArrowDown())
            UpArrow();
        if (InputTool.DownArrowDown())
            DownArrow();
    }

    private void GoTo(int lane)
    {
        _index = lane;
        Node.Position = Node.Position with { Y = Manager.Heights[lane] };
    }
}
