/*
 * Draws the car, track and kerb sprites in code and gathers the pictures, colours and sounds that
 * the scene builder uses. All of it sits in constants and static fields that are set once, when
 * the type is initialised. A skin is known by its index in Skins, and the same index finds its
 * sprite in CarSprites and its entry in the scene's skin settings.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The drift car's pictures and sounds: cars seen from above, the track, the rings and the coins.</summary>
internal static class DriftCarArt
{
    /// <summary>
    /// Width and length keep the proportions of the 124 by 210 picture; changing one alone would
    /// stretch the car.
    /// </summary>
    public const float CarWidth = 0.62f;
    public const float CarLength = 1.05f;
    public const float CoinSize = 0.55f;

    /// <summary>Body and stripe of each skin, in the store's order.</summary>
    public static readonly (uint Body, uint Stripe, int Price)[] Skins =
    [
        (0xF2545B, 0xFFFDF7, 0),
        (0x2E9BF0, 0xFFFDF7, 40),
        (0x3DBE6C, 0xFFC53D, 60),
        (0xFF8A3D, 0x26335C, 80),
        (0x8B6CF0, 0xFFFDF7, 120),
        (0xF0628F, 0xFFC53D, 160),
        (0xFFC53D, 0xF2545B, 220),
        (0xE6ECF5, 0x2E9BF0, 300),
    ];

    /// <summary>
    /// Must stay below Skins: static fields are set in the order they are written, and Skins would
    /// still be null above it.
    /// </summary>
    public static readonly Sprite[] CarSprites = [.. Skins.Select(skin => Car(skin.Body, skin.Stripe))];

    /// <summary>Asphalt with dashed lanes, repeating upward, 4 units a tile.</summary>
    public static readonly Sprite Track = Draw.Sprite(
        400,
        400,
        pen =>
        {
            pen.Fill(Color.Hex(0x5E6784));
            // The fixed seed puts the 160 speckles in the same places each time.
            var speckle = new RandomSource(11);
            for (var i = 0; i < 160; i++)
                pen.Circle(
                    speckle.Range(0f, 400),
                    speckle.Range(0f, 400),
                    speckle.Range(1.5f, 3.5f),
                    Color.Hex(0x6E7896)
                );
            // The line runs the full height of the tile at its middle, so it carries on from one
            // tile to the next.
            pen.Line(200, 0, 200, 400, Color.Hex(0xE6ECF5).WithAlpha(0.5f), 8, dash: 50);
        }
    );

    /// <summary>Red and white kerb stones along the side walls.</summary>
    public static readonly Sprite Kerb = Draw.Sprite(
        60,
        120,
        pen =>
        {
            pen.Fill(Color.Hex(0xFFFDF7));
            // Red covers half of the 120 pixel tile and the fill shows in the other half, so
            // stacked tiles alternate evenly.
            pen.Box(0, 0, 60, 60, Color.Hex(0xF2545B));
        }
    );

    public static readonly Sprite Ring = Shapes.Ring;
    public static readonly Sprite Coin = Props.Coin;

    /// <summary>Shines for the middle of a circle, one drawn at random for each.</summary>
    public static readonly Sprite[] Shines =
    [
        Pictures.Get("glowing-star"),
        Pictures.Get("sparkles"),
        Pictures.Get("star"),
        Pictures.Get("fuel-pump"),
    ];

    public static readonly Color RingColour = Color.Hex(0xFFC53D);
    public static readonly Color RingTrackColour = Color.Hex(0xFFFDF7).WithAlpha(0.25f);
    public static readonly Color SkidColour = Color.Hex(0x2A2F40).WithAlpha(0.8f);

    public static readonly DriftCarSounds Sounds = new()
    {
        UpgradeSucceed = Sfx.Buy.Varied("driftcar"),
        UpgradeFailed = Sfx.Denied.Varied("driftcar"),
        GamePaused = Sfx.Close.Varied("driftcar"),
        GameResumed = Sfx.Open.Varied("driftcar"),
        GameFinished = Sfx.Fanfare.Varied("driftcar"),
        CoinPickedUp = Sfx.Coin.Varied("driftcar"),
        CircleFilled = Sfx.PowerUp.Varied("driftcar"),
        StoreClick = Sfx.Click.Varied("driftcar"),
        SkinUnlockFailed = Sfx.Wrong.Varied("driftcar"),
        SkinChanged = Sfx.Unlock.Varied("driftcar"),
    };

    public static readonly AudioClip ClickClip = Sfx.Click.Varied("driftcar");

    /// <summary>A sports car seen from above, nose up.</summary>
    private static Sprite Car(uint body, uint stripe) =>
        Draw.Sprite(
            124,
            210,
            pen =>
            {
                var wheel = Color.Hex(0x26335C);
                // The wheels come first so that the body, from x 12 to 112, hides their inner
                // parts; the left ones start at 4 and the right ones end at 120, so 8 pixels show
                // on each side.
                foreach (var (x, y) in new[] { (4f, 30f), (100f, 30f), (4f, 140f), (100f, 140f) })
                    pen.Box(x, y, 20, 40, wheel, radius: 6);
                pen.Box(
                    12,
                    6,
                    100,
                    198,
                    Brush.Vertical(Color.Hex(body), Color.Hex(body).Darker(0.15f)).Shadowed(),
                    radius: 36
                );
                // The stripe spans 54 to 70, centred on 62, half the picture's width. The glass
                // and roof are drawn after it and cover it where they lie.
                pen.Box(54, 6, 16, 198, Color.Hex(stripe), radius: 4);
                pen.Box(24, 58, 76, 36, Color.Hex(0x8FD3FF), radius: 12);
                pen.Box(28, 100, 68, 56, Color.Hex(body).Darker(0.1f), radius: 14);
                pen.Box(28, 160, 68, 22, Color.Hex(0x8FD3FF), radius: 8);
                // With the nose up and y growing downward, the pale lamps at 18 are at the front
                // and the red ones at 194 at the rear.
                pen.Circle(32, 18, 9, Color.Hex(0xFFF3B0));
                pen.Circle(92, 18, 9, Color.Hex(0xFFF3B0));
                pen.Box(22, 194, 22, 8, Color.Hex(0xF2545B), radius: 3);
                pen.Box(80, 194, 22, 8, Color.Hex(0xF2545B), radius: 3);
            }
        );
}
