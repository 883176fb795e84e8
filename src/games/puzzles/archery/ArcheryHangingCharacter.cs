namespace Lumora.Games.Puzzles.Archery;

/// <summary>A character hanging from its ropes, whose health drains until an arrow cuts it free or it dies.</summary>
public sealed class ArcheryHangingCharacter(Node TimerBar, Func<Node> FXDead, Node body)
    : Component,
        IArcheryDamage,
        IArcheryRescued
{
    public const string HitTrigger = "hit";
    public const string DieBool = "die";
    public const string HappyBool = "happy";
    private const float HitLoss = 0.2f;
    private const float DrainStep = 1;
    private const float CheerDelay = 0.5f;
    private const float RescueVolume = 0.6f;

    public Node timerBar => TimerBar;
    public Node bodyNode => body;
    public float timeToDie { get; init; } = 30;
    public int score { get; init; } = 500;
    public AudioClip[] soundHurt { get; init; } = BowArt.Hurt;
    public AudioClip soundDead { get; init; } = BowArt.Dead;
    public AudioClip soundRescue { get; init; } = BowArt.Cheer;
    public float health { get; private set; } = 1;
    public float reducePerSecond { get; private set; }
    public bool isDead { get; private set; }
    public bool isRescued { get; private set; }
    public Animator? anim { get; private set; }

    protected override void OnStart()
    {
        anim = Node.GetInChildren<Animator>();
        reducePerSecond = health / timeToDie;
        Run(Hurt(DrainStep));
    }

    public IEnumerable<Wait> Hurt(float time)
    {
        yield return Wait.Seconds(time);
        var state = ArcheryGameManager.CurrentState;
        if (state == ArcheryGameManager.GameState.Fail)
            yield break;
        if (state == ArcheryGameManager.GameState.Playing)
            health -= reducePerSecond;
        CheckStatus();
    }

    public void CheckStatus()
    {
        health = Math.Clamp(health, 0, 1);
        TimerBar.LocalScale = new(health, 1, 1);
        if (health <= 0)
        {
            ArcheryGameManager.Fail();
            Dead();
            StopRoutines();
        }
        else
            Run(Hurt(DrainStep));
    }

    public void Damage()
    {
        ArcherySoundManager.PlaySfx(soundHurt);
        if (isDead || isRescued)
            return;
        health -= HitLoss;
        CheckStatus();
        anim?.SetTrigger(HitTrigger);
    }

    public void Rescued()
    {
        if (isDead || isRescued)
            return;
        isRescued = true;
        ArcheryGameManager.Score += (int)(health * score);
        StopRoutines();
        ArcheryGameManager.Rescued();
        if (TimerBar.Parent is { } frame)
            frame.Active = false;
        Run(FallingCo());
    }

    public IEnumerable<Wait> FallingCo()
    {
        yield return Wait.Seconds(CheerDelay);
        anim?.Set(HappyBool, true);
        ArcherySoundManager.PlaySfx(soundRescue, RescueVolume);
        if (body.Get<Body2D>() is { } fall)
        {
            fall.Frozen = Freeze.Rotation;
            body.Turned(0);
        }
    }

    public void Dead()
    {
        if (isRescued)
            return;
        Node.Build(FXDead).At(Node.Position2D);
        isDead = true;
        anim?.Set(DieBool, true);
        TimerBar.Active = false;
        ArcheryGameManager.Fail();
        ArcherySoundManager.PlaySfx(soundDead);
    }
}
