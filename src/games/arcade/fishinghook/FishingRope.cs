namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// The rope from the anchor: its y scale is its length, 0.8 at rest. At rest it swings with inertia between about 40°
/// either way; a cast lets it out along its angle to 4, and it is drawn back to rest.
/// </summary>
public sealed class FishingRope(FishingGame manage, Node pos1, FishingSwim swing) : Component
{
    public const float RestLength = 0.8f;
    public const float FullLength = 4;
    public const float CastRate = 2.5f;
    public const float PullRate = 1.5f;

    /// <summary>Casting is allowed, and the swing runs, up to this length.</summary>
    public const float SwingLength = 1;

    private FishingSwim _swing = swing;

    public bool Fishing { get; set; }
    public Node Pos1 { get; private set; } = pos1;
    public float RSpeed { get; private set; } = FishingDifficulty.Defaults.RightSpeed;
    public float LSpeed { get; private set; } = FishingDifficulty.Defaults.LeftSpeed;
    public float Length => Node.LocalScale.Y;
    public FishingSwim Swing => _swing;

    public void RefreshDifficulty()
    {
        if (FishingDifficulty.Stored() is { } difficulty)
            (RSpeed, LSpeed) = (difficulty.RightSpeed, difficulty.LeftSpeed);
    }

    protected override void OnStart()
    {
        RefreshDifficulty();
        _swing.Down = true;
    }

    protected override void OnUpdate()
    {
        var t = Time.DeltaTime;
        // Once the time is up the rope stays as it is.
        if (!manage.End && !manage.IsOver)
            Reel(t);
        Node.Position = Pos1.Position;
        if (Length > SwingLength)
            return;
        var z = Node.Angle;
        if (z is >= 40 and <= 60)
            (_swing.Up, _swing.Down) = (false, true);
        else if (z is >= 310 and <= 330)
            (_swing.Up, _swing.Down) = (true, false);
        Node.Angle = z + LSpeed * _swing.Step(t);
    }

    private void Reel(float t)
    {
        if (Fishing)
        {
            SetLength(Length + RSpeed * CastRate * t);
            if (Length >= FullLength)
                Fishing = false;
            if (Fishing)
                return;
        }
        if (manage.Started != 1)
            return;
        SetLength(Length - RSpeed * PullRate * t);
        if (Length <= RestLength)
            Node.LocalScale = new(1, RestLength, 1);
    }

    private void SetLength(float length) => Node.LocalScale = new(1, length, 1);
}
