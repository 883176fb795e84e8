/*
 * Drains health through a chain of routines: Hurt waits, takes off ReducePerSecond and calls
 * CheckStatus, which either ends the character or runs Hurt again. Damage takes a fixed loss and
 * goes through the same check. Rescued stops the routines, turns the remaining health into score
 * and reports to the game manager.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A character hanging from its ropes, whose health drains until an arrow cuts it free or it dies.</summary>
public sealed class ArcheryHangingCharacter(
    Node timerBar,
    Func<Node> deathEffect,
    Node body,
    ArcheryGameManager game,
    ArcherySoundManager sound
) : Component, IArcheryDamage, IArcheryRescued
{
    public const string HitTrigger = "hit";
    public const string DieBool = "die";
    public const string HappyBool = "happy";
    private const float HitLoss = 0.2f;
    private const float DrainStep = 1;
    private const float CheerDelay = 0.5f;
    private const float RescueVolume = 0.6f;

    public Node TimerBar => timerBar;
    public Node BodyNode => body;
    public float TimeToDie { get; init; } = 30;
    public int Score { get; init; } = 500;
    public AudioClip[] SoundHurt { get; init; } = BowArt.Hurt;
    public AudioClip SoundDead { get; init; } = BowArt.Dead;
    public AudioClip SoundRescue { get; init; } = BowArt.Cheer;
    public float Health { get; private set; } = 1;
    public float ReducePerSecond { get; private set; }
    public bool IsDead { get; private set; }
    public bool IsRescued { get; private set; }
    public Animator? Anim { get; private set; }

    protected override void OnStart()
    {
        Anim = Node.GetInChildren<Animator>();
        // Health 1 over 30 gives about 0.033 a step, and a step lasts one second, so an untouched
        // character lives about 30 seconds of play.
        ReducePerSecond = Health / TimeToDie;
        Run(Hurt(DrainStep));
    }

    public IEnumerable<Wait> Hurt(float time)
    {
        yield return Wait.Seconds(time);
        var state = game.State;
        // Fail ends the chain here, while other states outside Playing skip only the loss and keep
        // the chain going.
        if (state == ArcheryGameManager.GameState.Fail)
            yield break;
        if (state == ArcheryGameManager.GameState.Playing)
            Health -= ReducePerSecond;
        CheckStatus();
    }

    public void CheckStatus()
    {
        Health = Math.Clamp(Health, 0, 1);
        timerBar.LocalScale = new(Health, 1, 1);
        if (Health <= 0)
        {
            game.Fail();
            // Dead calls game.Fail again, which returns early while the state is still Fail.
            Dead();
            StopRoutines();
        }
        else
            Run(Hurt(DrainStep));
    }

    public void Damage()
    {
        // The sound comes before the guard, so a hit on a dead or rescued character is still
        // heard.
        sound.Play(SoundHurt);
        if (IsDead || IsRescued)
            return;
        Health -= HitLoss;
        CheckStatus();
        Anim?.SetTrigger(HitTrigger);
    }

    public void Rescued()
    {
        if (IsDead || IsRescued)
            return;
        IsRescued = true;
        // The cast drops the fraction: health 0.75 of 500 adds 375. The score must be added before
        // game.Rescued, which may compare it with the stored best.
        game.LevelScore += (int)(Health * Score);
        // Stopping has to come before FallingRoutine is started below, or it would be cancelled
        // too.
        StopRoutines();
        game.Rescued();
        if (timerBar.Parent is { } frame)
            frame.Active = false;
        Run(FallingRoutine());
    }

    public IEnumerable<Wait> FallingRoutine()
    {
        yield return Wait.Seconds(CheerDelay);
        Anim?.Set(HappyBool, true);
        sound.Play(SoundRescue, RescueVolume);
        if (body.Get<Body2D>() is { } fall)
        {
            // With only rotation frozen and the angle set to zero, the body can fall but stays
            // upright.
            fall.Frozen = Freeze.Rotation;
            body.Turned(0);
        }
    }

    public void Dead()
    {
        if (IsRescued)
            return;
        Node.Build(deathEffect).At(Node.Position2D);
        IsDead = true;
        Anim?.Set(DieBool, true);
        timerBar.Active = false;
        game.Fail();
        sound.Play(SoundDead);
    }
}
