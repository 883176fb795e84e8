/*
 * Runs one character through the cycle of a jump: StartJump begins a charge, OnUpdate raises
 * JumpPower, and EndJump turns it into the upward launch speed. On touching down, Ride fixes the
 * character to its column and PlayerLanded sets IsLanded, without which no new charge can start.
 * Riding also decides the kind of the body: kinematic and parented to the column while set,
 * dynamic and free after LetGo. Pitch on the shared sound source stays as last set, so each phase
 * that depends on it sets it before playing.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The character, its node at its feet: charges while the jump is held, leaps forward on release, rides the column it
/// lands on, and shows and sounds each phase of a jump.
/// </summary>
/// <param name="game">The controller, made after the players.</param>
public sealed class ColumnHopPlayer(
    Body2D body,
    Animator animator,
    ColumnHopChargeBar? powerBar,
    Func<ColumnHopGameController> game
) : Component
{
    /// <summary>How far below a column's top the feet may be at a contact that still counts as a landing.</summary>
    public const float LandingTolerance = 0.15f;

    public const string JumpStartClip = "JumpStart";
    public const string JumpEndClip = "JumpEnd";
    public const string FullPowerClip = "FullPower";
    public const string FallingClip = "Falling";
    public const string LandedClip = "Landed";

    private const float EffectSize = 0.8f;
    private const int EffectOrder = 40;

    /// <summary>
    /// A clip waiting for the current one to finish; OnUpdate starts it.
    /// </summary>
    private string? _queuedClip;

    public float JumpChargeSpeed { get; init; } = ColumnHopTuning.ChargeSpeed;
    public float JumpPower { get; private set; } = 2;
    public float JumpChargeMax { get; init; } = ColumnHopTuning.ChargeMax;
    public bool AutoJump { get; private set; } = true;
    public float MoveSpeed { get; init; } = ColumnHopTuning.MoveSpeed;
    public bool ChargeStarted { get; private set; }
    public bool IsJumping { get; private set; }
    public bool IsLanded { get; private set; }
    public bool IsFalling { get; private set; }
    public bool IsDead { get; private set; }

    public AudioClip? SoundStartJump { get; init; } = ColumnHopperArt.StartJump;
    public AudioClip? SoundEndJump { get; init; } = ColumnHopperArt.EndJump;
    public AudioClip? SoundLand { get; init; } = ColumnHopperArt.Land;
    public AudioClip? SoundCrash { get; init; } = ColumnHopperArt.Crash;
    public AudioClip? SoundPerfect { get; init; } = ColumnHopperArt.Perfect;

    /// <summary>The column it stands on and moves with, if any.</summary>
    public Node? Riding { get; private set; }

    public Body2D Body => body;

    /// <summary>
    /// Nullable because the players are made before the controller; callers use null checks, so
    /// sound and scoring are skipped while there is none.
    /// </summary>
    private ColumnHopGameController? Game => game();
    private SoundSource? Sounds => Game?.SoundSource;

    public void StartJump(bool playerAutoJump)
    {
        if (IsDead)
            return;
        // Stored before the landing test, so the choice is updated even when the press comes in
        // mid-air and starts no charge.
        AutoJump = playerAutoJump;
        if (!IsLanded)
            return;
        // Each charge starts from nothing; a second call while charging also begins again from 0.
        JumpPower = 0;
        ChargeStarted = true;
        if (powerBar is not null)
        {
            powerBar.Node.Position = Node.Position;
            powerBar.Show(0);
        }
        PlayClip(JumpStartClip);
        Sounds?.PlayOnce(SoundStartJump);
    }

    /// <summary>
    /// Launches with the power gathered so far. It is reached on release or from OnUpdate when
    /// AutoJump is on; after an automatic leap ChargeStarted is false, so the later release does
    /// nothing.
    /// </summary>
    public void EndJump()
    {
        if (IsDead || !IsLanded || !ChargeStarted)
            return;
        // Comes before the velocity is set, because the body is kinematic and a child of the
        // column until then.
        LetGo();
        (ChargeStarted, IsJumping, IsLanded, IsFalling) = (false, true, false, false);
        body.Velocity = new(MoveSpeed, JumpPower);
        powerBar?.Hide();
        PlayClip(JumpEndClip);
        Effect(Bursts.Puff);
        if (Sounds is { } source)
        {
            // Cuts off the charging sound first. The pitch then follows the strength of the leap:
            // power 0 gives 0.6, power 20 gives 1.6.
            source.Stop();
            source.Pitch = JumpPower * 0.05f + 0.6f;
            source.PlayOnce(SoundEndJump);
        }
    }

    public void PlayerLanded()
    {
        IsLanded = true;
        PlayClip(LandedClip);
        Effect(Bursts.Puff);
        if (Sounds is { } source)
        {
            source.Pitch = 1;
            source.PlayOnce(SoundLand);
        }
    }

    public void ChangeScore(Node landedObject) => Game?.ChangeScore(landedObject);

    public void PerfectLanding(int streak)
    {
        Effect(Bursts.Sparkle);
        if (Sounds is { } source)
            source.PlayOnce(SoundPerfect);
    }

    /// <summary>
    /// The guard lets one death start the game-over routine once, however many times it is
    /// reported, until NotDead clears the flag.
    /// </summary>
    public void Die()
    {
        if (IsDead)
            return;
        Game?.Run(Game.GameOver(ColumnHopGameController.DyingSeconds));
        IsDead = true;
        if (Sounds is { } source)
        {
            source.Pitch = 1;
            source.PlayOnce(SoundCrash);
        }
    }

    public void NotDead() => IsDead = false;

    /// <summary>Stands on the column and moves with it.</summary>
    public void Ride(Node column)
    {
        body.Velocity = Vector2.Zero;
        body.Kind = BodyKind.Kinematic;
        Node.SetParent(column);
        Riding = column;
    }

    /// <summary>Puts the feet on a column's top, as a continue does.</summary>
    public void PlaceOn(Node column)
    {
        // Detaches first, so that the old column no longer carries the character when it is moved
        // to the new one.
        LetGo();
        body.Velocity = Vector2.Zero;
        body.Position = column.Position2D;
        Node.Position = column.Position;
        (ChargeStarted, IsJumping, IsFalling) = (false, false, false);
        // Placing is not yet a landing: StartJump refuses to charge until PlayerLanded is called.
        IsLanded = false;
    }

    /// <summary>Grows or shrinks towards the target over about a second, counted in physics steps, then snaps to it.</summary>
    public IEnumerable<Wait> Rescale(float targetScale)
    {
        var step = Time.PhysicsStep;
        var scaleTime = 1f - step;
        yield return Wait.PhysicsStep;
        while (true)
        {
            var scale = Node.LocalScale.X;
            // Each step removes 5 × step of the remaining difference. With a step of 0.02 that is
            // a tenth, so going from 1 to 0 gives 0.9, then 0.81, and about fifty steps leave some
            // 0.5% for the final assignment to close.
            scale += step * (scale - targetScale) * -5;
            Node.LocalScale = new(scale, scale, scale);
            if (scaleTime <= 0)
                break;
            scaleTime -= step;
            yield return Wait.PhysicsStep;
        }
        Node.LocalScale = new(targetScale, targetScale, targetScale);
    }

    protected override void OnUpdate()
    {
        // Waits until the current clip has played through, so falling does not cut the leap short.
        // This stands before the death test, so a queued clip still plays on a dead character.
        if (_queuedClip is { } queued && animator.NormalizedTime >= 1)
            (_queuedClip, _) = (null, PlayClipReturning(queued));
        if (IsDead)
            return;
        if (ChargeStarted)
        {
            // At the maximum, the next update either leaps by itself or, with AutoJump off, holds
            // the power and shows the full-power clip until release.
            if (JumpPower < JumpChargeMax)
            {
                JumpPower += Time.DeltaTime * JumpChargeSpeed;
                powerBar?.Show(JumpPower / JumpChargeMax);
                if (Sounds is { } source)
                    source.Pitch = JumpPower * 0.1f + 0.3f;
            }
            else if (AutoJump)
                EndJump();
            else
                animator.Play(FullPowerClip);
        }
        // IsFalling stays set until EndJump or PlaceOn clears it, so the clip is queued once per
        // fall rather than on every update.
        if (!IsFalling && Riding is null && body.Velocity.Y < 0)
        {
            IsFalling = true;
            _queuedClip = FallingClip;
        }
    }

    private bool PlayClipReturning(string name)
    {
        PlayClip(name);
        return true;
    }

    private void PlayClip(string name)
    {
        animator.Stop();
        animator.Restart(name);
    }

    /// <summary>
    /// Undoes Ride; does nothing when no column is being ridden.
    /// </summary>
    private void LetGo()
    {
        if (Riding is null)
            return;
        Node.SetParent(null);
        body.Kind = BodyKind.Dynamic;
        Riding = null;
    }

    private void Effect(Func<BurstSite, float, Color?, ParticleEmitter> burst) =>
        burst(Node.Position2D, EffectSize, Color.White).SortingOrder = EffectOrder;
}
