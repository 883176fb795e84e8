namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>
/// A fruit sliding left towards the knife. The swinging knife cuts it in two halves that fly apart; the line behind the
/// knife costs a life; the edge of the field removes it.
/// </summary>
public sealed class SlidingFruit : Component
{
    public const string KnifeTag = "Knife";
    public const string FinishTag = "FinishLine";
    public const string EdgeTag = "Edge";

    /// <summary>The speed of a difficulty is a tenth of a step in a frame at this rate; slower or faster displays scale it.</summary>
    public const float FramesPerSecond = 60;

    private const float StepsPerSpeed = 10;
    private const float CutLife = 1;
    private const float HalfFlight = 0.6f;
    private const float HalfTurn = 35;

    private readonly FruitCuttingManager _manager;
    private FruitCuttingManager.Config? _config;

    public SlidingFruit(
        FruitCuttingManager manager,
        SpriteRenderer wholePicture,
        SpriteRenderer rightHalf,
        SpriteRenderer leftHalf,
        SphereCollider3D sphereCollider
    )
    {
        (_manager, WholePicture, RightHalf, LeftHalf, SphereCollider) = (
            manager,
            wholePicture,
            rightHalf,
            leftHalf,
            sphereCollider
        );
        SphereCollider.TriggerEntered += OnTrigger;
    }

    public SpriteRenderer WholePicture { get; }
    public SpriteRenderer RightHalf { get; }
    public SpriteRenderer LeftHalf { get; }
    public SphereCollider3D SphereCollider { get; }
    public bool IsMove { get; private set; }
    public float Speed { get; private set; }
    public bool IsCut { get; private set; }
    public FruitCuttingManager.Config? Config => _config;

    public void SetConfig(FruitCuttingManager.Config config)
    {
        _config = config;
        WholePicture.Sprite = config.WholeSprites;
        RightHalf.Sprite = LeftHalf.Sprite = config.SliceSprites;
        if (_manager.PaintsFruit)
        {
            var colour = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
            WholePicture.Color = RightHalf.Color = LeftHalf.Color = colour;
        }
        IsMove = true;
        Speed = config.Speed;
        Node.LocalScale = new(config.Size);
    }

    protected override void OnUpdate()
    {
        if (_manager.IsFrozen || !IsMove)
            return;
        // The step is set per frame at 60 frames a second, and scaled by the frame's time so that no display changes it.
        var step = Speed * StepsPerSpeed * FramesPerSecond * Time.DeltaTime;
        Node.Position -= new Vector3(step, 0, 0);
    }

    private void OnTrigger(Contact contact)
    {
        switch (contact.Other.Node.Tag)
        {
            case KnifeTag when !IsCut:
                Cut();
                break;
            case EdgeTag:
                Node.Destroy();
                break;
            case FinishTag when !IsCut:
                _manager.LoseLife();
                break;
        }
    }

    private void Cut()
    {
        IsCut = true;
        _manager.AddScore();
        SphereCollider.Enabled = false;
        WholePicture.Node.Active = false;
        (LeftHalf.Node.Active, RightHalf.Node.Active) = (true, true);
        Fly(LeftHalf, -1);
        Fly(RightHalf, 1);
        Audio.Play(FruitCuttingArt.Cuts[Rng.Range(0, FruitCuttingArt.Cuts.Count)]);
        After(CutLife, Node.Destroy);
    }

    private static void Fly(SpriteRenderer half, int side)
    {
        half.Node.TweenLocalPosition(new Vector2(side * HalfFlight, -HalfFlight), CutLife).Eased(Ease.OutQuad);
        half.Node.TweenAngle(-side * HalfTurn, CutLife);
        half.TweenAlpha(0, CutLife).Eased(Ease.InQuad);
    }
}
