/*
 * Supplies the pictures and animators that the shop's screens put on their nodes. The sunburst and
 * the badge are drawn in code once and kept, while the gift and coin are looked up by name at each
 * read. Each animator method builds its clips for the given node, adds the animator to it and
 * returns it, with the public names serving as clip or trigger names.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>The shop's own pictures and the little animations of its screens.</summary>
public static class ShopArt
{
    public const string NewScore = "NewScore";
    public const string GameOverState = "GameOver";
    public const string Activate = "activate";
    public const string Deactivate = "deactivate";
    public const string Reward = "Reward";
    private const string Idle = "Idle";
    private const string Ready = "Ready";
    private const float PopSeconds = 0.3f;
    private const float WobbleSeconds = 1.2f;

    public static Sprite GiftBox => Pictures.Get("wrapped-gift");
    public static Sprite CoinIcon => Pictures.Get("coin");

    public static Sprite Sunburst { get; } =
        Draw.Sprite(
            600,
            600,
            pen =>
            {
                const int Rays = 16;
                // Every second ray is skipped, which leaves eight wedges of 22.5 degrees with
                // equal gaps, starting at 0, 45, 90 and so on.
                for (var ray = 0; ray < Rays; ray += 2)
                {
                    var from = 360f / Rays * ray;
                    pen.Pie(300, 300, 300, from, 360f / Rays, Color.Hex(0xFFE066).WithAlpha(0.7f));
                }
                // Drawn after the wedges, so that it covers the point where they meet.
                pen.Circle(300, 300, 120, Color.Hex(0xFFF3B0));
            }
        );

    public static Sprite NewBestBadge { get; } =
        Draw.Sprite(
            360,
            140,
            pen =>
            {
                pen.Box(
                    10,
                    10,
                    340,
                    120,
                    Brush.Vertical(Color.Hex(0xFF8A3D), Color.Hex(0xF2545B)).Shadowed(),
                    radius: 60
                );
                pen.Star(70, 70, 40, 0xFFE066, rounding: 4);
                pen.Text("新纪录", 215, 70, 56, Color.White);
            }
        );

    /// <summary>A quick swell of the node, for a score that has just grown.</summary>
    public static Animator ScoreAnimator(Node node) =>
        node.Add(new Animator(Pop(node, NewScore, 1.3f), Pop(node, GameOverState, 1.6f)));

    /// <summary>Wobbles while the gift can be taken, stands still while it waits.</summary>
    public static Animator GiftButtonAnimator(Node node)
    {
        // The swing is over at 0.45 seconds and the node rests until 1.2. Starting and ending at
        // zero lets the loop repeat without a jump.
        var ready = new AnimationClip(Ready, WobbleSeconds, loops: true).Angles(
            node,
            (0, Vector3.Zero),
            (0.15f, new(0, 0, 8)),
            (0.3f, new(0, 0, -8)),
            (0.45f, Vector3.Zero),
            (WobbleSeconds, Vector3.Zero)
        );
        // Holds the angles at zero, so a wobble broken off halfway doesn't leave the button
        // tilted.
        var idle = new AnimationClip(Idle, PopSeconds).Angles(node, (0, Vector3.Zero), (PopSeconds, Vector3.Zero));
        return node.Add(new Animator(idle, ready))
            .OnTrigger(Activate, Ready, from: Idle)
            .OnTrigger(Deactivate, Idle, from: Ready);
    }

    /// <summary>The coin count bounces as the gift is handed over.</summary>
    public static Animator RewardAnimator(Node node) =>
        node.Add(new Animator(Pop(node, Reward, 1.4f))).OnTrigger(Reward, Reward);

    /// <summary>
    /// Peaks halfway, at 0.15 seconds, and ends at the scale it began with, so repeated pops don't
    /// make the node grow.
    /// </summary>
    private static AnimationClip Pop(Node node, string name, float peak) =>
        new AnimationClip(name, PopSeconds).Scale(
            node,
            (0, Vector3.One),
            (PopSeconds / 2, Vector3.One * peak),
            (PopSeconds, Vector3.One)
        );
}
