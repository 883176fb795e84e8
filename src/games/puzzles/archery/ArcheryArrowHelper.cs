namespace Lumora.Games.Puzzles.Archery;

/// <summary>A floating bow that shoots a fresh arrow the way it faces when an arrow touches it; the double one shoots both ways.</summary>
public class ArcheryArrowHelper(Func<Node> arrow) : Component, IArcheryDamage
{
    private const float FireDelay = 0.05f;

    public bool Rotate { get; init; }
    public float SpeedRotate { get; init; } = 50;
    public float FireForce { get; init; } = 850;

    /// <summary>Whether it also shoots a second arrow the opposite way.</summary>
    protected virtual bool Twice => false;

    public Func<Node> ArrowTemplate => arrow;
    public Node? Arrow { get; private set; }
    public Node? SecondArrow { get; private set; }

    protected override void OnUpdate()
    {
        if (Rotate)
            Node.Turned(Node.LocalAngles.Z + SpeedRotate * Time.DeltaTime);
    }

    public void Damage()
    {
        if (Node.Get<CircleCollider2D>() is not { Enabled: true } area)
            return;
        area.Enabled = false;
        Node.GetInChildren<SpriteRenderer>()?.Enabled = false;
        Arrow = Make(0);
        if (Twice)
            SecondArrow = Make(180);
        Run(WaitAndFire(FireDelay));
    }

    public IEnumerable<Wait> WaitAndFire(float time)
    {
        yield return Wait.Seconds(time);
        foreach (var shot in (ReadOnlySpan<Node?>)[Arrow, SecondArrow])
            shot?.Get<ArcheryArrow>()?.Fire(FireForce);
        Node.Destroy();
    }

    private Node Make(float turn)
    {
        var made = Node.Build(arrow).At(Node.Position2D);
        made.Turned(Node.LocalAngles.Z + turn);
        return made;
    }
}
