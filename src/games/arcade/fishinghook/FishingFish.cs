namespace Lumora.Games.Arcade.FishingHook;

/// <summary>A swimming fish: it patrols five units either side of the camera and is caught by the hook.</summary>
public sealed class FishingFish(
    FishingGame manage,
    FishingTemplates templates,
    SpriteRenderer picture,
    IReadOnlyList<Sprite> sprites,
    IReadOnlyList<Sprite> sprites2,
    FishingSwim swim
) : Component
{
    public const string Word = "Fish1";
    public const float PatrolReach = 5;

    private FishingSwim _swim = swim;

    public int Num { get; private set; }
    public FishingSwim Swim => _swim;

    protected override void OnCreate()
    {
        _swim.Down = true;
        Num = Rng.Range(0, sprites.Count);
        picture.Sprite = sprites[Num];
        Node.Get<Collider2D>()!.TriggerEntered += contact => Touch(contact.Other.Node);
    }

    protected override void OnUpdate() => Patrol(Node, ref _swim, manage.MainCam.Position.X);

    /// <summary>Turns at the ends of the patrol and moves with inertia; the picture faces left at scale 1.</summary>
    public static void Patrol(Node fish, ref FishingSwim swim, float c)
    {
        var x = fish.Position.X;
        if (x >= c + PatrolReach)
        {
            fish.LocalScale = Vector3.One;
            (swim.Up, swim.Down) = (false, true);
        }
        else if (x <= c - PatrolReach)
        {
            fish.LocalScale = new(-1, 1, 1);
            (swim.Up, swim.Down) = (true, false);
        }
        fish.Position += new Vector3(swim.Step(Time.DeltaTime), 0, 0);
    }

    private void Touch(Node other)
    {
        if (!other.Name.Contains(FishingTarget.Name, StringComparison.Ordinal) || Node.IsDoomed)
            return;
        manage.Supply = true;
        manage.Rope.Fishing = false;
        var caught = Node.Build(templates.Fish2);
        caught.Position = new(Node.Position.X, Node.Position.Y, -1);
        caught.Get<SpriteRenderer>()!.Sprite = sprites2[Num];
        Node.Destroy();
    }
}
