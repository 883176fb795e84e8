/*
 * Shows one cell of a board and animates the outcome of a tap on it. For each new board the
 * manager calls Init first and SetDiffAni after it, since Init switches the blinking off. A tap
 * goes out as row and column only, and the manager answers with MarkSame or MarkDifferent on the
 * cells of both sides. Those fire animator triggers, and events at the end of the clips call
 * GreenBlinkEnd or BlinkEnd to finish the effect. A found cell then stays frozen until its next
 * Init.
 */
namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>
/// One cell: a grey card with a tinted picture, the frames of a hit and a miss, and its animations: "IsIconBlink" makes
/// the picture blink, "GreenBlink" pulses the hit frame and freezes on it, "Blink" flashes the miss frame away.
/// </summary>
public sealed class EyeChallengeGrid : Component
{
    public const string GreenBlink = "GreenBlink";
    public const string Blink = "Blink";
    public const string IsIconBlink = "IsIconBlink";
    private const string Idle = "Idle";
    private const string IconBlink = "IconBlink";
    private const float BlinkSeconds = 0.6f;
    private const float IconBlinkSeconds = 1.2f;
    private const float DimmestPicture = 0.25f;

    /// <summary>The latest a hard board's pictures start blinking.</summary>
    private const float HardBlinkDelay = 2;

    /// <summary>
    /// Asked at each tap rather than when the cell is made.
    /// </summary>
    private readonly Func<EyeChallengeManager> _manager;

    private EyeChallengeGrid(Func<EyeChallengeManager> manager, Glasses glasses, Node node)
    {
        _manager = manager;
        Glasses = glasses;
        Item = node.Add(new Image(EyeChallengeArt.Cell));
        Button = Ui.Tappable(Item, OnTapped);
        _skin = new Node("Skin")
            .Add(new Image { Mode = ImageMode.Fit })
            .Stretched(new Insets(PictureInset, PictureInset))
            .Under(node);
        // Both frames must exist before the animator is built, because the hit clip takes
        // GreenFrame.Node as an argument at once.
        GreenFrame = Frame("Frame_green", EyeChallengeArt.HitFrame, node);
        RedFrame = Frame("Frame_red", EyeChallengeArt.MissFrame, node);
        // The picture fades from 1 to 0.25 and back within 1.2 s. The hit clip holds its alpha at
        // 1, so a blinking picture is fully visible once found; the miss clip goes on to Idle,
        // from where a cell that should blink starts again.
        Ani = node.Add(
            new Animator(
                new AnimationClip(Idle, 1, loops: true),
                new AnimationClip(IconBlink, IconBlinkSeconds, loops: true).Value(
                    alpha => _skin.Alpha = alpha,
                    Curve.Linear((0, 1), (IconBlinkSeconds / 2, DimmestPicture), (IconBlinkSeconds, 1))
                ),
                new AnimationClip(GreenBlink, BlinkSeconds)
                    .Scale(
                        GreenFrame.Node,
                        (0, Vector3.One),
                        (0.15f, new(1.08f)),
                        (0.3f, Vector3.One),
                        (0.45f, new(1.08f)),
                        (0.6f, Vector3.One)
                    )
                    .Value(alpha => _skin.Alpha = alpha, Curve.Linear((0, 1), (BlinkSeconds, 1)))
                    .Event(BlinkSeconds, GreenBlinkEnd),
                new AnimationClip(Blink, BlinkSeconds) { Next = Idle }
                    .Value(
                        alpha => RedFrame.Alpha = alpha,
                        Curve.Linear((0, 1), (0.15f, 0.2f), (0.3f, 1), (0.45f, 0.2f), (BlinkSeconds, 1))
                    )
                    .Event(BlinkSeconds, BlinkEnd)
            )
        );
        // The two conditions follow the IsIconBlink flag between Idle and IconBlink, so setting
        // the flag is enough to start or stop the blinking.
        Ani.OnTrigger(GreenBlink, GreenBlink)
            .OnTrigger(Blink, Blink)
            .When(() => Ani.GetBool(IsIconBlink), IconBlink, Idle)
            .When(() => !Ani.GetBool(IsIconBlink), Idle, IconBlink);
    }

    private const float PictureInset = 10;

    public Image Item { get; }
    public Button Button { get; }
    public Image GreenFrame { get; }
    public Image RedFrame { get; }
    public Animator Ani { get; }
    public Glasses Glasses { get; }
    public int Row { get; private set; }
    public int Column { get; private set; }
    public Sprite? Picture => _skin.Sprite;
    /// <summary>
    /// Without the alpha that the blinking changes, so it gives the same tint at every moment.
    /// </summary>
    public Color Tint => _skin.Color.WithAlpha(1);

    private readonly Image _skin;

    public static EyeChallengeGrid Create(Func<EyeChallengeManager> manager, Glasses glasses)
    {
        var node = new Node("Cell");
        return node.Add(new EyeChallengeGrid(manager, glasses, node));
    }

    /// <summary>A pooled cell comes back at full speed, untinted and without frames, before its new picture.</summary>
    public void Init(Sprite picture, int i, int j)
    {
        // Undoes the freeze of GreenBlinkEnd; at speed 0 a reused cell would not animate.
        Ani.Speed = 1;
        Ani.Set(IsIconBlink, false);
        Ani.Restart(Idle);
        GreenFrame.Color = RedFrame.Color = Item.Color = _skin.Color = Color.White;
        GreenFrame.Node.LocalScale = Vector3.One;
        _skin.Sprite = picture;
        (Row, Column) = (i, j);
        // Each cell on its own, even the two of a pair.
        _skin.Color = Rng.Chance(0.5f) ? Glasses.FirstTint : Glasses.SecondTint;
        GreenFrame.Node.Active = RedFrame.Node.Active = false;
    }

    /// <summary>
    /// Difficulty 0 keeps the pictures still and 1 starts them all together. Higher ones start each
    /// cell after its own delay of up to 2 s, so the two pictures of a position are mostly out of
    /// step.
    /// </summary>
    public void SetDiffAni(int difficulty)
    {
        switch (difficulty)
        {
            case 0:
                Ani.Set(IsIconBlink, false);
                break;
            case 1:
                Ani.Set(IsIconBlink, true);
                break;
            default:
                After(Rng.Range(0, HardBlinkDelay), HardBlink);
                break;
        }
    }

    public void HardBlink() => Ani.Set(IsIconBlink, true);

    public void OnTapped() => _manager().TapCell(Row, Column);

    /// <summary>
    /// The button goes dead so that a found pair cannot be counted again; the manager enables it
    /// for the next board.
    /// </summary>
    public void MarkSame()
    {
        GreenFrame.Node.Active = true;
        Ani.SetTrigger(GreenBlink);
        Button.Interactable = false;
    }

    public void MarkDifferent()
    {
        RedFrame.Node.Active = true;
        Ani.SetTrigger(Blink);
    }

    /// <summary>
    /// The cell stays tappable after a miss, so the frame is only hidden and the next miss shows it
    /// again.
    /// </summary>
    public void BlinkEnd() => RedFrame.Node.Active = false;

    /// <summary>
    /// Stops the animator on the clip's last frame, where the ring is at its normal size and the
    /// picture opaque.
    /// </summary>
    public void GreenBlinkEnd() => Ani.Speed = 0;

    private static Image Frame(string name, Sprite sprite, Node parent) =>
        new Node(name).Add(new Image(sprite)).Stretched().Under(parent);
}
