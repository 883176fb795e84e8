namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The scene's registry of shared templates and sound clips. The first live one stays; a newcomer removes itself.</summary>
public sealed class WaterBathTemplateRegistry(
    Func<Node> splash,
    Func<Node> lineFan,
    Func<Node> dynamicParticle,
    Func<Node> hydrant,
    AudioClip[] clips
) : SceneSingleton<WaterBathTemplateRegistry>
{
    public Func<Node> Splash { get; } = splash;
    public Func<Node> LineFan { get; } = lineFan;
    public Func<Node> DynamicParticle { get; } = dynamicParticle;
    public Func<Node> Hydrant { get; } = hydrant;
    public AudioClip[] Clips { get; } = clips;

    /// <summary>The circle radius of the drop template.</summary>
    public float DynamicParticleRadius { get; init; } = 0.1f;

    public AudioClip? FindAudio(string audioName) => FindAudio(null, audioName);

    /// <summary>The clip named by a folder and a name together, found without joining them.</summary>
    public AudioClip? FindAudio(string? folder, ReadOnlySpan<char> name)
    {
        var prefix = folder.AsSpan();
        foreach (var clip in Clips)
        {
            var whole = clip.Name.AsSpan();
            if (whole.Length == prefix.Length + name.Length && whole.StartsWith(prefix) && whole.EndsWith(name))
                return clip;
        }
        return null;
    }

    protected override void OnCreate()
    {
        if (Alive is { } first && first != this)
            Node.Destroy();
        else
            Register();
    }
}
