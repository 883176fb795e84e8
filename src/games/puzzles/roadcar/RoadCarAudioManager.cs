namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Plays the game's sounds by name, each on a source of its own.</summary>
public sealed class RoadCarAudioManager : Component
{
    public const string Button = "Button";
    public const string Explosion = "Explosion";
    public const string Coin = "Coin";
    public const string Fuel = "Fuel";

    private const string Game = "roadcar";

    private static readonly RoadCarSound Click = new(Button, Sfx.Click.Varied(Game));
    private static readonly RoadCarSound[] Sounds =
    [
        Click,
        new(Explosion, Sfx.Explosion.Varied(Game), Volume: 0.8f),
        new(Coin, Sfx.Coin.Varied(Game)),
        new(Fuel, Sfx.PowerUp.Varied(Game)),
    ];

    private readonly Dictionary<string, SoundSource> _sources = [];

    /// <summary>Clicks and opens a scene. The click is on no source, since those fall silent with their scene.</summary>
    public static void ClickTo(string scene)
    {
        Audio.Play(Click.Clip, Click.Volume, Click.Pitch);
        GameScenes.Load(scene);
    }

    public void Play(string name) => _sources[name].Play();

    protected override void OnAttached()
    {
        foreach (var sound in Sounds)
            _sources[sound.Name] = Node.Add(
                new SoundSource(sound.Clip)
                {
                    Volume = sound.Volume,
                    Pitch = sound.Pitch,
                    Loop = sound.Loop,
                }
            );
    }
}
