namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The scene's registry of shared templates and sound clips. The first live one stays; a newcomer removes itself.</summary>
public sealed class HelpShowerTelvoList(
    Func<Node> intowater,
    Func<Node> lineFan,
    Func<Node> dynamicParticle,
    Func<Node> huasha,
    AudioClip[] audioLists
) : Component
{
    public Func<Node> intowater { get; } = intowater;
    public Func<Node> Line_fan { get; } = lineFan;
    public Func<Node> DynamicParticle { get; } = dynamicParticle;
    public Func<Node> Huasha { get; } = huasha;
    public AudioClip[] AudioLists { get; } = audioLists;

    /// <summary>The circle radius of the drop template.</summary>
    public float DynamicParticleRadius { get; init; } = 0.1f;

    public static HelpShowerTelvoList? Instance =>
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
        public HelpShowerTelvoList? Live;
    }
}
