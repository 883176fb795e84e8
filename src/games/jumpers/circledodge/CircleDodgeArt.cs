namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The pictures and sounds: a rocket round a space portal, rocks and stars, in grey for the glasses.</summary>
internal static class CircleDodgeArt
{
    /// <summary>The click of the buttons, a star reaching the score, the crash: the entries of the controller's sounds.</summary>
    public static readonly AudioClip[] Sounds =
    [
        Sfx.Click.Varied(nameof(CircleDodge)),
        Synth.Mix(Sfx.Star.Varied(nameof(CircleDodge)), Sfx.Sparkle.Pitched(4).AtVolume(0.4f).After(0.05f)),
        Synth.Mix(Sfx.Crash.Varied(nameof(CircleDodge)), Synth.Noise(0.4f, fromHz: 300, toHz: 90, swell: 0.1f)),
    ];

    public static readonly string[] ObstacleNames = ["rock", "comet", "bomb"];
    public static readonly string[] ScoreNames = ["star", "gem-stone", "crescent-moon"];

    /// <summary>The portal in the middle, a swirl of white and grey arms that both eyes see.</summary>
    public static Sprite Portal { get; } =
        Draw.Sprite(
            400,
            400,
            pen =>
            {
                pen.Circle(200, 200, 190, Brush.Radial(Color.Hex(0x5A5A66), Color.Hex(0x141418)));
                for (var arm = 0; arm < 5; arm++)
                    pen.Arc(200, 200, 60 + arm * 24, arm * 72, 200, Color.Grey.WithAlpha(0.9f), 14);
                pen.Circle(200, 200, 40, Color.White);
            }
        );

    /// <summary>The orbit the rocket flies along.</summary>
    public static Sprite Orbit => Shapes.DashedRing;

    public static Sprite Rocket(Glasses glasses) => Picture("rocket", glasses);

    public static Sprite Picture(string name, Glasses glasses) =>
        glasses == Glasses.None ? Pictures.Get(name) : Pictures.Grey(name);

    public static Sprite Space => Backdrops.Space(1080, 1920);
}
