namespace Lumora.Games.Puzzles.Archery;

/// <summary>A sheep that stands until an arrow strikes it, then runs off sideways with the arrow in it.</summary>
public sealed class ArcherySheep(Node Tutorial) : Component, IArcheryDamage
{
    public const string RunBool = "Run";

    public Node hint => Tutorial;
    public AudioClip soundSheep { get; init; } = BowArt.Baa;
    public float moveSpeed { get; private set; } = 3;
    public bool hited { get; private set; }
    public Animator? anim { get; private set; }

    protected override void OnStart()
    {
        anim = Node.GetInChildren<Animator>();
        var facing = Node.LocalScale.X;
        moveSpeed *= -facing;
        Tutorial.LocalScale = new(facing, 1, 1);
    }

    protected override void OnUpdate()
    {
        if (hited)
            Node.Position += new Vector3(moveSpeed * Time.DeltaTime, 0, 0);
    }

    public void Damage()
    {
        ArcherySoundManager.PlaySfx(soundSheep);
        hited = true;
        anim?.Set(RunBool, true);
        Tutorial.Active = false;
    }
}
