namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The submarine: rising while held, falling when let go, its contacts, sinking, revive, shield and skins.</summary>
public sealed class SubRunPlayerManager : Component
{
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

    public SubRunLevelManager levelManager = null!;
    public SubRunGUIManager guiManager = null!;
    public required Sprite[] subTextures { get; init; }
    public required SpriteRenderer subRenderer { get; init; }
    public required Node extraSpeedFront { get; init; }
    public required Node extraSpeedTail { get; init; }
    public required Node shield { get; init; }
    public float minDepth { get; init; }
    public float maxDepth { get; init; }
    public float maxRotation { get; init; }
    public float maxVerticalSpeed { get; init; }
    public float depthEdge { get; init; }
    public required ParticleEmitter smoke { get; init; }
    public required ParticleEmitter bubbles { get; init; }
    public required ParticleEmitter reviveParticle { get; init; }
    public required PolygonCollider2D normalCollider { get; init; }
    public required CircleCollider2D shieldCollider { get; init; }
    public SubRunPlayerStatus playerStatus;
    public SubRunPlayerState playerState = SubRunPlayerState.Disabled;
    public SubRunPlayerVulnerability playerVulnerability = SubRunPlayerVulnerability.Disabled;
    public SubRunPowerupUsage powerupUsage = SubRunPowerupUsage.Disabled;
    public int currentSkinID;
    public float speed;
    public float newSpeed;
    public float rotationDiv;
    public Vector3 newRotation;
    public float distanceToMax;
    public float distanceToMin;
    public Vector2 startingPos;

    private Routine? _grace;
    private Tween? _shieldScaling;

    /// <summary>The sea floor, where a wreck comes to rest.</summary>
    public float FloorY => maxDepth - FloorBelow;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.TriggerEntered += contact => OnContact(contact.Other.Node);

    protected override void OnStart()
    {
        newRotation = Vector3.Zero;
        startingPos = Node.Position2D;
        playerStatus = SubRunPlayerStatus.Idle;
        playerState = SubRunPlayerState.Disabled;
        playerVulnerability = SubRunPlayerVulnerability.Disabled;
        powerupUsage = SubRunPowerupUsage.Disabled;
        rotationDiv = maxVerticalSpeed / maxRotation;
        currentSkinID = SubRunSaveManager.Instance.CurrentSkinId;
        subRenderer.Sprite = Intact(currentSkinID);
    }

    public void EnableSubmarine()
    {
        playerStatus = SubRunPlayerStatus.Idle;
        playerState = SubRunPlayerState.Enabled;
        playerVulnerability = SubRunPlayerVulnerability.Enabled;
        powerupUsage = SubRunPowerupUsage.Enabled;
        subRenderer.Sprite = Intact(currentSkinID);
        PlayBubbles();
        MoveBy(LeaveDock, LeaveDockSeconds);
    }

    public void Reset()
    {
        newRotation = Vector3.Zero;
        playerStatus = SubRunPlayerStatus.Idle;
        playerState = SubRunPlayerState.Disabled;
        playerVulnerability = SubRunPlayerVulnerability.Disabled;
        powerupUsage = SubRunPowerupUsage.Disabled;
        subRenderer.Sprite = Intact(currentSkinID);
        bubbles.Stop();
        bubbles.Clear();
        bubbles.Paused = false;
        Node.LocalPosition = startingPos.WithZ(0);
        Node.LocalRotation = Quaternion.Identity;
        // A shield left up over a reset would stand on a submarine that a hit sinks: it is dropped with the rest.
        _grace?.Stop();
        _shieldScaling?.Kill();
        shield.LocalScale = Vector3.Zero;
        normalCollider.Enabled = true;
        shieldCollider.Enabled = false;
    }

    public void UpdateInput(bool inputActive)
    {
        playerStatus = (playerStatus, inputActive) switch
        {
            (SubRunPlayerStatus.Sinking or SubRunPlayerStatus.Crashed, _) => playerStatus,
            (SubRunPlayerStatus.MovinUp, false) => SubRunPlayerStatus.MovingDown,
            _ => SubRunPlayerStatus.MovinUp,
        };
    }

    public void Revive() => Run(ReviveProcess());

    public void ChangeSkin(int id)
    {
        currentSkinID = id;
        if (playerStatus != SubRunPlayerStatus.Crashed)
            subRenderer.Sprite = Intact(id);
    }

    public void SetPauseState(bool pauseState)
    {
        playerState = pauseState ? SubRunPlayerState.Disabled : SubRunPlayerState.Enabled;
        if (pauseState)
            bubbles.Paused = true;
        else
            PlayBubbles();
    }

    public bool CanUsePowerup() =>
        playerState == SubRunPlayerState.Enabled && powerupUsage == SubRunPowerupUsage.Enabled;

    public void ActivateExtraSpeed()
    {
        extraSpeedFront.Active = true;
        extraSpeedTail.Active = true;
        RaiseShield();
        playerVulnerability = SubRunPlayerVulnerability.Disabled;
        powerupUsage = SubRunPowerupUsage.Disabled;
    }

    public void DisableExtraSpeed()
    {
        extraSpeedFront.Active = false;
        extraSpeedTail.Active = false;
        CollapseShield();
        powerupUsage = SubRunPowerupUsage.Enabled;
    }

    public void RaiseShield()
    {
        // A grace timer still counting from a lost shield would make the new one's wearer vulnerable.
        _grace?.Stop();
        playerVulnerability = SubRunPlayerVulnerability.Shielded;
        normalCollider.Enabled = false;
        shieldCollider.Enabled = true;
        _shieldScaling = ScaleShield(Vector2.One);
    }

    public void CollapseShield()
    {
        playerVulnerability = SubRunPlayerVulnerability.Disabled;
        normalCollider.Enabled = true;
        shieldCollider.Enabled = false;
        _shieldScaling = ScaleShield(Vector2.Zero);
        _grace = Run(EnableVulnerability(GraceSeconds));
    }

    public void DisableSmoke() => smoke.Stop();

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
        shield
            .TweenFrom(
                () => shield.LocalScale.XY,
                ShieldSeconds,
                (start, t) => shield.LocalScale = Vector2.Lerp(start, to, t).WithZ(0)
            )
            .Eased(Ease.Linear);

    protected override void OnUpdate()
    {
        if (playerState != SubRunPlayerState.Enabled)
            return;
        switch (playerStatus)
        {
            case SubRunPlayerStatus.MovinUp or SubRunPlayerStatus.MovingDown:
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
        distanceToMax = y - maxDepth;
        distanceToMin = minDepth - y;
    }

    public void CalculateMovement()
    {
        var step = maxVerticalSpeed * Time.DeltaTime;
        if (playerStatus == SubRunPlayerStatus.MovinUp)
        {
            speed += step;
            if (distanceToMin < depthEdge)
                UpperRule();
            else if (distanceToMax < depthEdge)
                LowerRule();
        }
        else
        {
            speed -= step;
            if (distanceToMax < depthEdge)
                LowerRule();
            else if (distanceToMin < depthEdge)
                UpperRule();
        }
    }

    public void MoveAndRotate()
    {
        newRotation = newRotation with { Z = speed / rotationDiv };
        Node.LocalRotation = Quaternion.Euler(newRotation);
        Node.LocalPosition += new Vector3(0, speed * Time.DeltaTime, 0);
    }

    public void Sink()
    {
        if (distanceToMin < depthEdge)
            UpperRule();
        var target = FloorY;
        var height = Node.Position.Y - target;
        if (height > LandedWithin)
        {
            speed -= SinkShare * maxVerticalSpeed * Time.DeltaTime;
            if (height < FallSlowsWithin)
            {
                var floor = FloorPull * maxVerticalSpeed * (target - Node.Position.Y);
                newSpeed = floor;
                if (speed < floor)
                    speed = floor;
            }
            MoveAndRotate();
            if (height < SmokeWithin && !smoke.IsEmitting)
                smoke.Play();
            return;
        }
        playerStatus = SubRunPlayerStatus.Crashed;
        levelManager.StopLevel();
        After(SmokeSeconds, DisableSmoke);
    }

    public IEnumerable<Wait> EnableVulnerability(float time)
    {
        for (var waited = 0f; waited < time; )
        {
            if (playerState == SubRunPlayerState.Enabled)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        playerVulnerability = SubRunPlayerVulnerability.Enabled;
    }

    public IEnumerable<Wait> ReviveProcess()
    {
        subRenderer.Sprite = Intact(currentSkinID);
        reviveParticle.Play();
        newRotation = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        var rise = MathF.Abs(Node.Position.Y - maxDepth);
        MoveBy(new(0, rise), ReviveStep);
        yield return Wait.Seconds(ReviveStep);
        playerStatus = SubRunPlayerStatus.Idle;
        playerState = SubRunPlayerState.Enabled;
        playerVulnerability = SubRunPlayerVulnerability.Enabled;
        PlayBubbles();
        yield return Wait.Seconds(ReviveStep);
        powerupUsage = SubRunPowerupUsage.Enabled;
        reviveParticle.Stop();
        reviveParticle.Clear();
    }

    private void UpperRule()
    {
        newSpeed = maxVerticalSpeed * (minDepth - Node.Position.Y) / depthEdge;
        if (speed > newSpeed)
            speed = newSpeed;
    }

    private void LowerRule()
    {
        newSpeed = maxVerticalSpeed * (maxDepth - Node.Position.Y) / depthEdge;
        if (speed < newSpeed)
            speed = newSpeed;
    }

    private Sprite Intact(int skin) => subTextures[2 * skin + 1];

    private void PlayBubbles()
    {
        bubbles.Paused = false;
        if (!bubbles.IsEmitting)
            bubbles.Play();
    }

    private void OnContact(Node other)
    {
        var audio = SubRunAudioManager.Alive;
        if (other.Name.Contains(SubRunObjects.CoinWord, StringComparison.Ordinal))
        {
            levelManager.CoinCollected(other.Position2D);
            SubRunObjects.TurnOn(other, false);
            audio?.PlayCoinCollected();
            return;
        }
        if (other.Tag == SubRunObjects.ObstacleTag)
        {
            levelManager.Collision(other.Name, other.Position2D);
            SubRunObjects.TurnOn(other, false);
            audio?.PlayExplosion();
            if (other.Name == SubRunObjects.TorpedoName)
                SubRunObjects.SetChildActive(other, SubRunObjects.FireName, false);
            switch (playerVulnerability)
            {
                case SubRunPlayerVulnerability.Shielded:
                    CollapseShield();
                    guiManager.ShowAvailablePowerups();
                    break;
                case SubRunPlayerVulnerability.Enabled:
                    playerVulnerability = SubRunPlayerVulnerability.Disabled;
                    powerupUsage = SubRunPowerupUsage.Disabled;
                    playerStatus = SubRunPlayerStatus.Sinking;
                    subRenderer.Sprite = subTextures[2 * currentSkinID];
                    bubbles.Stop();
                    break;
            }
            return;
        }
        if (other.Tag == SubRunObjects.PowerupTag)
        {
            SubRunObjects.TurnOn(other, false);
            SubRunObjects.SetChildActive(other, SubRunObjects.TrailName, false);
            audio?.PlayPowerupCollected();
            levelManager.PowerupPickup(other.Name);
        }
    }
}
