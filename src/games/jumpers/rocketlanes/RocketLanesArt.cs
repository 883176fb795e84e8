namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>The pictures and sounds: rockets over a starry sky, rocks, coins and fruit.</summary>
internal static class RocketLanesArt
{
    public static readonly AudioClip Move = Sfx.Whoosh.Varied(nameof(RocketLanes));
    public static readonly AudioClip Crash = Sfx.Explosion.Varied(nameof(RocketLanes));
    public static readonly AudioClip Coin = Sfx.Coin.Varied(nameof(RocketLanes));
    public static readonly AudioClip Fruit = Sfx.Munch.Varied(nameof(RocketLanes));
    public static readonly AudioClip Buy = Sfx.Buy.Varied(nameof(RocketLanes));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(RocketLanes));

    public static readonly string[] Rockets =
    [
        "rocket",
        "flying-saucer",
        "airplane",
        "helicopter",
        "small-airplane",
        "balloon",
    ];
    public static readonly int[] Prices = [0, 15, 30, 50, 80, 120];

    public static readonly string[] Rocks = ["rock", "comet", "bomb"];
    public static readonly string[] Fruits = ["red-apple", "banana", "grapes", "watermelon", "strawberry", "peach"];

    /// <summary>How far each picture is turned so that it flies up the screen.</summary>
    private static readonly float[] Turns = [-45, 0, -45, 0, -45, 0];

    public static Sprite Upright(string name) =>
        Draw.Sprite(240, 240, pen => pen.Picture(name, 120, 120, 220, Turns[Array.IndexOf(Rockets, name)]));

    public static Sprite Sky => Backdrops.Space(640, 1400);

    /// <summary>The lane marks: dashed lines between the lanes.</summary>
    public static Sprite LaneLine { get; } =
        Draw.Sprite(
            20,
            400,
            pen =>
            {
                for (var y = 0; y < 400; y += 100)
                    pen.Box(4, y + 10, 12, 60, Color.White.WithAlpha(0.35f), radius: 6);
            }
        );
}
