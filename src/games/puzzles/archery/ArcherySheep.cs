/*
 * Stands still until Damage sets IsHit, after which each update moves the node sideways at the
 * speed worked out in OnStart.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A sheep that stands until an arrow strikes it, then runs off sideways with the arrow in it.</summary>
public sealed class ArcherySheep(Node hint, ArcherySoundManager sound) : Component, IArcheryDamage
{
    public const string RunBool = "Run";

    public Node Hint => hint;
    public AudioClip SoundSheep { get; init; } = BowArt.Baa;
    public float MoveSpeed { get; private set; } = 3;
    public bool IsHit { get; private set; }
    public Animator? Anim { get; private set; }

    protected override void OnStart()
    {
        Anim = Node.GetInChildren<Animator>();
        var facing = Node.LocalScale.X;
        // Scale X 1 gives -3, a run to the left, and -1 gives 3, to the right. A scale of another
        // size would change the pace as well.
        MoveSpeed *= -facing;
        hint.LocalScale = new(facing, 1, 1);
    }

    protected override void OnUpdate()
    {
        if (IsHit)
            Node.Position += new Vector3(MoveSpeed * Time.DeltaTime, 0, 0);
    }

    public void Damage()
    {
        sound.Play(SoundSheep);
        IsHit = true;
        Anim?.Set(RunBool, true);
        hint.Active = false;
    }
}
