namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>A shape of blocks that falls, slides and turns until it lands.</summary>
public sealed class RowClearShape(RowClearModel model, RowClearSounds sounds, SpriteRenderer[] blocks, Node pivot)
    : Component
{
    /// <summary>Marks the blocks, and before any exist the drawing of the board.</summary>
    public const string BlockTag = "Block";

    private const float Multiple = 20;
    private const int RocketRows = 5;
    private const float UpgradeFactor = 1.5f;
    private const float QuarterTurn = -90;

    private float _timer;
    private bool _isSpeedUp;
    private bool _isRocket;
    private bool _hasRocket;

    public IReadOnlyList<SpriteRenderer> Blocks => blocks;
    public bool IsPause { get; private set; }

    /// <summary>Raised when it has landed and lies in the pile.</summary>
    public event Action? Landed;

    /// <summary>Raised the first time it rockets down.</summary>
    public event Action? RocketFired;

    /// <summary>Seconds for one row of fall.</summary>
    public float NormalStepTime { get; private set; }

    public void Init(Color colour, float stepTime)
    {
        foreach (var block in blocks)
            block.Color = colour;
        SetSpeed(stepTime);
    }

    public void SpeedUp() => _isSpeedUp = true;

    public void Rocket() => _isRocket = true;

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;

    public void SetSpeed(float stepTime) => NormalStepTime = stepTime;

    public float Upgrade() => NormalStepTime /= UpgradeFactor;

    public void StepLeft() => Step(Vector2.Left);

    public void StepRight() => Step(Vector2.Right);

    public void RotateShape()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        Node.RotateAround(pivot.Position, Vector3.Forward, QuarterTurn);
        if (model.IsShapePositionValid(this))
            sounds.PlayControl();
        else
            (Node.Position, Node.Rotation) = (position, rotation);
    }

    /// <summary>Falls up to so many rows, or lands if it cannot fall one.</summary>
    public void Fall(int step)
    {
        // Row by row, so that a fast shape cannot pass through the pile into a hole.
        var fallen = 0;
        while (fallen < step && TryMove(Vector2.Down))
            fallen++;
        if (fallen > 0)
        {
            sounds.PlayDrop();
            return;
        }
        Pause();
        model.PlaceShape(this);
        Landed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsPause)
            Descend();
        // It may just have landed.
        if (!IsPause)
            ReadInput();
    }

    private void Descend()
    {
        _timer += Time.DeltaTime;
        if (_isRocket)
        {
            Fall(RocketRows);
            if (!_hasRocket)
                RocketFired?.Invoke();
            _hasRocket = true;
        }
        else if (_timer > (_isSpeedUp ? NormalStepTime / Multiple : NormalStepTime))
        {
            _timer = 0;
            Fall(1);
        }
    }

    private void ReadInput()
    {
        if (GameControls.LeftArrowDown())
            StepLeft();
        if (GameControls.RightArrowDown())
            StepRight();
        if (GameControls.UpArrowDown())
            RotateShape();
        if (GameControls.DownArrowDown())
            SpeedUp();
    }

    private void Step(Vector2 direction)
    {
        if (TryMove(direction))
            sounds.PlayControl();
    }

    private bool TryMove(Vector2 step)
    {
        Node.Position2D += step;
        if (model.IsShapePositionValid(this))
            return true;
        Node.Position2D -= step;
        return false;
    }
}
