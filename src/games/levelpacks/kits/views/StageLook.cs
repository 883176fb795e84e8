namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The framed picture that a game stands on. Keep it in a static field: it is one texture.</summary>
public sealed class StageLook
{
    public const float Frame = 10;
    public const float InnerCorner = 30;

    /// <summary>The units of an upright stage, in which the app's widgets come out at their usual size.</summary>
    public static readonly Vector2 Upright = new(720, 1280);

    /// <summary>Leaves the landscape screen's sides to the grating and the course timer.</summary>
    public static readonly Vector2 Wide = new(1320, 1020);

    /// <param name="size"><see cref="Upright"/> or <see cref="Wide"/>.</param>
    /// <param name="paint">Paints the setting over the whole stage.</param>
    public StageLook(Vector2 size, Action<Pen> paint)
    {
        Size = size;
        Picture = Draw.Sprite(
            (int)size.X,
            (int)size.Y,
            pen =>
            {
                pen.Box(0, 0, size.X, size.Y, Color.White, InnerCorner + Frame);
                using (pen.ClipBox(Frame, Frame, size.X - 2 * Frame, size.Y - 2 * Frame, InnerCorner))
                    paint(pen);
            },
            "stage"
        );
    }

    public StageLook(Vector2 size, Sprite backdrop)
        : this(size, pen => pen.Sprite(backdrop, size.X / 2, size.Y / 2, size.X, size.Y)) { }

    public Vector2 Size { get; }
    public Sprite Picture { get; }
    public bool IsPortrait => Size.Y > Size.X;
}
