/*
 * Runs a countdown that throws a salvo of fruit each time it ends, and clears away what falls into
 * the catcher. The constructor subscribes OnCatch to the catcher; Round must be set before
 * OnStart, which reads the miss cost from it. LoadLevel sets the pace and size of salvos, while
 * Round.ChosenLevel sets the cost. Pause freezes the countdown and also stops misses from being
 * charged.
 */
namespace Lumora.Games.Arcade.CutFruit;

/// <summary>
/// The dispenser below the screen: throws salvos of fruit up and inwards, and its trigger catches whatever falls back,
/// charging the miss cost for every uncut fruit.
/// </summary>
public sealed class CutFruitDispenser : Component
{
    public const string FruitTag = "Fruit";
    private const float DepthSpread = 5.1f;
    private const float SpinImpulse = 0.1f;
    private const float Inwards = -0.05f;
    private const float Lift = -1.5f;

    private readonly IReadOnlyList<Func<Node>> _fruits;

    public CutFruitDispenser(IReadOnlyList<Func<Node>> fruits, float powerScale, Collider catcher)
    {
        (_fruits, this.PowerScale) = (fruits, powerScale);
        catcher.TriggerEntered += OnCatch;
    }

    /// <summary>The round that a missed fruit costs; set by the scene's builder.</summary>
    public CutFruitUIManager? Round { get; set; }

    public float Timer { get; private set; }
    public int LoadLevel { get; set; }
    public float PowerScale { get; }
    public bool Pause { get; set; } = true;
    public float Withe { get; private set; } = 3;
    public int Score { get; set; } = -1;
    public bool Started { get; private set; }

    /// <summary>Throws one fruit.</summary>
    public Node Spawn()
    {
        var x = Rng.Range(-Withe, Withe);
        var z = Rng.Range(0, DepthSpread);
        var template = _fruits[Rng.Range(0, _fruits.Count)];
        var at = Node.Position + new Vector3(x, 0, z);
        var rotation = Quaternion.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
        var fruit = Node.Build(() =>
        {
            var made = template();
            made.Position = at;
            made.Rotation = rotation;
            return made;
        });
        var r1 = Rng.Range(1.5f, 1.8f);
        var r2 = Rng.Range(0.3f, 0.8f);
        // Gravity.Y points down and Lift is negative, so the product points up. With gravity -10,
        // PowerScale 1 and r1 1.6, vy is 24. A fruit at x 2 with r2 0.5 then gets a sideways speed
        // of 2 * -0.05 * 0.5 * 24 = -1.2, back towards the middle.
        var vy = PowerScale * r1 * Physics3D.Gravity.Y * Lift;
        var body = fruit.Require<Body3D>();
        body.Velocity = new(x * Inwards * r2 * vy, vy, 0);
        body.AddAngularImpulse(Rng.Source.OnSphere * SpinImpulse);
        return fruit;
    }

    /// <summary>Throws one more than the number at once, unless paused.</summary>
    protected override void OnStart()
    {
        Score = Round is not null && CutFruitLevel.Of(Round.ChosenLevel) is { } level ? level.MissCost : -1;
        // Half the view's height replaces the initial 3 as the sideways reach of the throws.
        Withe = Camera.Main.HalfHeight;
    }

    protected override void OnUpdate()
    {
        if (Pause)
            return;
        Timer -= Time.DeltaTime;
        if (!Started)
        {
            if (Timer > 0)
                return;
            Started = true;
            Timer = 0;
        }
        if (Timer > 0)
            return;
        // With an unknown level the timer stays run out, so the salvo goes off on the first frame
        // that finds a known one.
        if (CutFruitLevel.Of(LoadLevel) is not { } level)
            return;
        for (var i = 0; i < level.FruitsPerSalvo; i++)
            Spawn();
        Timer = level.SecondsBetween;
        Audio.Play(CutFruitArt.Throw);
    }

    private void OnCatch(Contact contact)
    {
        var thing = contact.OtherRoot;
        if (thing.Tag == FruitTag && !Pause && Round is not null)
        {
            Round.SetScore(Score);
            Audio.Play(CutFruitArt.Missed);
        }
        // Whatever enters is destroyed, charged or not, so nothing caught is left behind.
        thing.Destroy();
    }
}
