namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The scene's registry of shared templates and sound clips. The first live one stays; a newcomer removes itself.</summary>
public sealed class WaterBathTemplateRegistry(
    Func<Node> splash,
    Func<Node> lineFan,
    Func<Node> dynamicParticle,
    Func<Node> hydrant,
    AudioClip[] clips
) : Component
{
    public Func<Node> Splash { get; } = splash;
    public Func<Node> LineFan { get; } = lineFan;
    public Func<Node> DynamicParticle { get; } = dynamicParticle;
    public Func<Node> Hydrant { get; } = hydrant;
    public AudioClip[] Clips { get; } = clips;

    /// <summary>The circle radius of the drop template.</summary>
    public float DynamicParticleRadius { get; init; } = 0.1f;

    public static WaterBathTemplateRegistry? Instance =>
        Runtime.Current.Get<Slot>().Live is { IsAlive: true } live ? live : null;

    public AudioClip? FindAudio(string audioName) => Clips.FirstOrDefault(clip => clip.Name == audioName);

    protected override void OnCreate()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.Live is { IsAlive: true } && slot.Live != this)
            Node.Destroy();
        else
            slot.Live = this;
    }

    private sealed class Slot
    {
        public WaterBathTemplateRegistry? Live { get; set; }
    }
}
