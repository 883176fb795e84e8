/*
 * Moves the submarine up and down and decides what a contact does to it. Four values steer it:
 * PlayerStatus is the kind of motion, PlayerState whether it moves at all, PlayerVulnerability
 * what a hit does, and PowerupUsage whether a power-up may be started. Input sets the status, and
 * OnUpdate turns it into speed, tilt and height; a hit on a vulnerable submarine changes it to
 * Sinking, which ends in Crashed and stops the level. From there Revive brings it back into play,
 * or Reset returns it to its starting position, ready for EnableSubmarine.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The submarine: rising while held, falling when let go, its contacts, sinking, revive, shield and skins.</summary>
public sealed class SubRunPlayerManager : Component
{
    /// <summary>The saved progress, which outlasts the scene; the builder hands it over.</summary>
    public SubRunSaveManager Save { get; set; } = null!;

    public SubRunAudioManager Audio { get; set; } = null!;
    private const float FloorBelow = 0.8f;
    private const float LandedWithin = 0.1f;
    private const float FallSlowsWithin = 0.5f;
    private const float SmokeWithin = 0.25f;
    private const float SinkShare = 0.6f;
    private const float FloorPull = 2;
    private const float SmokeSeconds = 2;
    private const float ShieldSeconds = 0.25f;
    private const float GraceSeconds = 0.3f;
    private const float ReviveStep = 0.5f;
    private static readonly Vector2 LeaveDock = new(0.4f, 0.2f);
    private const float LeaveDockSeconds = 0.5f;

    public SubRunLevelManager LevelManager { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public required Sprite[] SubTextures { get; init; }
    public required SpriteRenderer SubRenderer { get; init; }
    public required Node ExtraSpeedFront { get; init; }
    public required Node ExtraSpeedTail { get; init; }
    public required Node Shield { get; init; }
    /// <summary>
    /// Both limits are heights: MinDepth is the upper one and MaxDepth the lower, so MinDepth has
    /// the greater value.
    /// </summary>
    public float MinDepth { get; init; }
    public float MaxDepth { get; init; }
    public float MaxRotation { get; init; }
    public float MaxVerticalSpeed { get; init; }
    public float DepthEdge { get; init; }
    public required ParticleEmitter Smoke { get; init; }
    public required ParticleEmitter Bubbles { get; init; }
    public required ParticleEmitter ReviveParticle { get; init; }
    public required PolygonCollider2D NormalCollider { get; init; }
    public required CircleCollider2D ShieldCollider { get; init; }
    public SubRunPlayerStatus PlayerStatus { get; set; }
    /// <summary>
    /// Also serves as the pause: while it is not Enabled, OnUpdate does nothing and the grace time
    /// stands still.
    /// </summary>
    public SubRunPlayerState PlayerState { get; set; } = SubRunPlayerState.Disabled;
    /// <summary>
    /// Disabled means that a hit does no harm; obstacles are still reported and hidden.
    /// </summary>
    public SubRunPlayerVulnerability PlayerVulnerability { get; set; } = SubRunPlayerVulnerability.Disabled;
    public SubRunPowerupUsage PowerupUsage { get; set; } = SubRunPowerupUsage.Disabled;
    public int CurrentSkinID { get; set; }
    public float Speed { get; set; }
    public float NewSpeed { get; set; }
    public float RotationDiv { get; set; }
    public Vector3 NewRotation { get; set; }
    public float DistanceToMax { get; set; }
    public float DistanceToMin { get; set; }
    public Vector2 StartingPosition { get; set; }

    private Routine? _grace;
    private Tween? _shieldScaling;

    /// <summary>The sea floor, where a wreck comes to rest.</summary>
    public float FloorY => MaxDepth - FloorBelow;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.TriggerEntered += contact => OnContact(contact.Other.Node);

    protected override void OnStart()
    {
        NewRotation = Vector3.Zero;
        StartingPosition = Node.Position2D;
        PlayerStatus = SubRunPlayerStatus.Idle;
        PlayerState = SubRunPlayerState.Disabled;
        PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        PowerupUsage = SubRunPowerupUsage.Disabled;
        // Speed divided by this gives the tilt, which is MaxRotation at MaxVerticalSpeed: with 20
        // and 8 the divisor is 0.4, and a speed of -4 tilts by -10 degrees.
        RotationDiv = MaxVerticalSpeed / MaxRotation;
        CurrentSkinID = Save.CurrentSkinId;
        SubRenderer.Sprite = Intact(CurrentSkinID);
    }

    public void EnableSubmarine()
    {
        PlayerStatus = SubRunPlayerStatus.Idle;
        PlayerState = SubRunPlayerState.Enabled;
        PlayerVulnerability = SubRunPlayerVulnerability.Enabled;
        PowerupUsage = SubRunPowerupUsage.Enabled;
        SubRenderer.Sprite = Intact(CurrentSkinID);
        PlayBubbles();
        MoveBy(LeaveDock, LeaveDockSeconds);
    }

    public void Reset()
    {
        NewRotation = Vector3.Zero;
        PlayerStatus = SubRunPlayerStatus.Idle;
        PlayerState = SubRunPlayerState.Disabled;
        PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        PowerupUsage = SubRunPowerupUsage.Disabled;
        SubRenderer.Sprite = Intact(CurrentSkinID);
        Bubbles.Stop();
        Bubbles.Clear();
        Bubbles.Paused = false;
        Node.LocalPosition = StartingPosition.WithZ(0);
        Node.LocalRotation = Quaternion.Identity;
        // A shield left up over a reset would stand on a submarine that a hit sinks: it is dropped with the rest.
        _grace?.Stop();
        _shieldScaling?.Kill();
        Shield.LocalScale = Vector3.Zero;
        NormalCollider.Enabled = true;
        ShieldCollider.Enabled = false;
    }

    public void UpdateInput(bool inputActive)
    {
        // A false leads to MovingDown only from MovingUp; from Idle or MovingDown either value
        // gives MovingUp. The method therefore fits one call per change of input, not one per
        // frame. Once the submarine sinks, input has no effect.
        PlayerStatus = (PlayerStatus, inputActive) switch
        {
            (SubRunPlayerStatus.Sinking or SubRunPlayerStatus.Crashed, _) => PlayerStatus,
            (SubRunPlayerStatus.MovingUp, false) => SubRunPlayerStatus.MovingDown,
            _ => SubRunPlayerStatus.MovingUp,
        };
    }

    public void Revive() => Run(ReviveProcess());

    public void ChangeSkin(int id)
    {
        CurrentSkinID = id;
        // A wreck keeps its damaged picture; the new skin shows once ReviveProcess or Reset draws
        // it from CurrentSkinID.
        if (PlayerStatus != SubRunPlayerStatus.Crashed)
            SubRenderer.Sprite = Intact(id);
    }

    public void SetPauseState(bool pauseState)
    {
        PlayerState = pauseState ? SubRunPlayerState.Disabled : SubRunPlayerState.Enabled;
        if (pauseState)
            Bubbles.Paused = true;
        else
            PlayBubbles();
    }

    public bool CanUsePowerup() =>
        PlayerState == SubRunPlayerState.Enabled && PowerupUsage == SubRunPowerupUsage.Enabled;

    public void ActivateExtraSpeed()
    {
        ExtraSpeedFront.Active = true;
        ExtraSpeedTail.Active = true;
        RaiseShield();
        // Must follow RaiseShield, which sets Shielded: with Disabled, a hit does not use up the
        // shield while the extra speed lasts.
        PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        PowerupUsage = SubRunPowerupUsage.Disabled;
    }

    public void DisableExtraSpeed()
    {
        ExtraSpeedFront.Active = false;
        ExtraSpeedTail.Active = false;
        // The collapse also starts the grace time, so the submarine becomes vulnerable only after
        // a further 0.3 seconds of play.
        CollapseShield();
        PowerupUsage = SubRunPowerupUsage.Enabled;
    }

    public void RaiseShield()
    {
        // A grace timer still counting from a lost shield would make the new one's wearer vulnerable.
        _grace?.Stop();
        PlayerVulnerability = SubRunPlayerVulnerability.Shielded;
        NormalCollider.Enabled = false;
        ShieldCollider.Enabled = true;
        _shieldScaling = ScaleShield(Vector2.One);
    }

    public void CollapseShield()
    {
        PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        NormalCollider.Enabled = true;
        ShieldCollider.Enabled = false;
        _shieldScaling = ScaleShield(Vector2.Zero);
        // Vulnerability comes back through this countdown, so an obstacle close behind the one
        // that took the shield can't sink the submarine at once.
        _grace = Run(EnableVulnerability(GraceSeconds));
    }

    public void DisableSmoke() => Smoke.Stop();

    /// <summary>Slides the submarine by the offset at an even pace; the game's pause does not hold it.</summary>
    private Tween MoveBy(Vector2 offset, float seconds) =>
        Node.TweenFrom(
                () => Node.Position2D,
                seconds,
                (start, t) => Node.LocalPosition = Vector2.Lerp(start, start + offset, t).WithZ(0)
            )
            .Eased(Ease.Linear);

    /// <summary>Grows or shrinks the shield in its plane at an even pace.</summary>
    private Tween ScaleShield(Vector2 to) =>
        Shield
            .TweenFrom(
                () => Shield.LocalScale.XY,
                ShieldSeconds,
                (start, t) => Shield.LocalScale = Vector2.Lerp(start, to, t).WithZ(0)
            )
            .Eased(Ease.Linear);

    protected override void OnUpdate()
    {
        if (PlayerState != SubRunPlayerState.Enabled)
            return;
        switch (PlayerStatus)
        {
            case SubRunPlayerStatus.MovingUp or SubRunPlayerStatus.MovingDown:
                // The order matters: the speed limits need this frame's distances, and the move
                // needs the limited speed.
                CalculateDistances();
                CalculateMovement();
                MoveAndRotate();
                break;
            case SubRunPlayerStatus.Sinking:
                Sink();
                break;
        }
    }

    public void CalculateDistances()
    {
        var y = Node.Position.Y;
        DistanceToMax = y - MaxDepth;
        DistanceToMin = MinDepth - y;
    }

    public void CalculateMovement()
    {
        // The speed changes by MaxVerticalSpeed each second; it is capped only within DepthEdge of
        // a limit.
        var step = MaxVerticalSpeed * Time.DeltaTime;
        if (PlayerStatus == SubRunPlayerStatus.MovingUp)
        {
            Speed += step;
            if (DistanceToMin < DepthEdge)
                UpperRule();
            else if (DistanceToMax < DepthEdge)
                LowerRule();
        }
        else
        {
            Speed -= step;
            if (DistanceToMax < DepthEdge)
                LowerRule();
            else if (DistanceToMin < DepthEdge)
                UpperRule();
        }
    }

    public void MoveAndRotate()
    {
        NewRotation = NewRotation with { Z = Speed / RotationDiv };
        Node.LocalRotation = Quaternion.Euler(NewRotation);
        Node.LocalPosition += new Vector3(0, Speed * Time.DeltaTime, 0);
    }

    public void Sink()
    {
        // DistanceToMin dates from the last steered frame, since sinking does not measure it
        // again. The rule limits the upward speed left in a submarine that was hit near the top.
        if (DistanceToMin < DepthEdge)
            UpperRule();
        var target = FloorY;
        var height = Node.Position.Y - target;
        // Close to the floor the speed shrinks with the height, so the floor itself would be
        // approached ever more slowly; LandedWithin ends the fall 0.1 above it.
        if (height > LandedWithin)
        {
            Speed -= SinkShare * MaxVerticalSpeed * Time.DeltaTime;
            if (height < FallSlowsWithin)
            {
                // Limits the fall to twice MaxVerticalSpeed per unit of height: with 8 it is -8 at
                // 0.5 above the floor and -3.2 at 0.2.
                var floor = FloorPull * MaxVerticalSpeed * (target - Node.Position.Y);
                NewSpeed = floor;
                if (Speed < floor)
                    Speed = floor;
            }
            MoveAndRotate();
            if (height < SmokeWithin && !Smoke.IsEmitting)
                Smoke.Play();
            return;
        }
        PlayerStatus = SubRunPlayerStatus.Crashed;
        LevelManager.StopLevel();
        After(SmokeSeconds, DisableSmoke);
    }

    public IEnumerable<Wait> EnableVulnerability(float time)
    {
        // Counts play time only, so a pause does not use up the grace.
        for (var waited = 0f; waited < time; )
        {
            if (PlayerState == SubRunPlayerState.Enabled)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        PlayerVulnerability = SubRunPlayerVulnerability.Enabled;
    }

    public IEnumerable<Wait> ReviveProcess()
    {
        SubRenderer.Sprite = Intact(CurrentSkinID);
        ReviveParticle.Play();
        NewRotation = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        // A wreck rests about FloorBelow under MaxDepth, and this lifts it back to that limit:
        // from 0.75 below, it rises 0.75.
        var rise = MathF.Abs(Node.Position.Y - MaxDepth);
        MoveBy(new(0, rise), ReviveStep);
        // A wreck's status stays Crashed during the rise, so input is ignored and OnUpdate does
        // not move the submarine against the tween.
        yield return Wait.Seconds(ReviveStep);
        PlayerStatus = SubRunPlayerStatus.Idle;
        PlayerState = SubRunPlayerState.Enabled;
        PlayerVulnerability = SubRunPlayerVulnerability.Enabled;
        PlayBubbles();
        yield return Wait.Seconds(ReviveStep);
        PowerupUsage = SubRunPowerupUsage.Enabled;
        ReviveParticle.Stop();
        ReviveParticle.Clear();
    }

    private void UpperRule()
    {
        // The cap falls in a straight line from MaxVerticalSpeed at DepthEdge away to zero at the
        // limit: with 8 and an edge of 1, it is 2 at 0.25 below. Past the limit it is negative and
        // drives the submarine back.
        NewSpeed = MaxVerticalSpeed * (MinDepth - Node.Position.Y) / DepthEdge;
        if (Speed > NewSpeed)
            Speed = NewSpeed;
    }

    private void LowerRule()
    {
        // Mirrors UpperRule: the speed may go no lower than this negative value, which turns
        // positive below MaxDepth.
        NewSpeed = MaxVerticalSpeed * (MaxDepth - Node.Position.Y) / DepthEdge;
        if (Speed < NewSpeed)
            Speed = NewSpeed;
    }

    /// <summary>
    /// Pictures come in pairs by skin, the damaged one first: skin 2 uses 4 after a hit and 5 while
    /// whole.
    /// </summary>
    private Sprite Intact(int skin) => SubTextures[2 * skin + 1];

    private void PlayBubbles()
    {
        Bubbles.Paused = false;
        if (!Bubbles.IsEmitting)
            Bubbles.Play();
    }

    private void OnContact(Node other)
    {
        var audio = Audio;
        // Coins are told by name, before the tags are looked at. Hiding the object also turns its
        // collider off, so it counts once; a layer with ChildCheck shows it again on reuse.
        if (other.Name.Contains(SubRunObjects.CoinWord, StringComparison.Ordinal))
        {
            LevelManager.CoinCollected(other.Position2D);
            SubRunObjects.TurnOn(other, false);
            audio?.PlayCoinCollected();
            return;
        }
        if (other.Tag == SubRunObjects.ObstacleTag)
        {
            LevelManager.Collision(other.Name, other.Position2D);
            SubRunObjects.TurnOn(other, false);
            audio?.PlayExplosion();
            if (other.Name == SubRunObjects.TorpedoName)
                SubRunObjects.SetChildActive(other, SubRunObjects.FireName, false);
            // With Disabled neither case applies: the obstacle is gone but the submarine goes on
            // unchanged, whether in its grace time, at extra speed or already sinking.
            switch (PlayerVulnerability)
            {
                case SubRunPlayerVulnerability.Shielded:
                    CollapseShield();
                    GuiManager.ShowAvailablePowerups();
                    break;
                case SubRunPlayerVulnerability.Enabled:
                    // Keeps a second hit on the way down from starting this again.
                    PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
                    PowerupUsage = SubRunPowerupUsage.Disabled;
                    PlayerStatus = SubRunPlayerStatus.Sinking;
                    SubRenderer.Sprite = SubTextures[2 * CurrentSkinID];
                    Bubbles.Stop();
                    break;
            }
            return;
        }
        if (other.Tag == SubRunObjects.PowerupTag)
        {
            SubRunObjects.TurnOn(other, false);
            SubRunObjects.SetChildActive(other, SubRunObjects.TrailName, false);
            audio?.PlayPowerupCollected();
            LevelManager.PowerupPickup(other.Name);
        }
    }
}
