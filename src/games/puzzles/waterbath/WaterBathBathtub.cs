namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The tub: takes placed drops out of play, splashes for what falls in fast, and marks the level won for the duck.</summary>
public sealed class WaterBathBathtub(WaterBathLevelStage stage, WaterBathSound2D sound) : WaterBathPrimitives
{
    private const float SplashSpeed = 2;

    /// <summary>Splashes that have played out are fired again, rather than a new one made for every drop.</summary>
    private readonly List<ParticleEmitter> _splashes = [];

    public Node? Bubbles { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bubbles = Node.Find("qipao");
        foreach (var trigger in Node.AllInChildren<Collider2D>().Where(collider => collider.IsTrigger))
            trigger.TriggerEntered += OnEnter;
    }

    private void OnEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Name.Contains("DynamicParticle"))
            stage.Shower?.RemoveWaterParticle(other);
        else if ((contact.Other as Collider2D)?.Body is { } body && body.Velocity.Length() > SplashSpeed)
        {
            var splash = Splash(stage);
            splash.Node.Position = new(other.Position.X, Node.Position.Y + OriginalScale.Y * 0.5f, 0);
            splash.Play();
            sound.PlaySoundEffect("SFX:intowater");
        }
        if (contact.OtherRoot.Get<WaterBathDuck>() is not null && stage.State == WaterBathLevelStage.GameState.Starting)
            stage.State = WaterBathLevelStage.GameState.Success;
    }

    private ParticleEmitter Splash(WaterBathLevelStage stage)
    {
        _splashes.RemoveAll(static splash => !splash.IsAlive);
        if (_splashes.Find(static splash => !splash.IsPlaying) is { } done)
            return done;
        var made = Node.Build(WaterBathTemplates.Splash);
        made.SetParent(stage.LevelObjectParent, keepWorldPose: false);
        var emitter = made.Require<ParticleEmitter>();
        emitter.DestroysWhenDone = false;
        _splashes.Add(emitter);
        return emitter;
    }
}
