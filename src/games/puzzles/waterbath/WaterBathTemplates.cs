namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The scene's registry of shared templates and sound clips. The first live one stays; a newcomer removes itself.</summary>
public sealed class WaterBathTemplates(
    Func<Node> intowater,
    Func<Node> lineFan,
    Func<Node> dynamicParticle,
    Func<Node> hydrant,
    AudioClip[] audioLists
) : Component
{
    public Func<Node> IntoWater { get; } = intowater;
    public Func<Node> LineFan { get; } = lineFan;
    public Func<Node> DynamicParticle { get; } = dynamicParticle;
    public Func<Node> Hydrant { get; } = hydrant;
    public AudioClip[] AudioLists { get; } = audioLists;

    /// <summary>The circle radius of the drop template.</summary>
    public float DynamicParticleRadius { get; init; } = 0.1f;

    public static WaterBathTemplates? Instance =>
        Runtime.Current.Get<Slot>().Live is { IsAlive: true } live ? live : null;

    public AudioClip? FindAudio(string audioName) => AudioLists.FirstOrDefault(clip => clip.Name == audioName);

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
        public WaterBathTemplates? Live { get; set; }
    }
}
