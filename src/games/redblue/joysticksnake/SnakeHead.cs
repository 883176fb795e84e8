using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>
/// The head: it turns at once to where the stick points (but not straight back), and steps 0.4 units on a beat of 0.4 s,
/// 0.2 s for 3 s after each press of the speed-up button; the body follows, each part into its leader's former place.
/// </summary>
public sealed class SnakeHead : Component
{
    public const float StepLength = 0.4f;
    public const float Beat = 0.4f;
    public const float FastBeat = 0.2f;
    public const float SpeedUpSeconds = 3;
    public const float DepthStep = 0.1f;
    public const string BodyName = "Body";
    public const string FoodName = "Food";

    private const float NoInput = 1e-10f;
    private const float NoLength = 0.00001f;
    private const float AboutTurnLeast = 179;
    private const float AboutTurnMost = 181;

    private readonly Func<Node> _body;
    private DelayedCall? _moving;

    public SnakeHead(VirtualJoystick virtualJoystick, FlickerSettings trainSet, Func<Node> body, Collider2D collider)
    {
        (VirtualJoystick, TrainSet, _body) = (virtualJoystick, trainSet, body);
        collider.TriggerEntered += OnEntered;
    }

    public VirtualJoystick VirtualJoystick { get; }
    public FlickerSettings TrainSet { get; }
    public JoystickSnakeManager Manager { get; set; } = null!;
    public Vector2 FlyingDirection { get; private set; }
    public List<Node> InsectBody { get; } = [];

    /// <summary>The seconds between steps now.</summary>
    public float CurrentBeat { get; private set; } = Beat;

    /// <summary>How many steps have been taken, paused ones not counted.</summary>
    public int Steps { get; private set; }

    public void GameStart()
    {
        Node.Position = Vector3.Zero;
        StartMoving(Beat);
        AddBody();
    }

    /// <summary>The speed-up button: the fast beat at once, and the usual one 3 s later, whatever happens meanwhile.</summary>
    public void TrySpeedUp()
    {
        StartMoving(FastBeat);
        After(SpeedUpSeconds, TrySpeedDown);
    }

    public void TrySpeedDown() => StartMoving(Beat);

    /// <summary>A new part, red or blue, at the template's place beside the head; it joins the body at the next step.</summary>
    public void AddBody()
    {
        var part = Node.Build(_body);
        part.Get<SpriteRenderer>()!.Color = TrainingScene.Glasses.RandomTint();
        part.Get<Flicker>()!
            .Switch(
                TrainSet.PlayerSet,
                FlickerSettings.FlickerSpeed(JoystickSnakeManager.FlickerFactor),
                TrainSet.OneColorSet,
                Rng.Range(0, 2)
            );
        part.Active = true;
        InsectBody.Add(part);
    }

    /// <summary>Turns to the stick at once; with the stick let go, or pushed straight back, the heading stays.</summary>
    public void MoveRotation()
    {
        var input = VirtualJoystick.InputVector;
        if (input.LengthSquared() < NoInput)
        {
            FlyingDirection = Vector2.Zero;
            return;
        }
        FlyingDirection = input.Length() > NoLength ? Vector2.Normalize(input) : Vector2.Zero;
        if (FlyingDirection == Vector2.Zero)
            return;
        var target = MathF.Atan2(FlyingDirection.Y, FlyingDirection.X) * Maths.ToDegrees - 90;
        var turn = MathF.Abs(Maths.DeltaAngle(Node.LocalAngles.Z, target));
        if (turn > AboutTurnLeast && turn < AboutTurnMost)
            return;
        Node.LocalAngles = new(0, 0, target);
    }

    /// <summary>One step: the head moves on, and each part from the newest back takes its leader's former place.</summary>
    public void Moving()
    {
        if (Manager.SetPanel.IsOpen || Manager.IsOver || Manager.IsMenuShown)
            return;
        Steps++;
        var (position, rotation) = (Node.Position, Node.Rotation);
        Node.Position += Vector3.Transform(Vector3.Up, Node.Rotation) * StepLength;
        for (var i = InsectBody.Count - 1; i >= 0; i--)
        {
            var part = InsectBody[i];
            var (before, turned) = (part.Position, part.Rotation);
            (part.Position, part.Rotation) = (position + new Vector3(0, 0, DepthStep), rotation);
            (position, rotation) = (before, turned);
        }
    }

    protected override void OnUpdate() => MoveRotation();

    private void StartMoving(float beat)
    {
        _moving?.Cancel();
        CurrentBeat = beat;
        _moving = Every(beat, Moving, firstAfter: 0);
    }

    private void OnEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (Manager.IsOver || !other.Active || other.Name.Contains(BodyName, StringComparison.Ordinal))
            return;
        if (other.Name.Contains(FoodName, StringComparison.Ordinal))
        {
            other.Active = false;
            Manager.SetFood();
            AddBody();
            Manager.Score += 1;
            Audio.Play(JoystickSnakeArt.ClipEat);
        }
        else
            Manager.GameOver();
    }
}
