/*
 * Draws the icon set once, when the class is first used, by turning short SVG path strings into
 * white sprites. Most icons name a stroked path, a filled path or both, and the public Glyph wraps
 * these in a paint action for the private one, which sets up the scaled canvas. The cog is painted
 * by its own method instead. Coordinates run from 0 to 24 with y downwards, and lower-case path
 * commands are relative to the current point.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Art;

/// <summary>White glyphs for buttons and labels, one unit wide, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// With a grid of 24 this gives 4 pixels per grid unit.
    /// </summary>
    private const int Pixels = 96;
    private const float GridSide = 24;
    /// <summary>
    /// In grid units, so a line is 11.2 pixels thick on the canvas.
    /// </summary>
    private const float LineWidth = 2.8f;
    /// <summary>
    /// Width of the white outline round filled shapes. It also thickens them, so paths are drawn
    /// slimmer than they appear.
    /// </summary>
    private const float CornerRounding = 2.4f;

    /// <summary>
    /// Runs (15,5), (8,12), (15,19). Forward is the same chevron with x replaced by 24 - x.
    /// </summary>
    public static Sprite Back { get; } = Glyph(lines: "M15 5l-7 7 7 7");
    public static Sprite Forward { get; } = Glyph(lines: "M9 5l7 7-7 7");
    public static Sprite Expand { get; } = Glyph(lines: "M5 9l7 7 7-7");
    public static Sprite Collapse { get; } = Glyph(lines: "M5 15l7-7 7 7");
    /// <summary>
    /// The shaft ends at (4,12); the move then goes to (11,5), so that the head's tip lands on the
    /// shaft's end. The other arrows are built the same way.
    /// </summary>
    public static Sprite ArrowLeft { get; } = Glyph(lines: "M20 12H4m7-7l-7 7 7 7");
    public static Sprite ArrowRight { get; } = Glyph(lines: "M4 12h16m-7-7l7 7-7 7");
    public static Sprite ArrowUp { get; } = Glyph(lines: "M12 20V4m-7 7l7-7 7 7");
    public static Sprite ArrowDown { get; } = Glyph(lines: "M12 4v16m-7-7l7 7 7-7");
    public static Sprite Close { get; } = Glyph(lines: "M6 6l12 12M18 6L6 18");
    public static Sprite Check { get; } = Glyph(lines: "M4.5 12.5l5 5 10-11");
    public static Sprite Plus { get; } = Glyph(lines: "M12 5v14M5 12h14");
    public static Sprite Minus { get; } = Glyph(lines: "M5 12h14");
    public static Sprite Play { get; } = Glyph(solid: "M8 5l11.5 7L8 19z");
    public static Sprite Pause { get; } = Glyph(solid: "M7 5.5h2v13H7zM15 5.5h2v13h-2z");
    public static Sprite Stop { get; } = Glyph(solid: "M6.5 6.5h11v11h-11z");
    /// <summary>
    /// Previous mirrors this at x = 12: the bar at 19 moves to 5 and the triangle's base from 5.5
    /// to 18.5. Change the two together.
    /// </summary>
    public static Sprite Next { get; } = Glyph(lines: "M19 6v12", solid: "M5.5 6l9 6-9 6z");
    public static Sprite Previous { get; } = Glyph(lines: "M5 6v12", solid: "M18.5 6l-9 6 9 6z");
    public static Sprite FastForward { get; } = Glyph(solid: "M3.5 7l7.5 5-7.5 5zM13.5 7l7.5 5-7.5 5z");
    public static Sprite Restart { get; } = Glyph(lines: "M19 15a7.5 7.5 0 1 1-1.5-8", solid: "M20 4.5v4.5h-4.5z");
    /// <summary>
    /// The second arc and arrowhead are the first pair turned half round the centre (12,12):
    /// (4.5,10.5) becomes (19.5,13.5).
    /// </summary>
    public static Sprite Rotate { get; } =
        Glyph(lines: "M4.5 10.5a7.7 7.7 0 0 1 13.5-3.5M19.5 13.5A7.7 7.7 0 0 1 6 17", solid: "M20 5v4h-4zM4 19v-4h4z");
    public static Sprite Undo { get; } = Glyph(lines: "M5 9h9.5a5 5 0 0 1 0 10H9M9 4.5L4.5 9 9 13.5");
    /// <summary>
    /// Undo mirrored. The arc's sweep flag changes from 1 to 0 as well, or the curve would bulge to
    /// the wrong side.
    /// </summary>
    public static Sprite Redo { get; } = Glyph(lines: "M19 9H9.5a5 5 0 0 0 0 10H15M15 4.5L19.5 9 15 13.5");
    public static Sprite Swap { get; } = Glyph(lines: "M4 7.5h16m-4-4l4 4-4 4M20 16.5H4m4-4l-4 4 4 4");
    public static Sprite Shuffle { get; } =
        Glyph(lines: "M3 7h2c6 0 5 10 11 10h4M3 17h2c6 0 5-10 11-10h4M18 4l3 3-3 3M18 14l3 3-3 3");
    public static Sprite Menu { get; } = Glyph(lines: "M4.5 6h15M4.5 12h15M4.5 18h15");
    public static Sprite Grid { get; } =
        Glyph(solid: "M5 5h4.5v4.5H5zM14.5 5H19v4.5h-4.5zM5 14.5h4.5V19H5zM14.5 14.5H19V19h-4.5z");
    /// <summary>
    /// Squares of only 0.6, centred at x = 5, 12 and 19; the outline turns them into visible dots.
    /// Other icons make their dots likewise.
    /// </summary>
    public static Sprite More { get; } = Glyph(solid: "M4.7 11.7h.6v.6h-.6zM11.7 11.7h.6v.6h-.6zM18.7 11.7h.6v.6h-.6z");
    public static Sprite Home { get; } = Glyph(solid: "M12 3.5l9 8h-2.5V20h-3v-6h-7v6h-3v-8.5H3z");
    public static Sprite Exit { get; } = Glyph(lines: "M10 4H5v16h5M10 12h10m-4-4.5l4.5 4.5-4.5 4.5");
    public static Sprite Settings { get; } = Glyph(DrawCog);
    public static Sprite SoundOn { get; } =
        Glyph(lines: "M15 9.5a4 4 0 0 1 0 5M18.3 6a9 9 0 0 1 0 12", solid: "M3.5 10h3L11 6v12l-4.5-4h-3z");
    /// <summary>
    /// The speaker is the same path as in SoundOn and must be changed in both, or it will jump when
    /// a button switches between them.
    /// </summary>
    public static Sprite SoundOff { get; } =
        Glyph(lines: "M16 9.5l5 5m0-5l-5 5", solid: "M3.5 10h3L11 6v12l-4.5-4h-3z");
    /// <summary>
    /// A note head is a circle made of two half arcs, because an SVG arc that ends where it starts
    /// draws nothing. The first spans x = 4.4 to 9, so its right edge meets the stem at 9.
    /// </summary>
    public static Sprite Music { get; } =
        Glyph(
            lines: "M9 17.5V6l10-2v11.5",
            solid: "M4.4 17.7a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0 -4.6 0zM14.4 15.7a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0 -4.6 0zM9 6l10-2v2L9 8z"
        );
    /// <summary>
    /// The first stem is cut short and the beam starts later, at x = 11, which leaves room for the
    /// slash; the second head is left out.
    /// </summary>
    public static Sprite MusicOff { get; } =
        Glyph(
            lines: "M3.5 3.5l17 17M9 17.5V14M11 5.6L19 4v10",
            solid: "M4.4 17.7a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0 -4.6 0z"
        );
    public static Sprite Vibrate { get; } = Glyph(lines: "M8 4h8v16H8zM3.5 9v6M20.5 9v6");
    public static Sprite Help { get; } =
        Glyph(lines: "M7.5 8.5a4.5 4.5 0 1 1 6.5 4q-2 1-2 2.7", solid: "M11.7 19.7h.6v.6h-.6z");
    public static Sprite Info { get; } = Glyph(lines: "M10 10.5h2V19M9 19.5h6", solid: "M11.7 4.7h.6v.6h-.6z");
    public static Sprite Warning { get; } = Glyph(lines: "M12 4v10.5", solid: "M11.7 19.2h.6v.6h-.6z");
    public static Sprite Hint { get; } =
        Glyph(
            lines: "M10 21h4",
            solid: "M12 3.5a5.5 5.5 0 0 1 3.5 9.7Q14 14.5 14 16.5h-4q0-2-1.5-3.3A5.5 5.5 0 0 1 12 3.5z"
        );
    public static Sprite Lock { get; } = Glyph(lines: "M8 11V7.5a4 4 0 0 1 8 0V11", solid: "M6 11.5h12V20H6z");
    /// <summary>
    /// Shares its body with Lock. The shackle stops at (15.6,5.8) instead of coming down to the
    /// body on the right.
    /// </summary>
    public static Sprite Unlock { get; } = Glyph(lines: "M8 11V7.5a4 4 0 0 1 7.6-1.7", solid: "M6 11.5h12V20H6z");
    public static Sprite Star { get; } =
        Glyph(solid: "M12 3.4l2.7 5.5 6 .9-4.35 4.2 1 6L12 17.2 6.65 20l1-6L3.3 9.8l6-.9z");
    /// <summary>
    /// The same path as Star, stroked instead of filled, so the two line up when swapped.
    /// HeartOutline follows Heart in this way.
    /// </summary>
    public static Sprite StarOutline { get; } =
        Glyph(lines: "M12 3.4l2.7 5.5 6 .9-4.35 4.2 1 6L12 17.2 6.65 20l1-6L3.3 9.8l6-.9z");
    public static Sprite Heart { get; } =
        Glyph(solid: "M12 20C6 16 3.2 12.6 3.2 9a4.6 4.6 0 0 1 8.8-1.8A4.6 4.6 0 0 1 20.8 9c0 3.6-2.8 7-8.8 11z");
    public static Sprite HeartOutline { get; } =
        Glyph(lines: "M12 20C6 16 3.2 12.6 3.2 9a4.6 4.6 0 0 1 8.8-1.8A4.6 4.6 0 0 1 20.8 9c0 3.6-2.8 7-8.8 11z");
    /// <summary>
    /// T reflects the previous control point: (6,5.5) about (12,5.5) gives (18,5.5), which keeps
    /// the lid symmetrical.
    /// </summary>
    public static Sprite Eye { get; } =
        Glyph(
            lines: "M2.5 12Q6 5.5 12 5.5T21.5 12Q18 18.5 12 18.5T2.5 12z",
            solid: "M10.2 12a1.8 1.8 0 1 0 3.6 0a1.8 1.8 0 1 0 -3.6 0z"
        );
    public static Sprite EyeClosed { get; } = Glyph(lines: "M3 9q9 11 18 0M12 15v3.5M6.5 13.5l-2 3M17.5 13.5l2 3");
    public static Sprite Glasses { get; } =
        Glyph(
            lines: "M2.6 14a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0 -7.4 0zM14 14a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0 -7.4 0zM10 13q2-1.5 4 0M2.7 13L5 6h1.5M21.3 13L19 6h-1.5"
        );
    public static Sprite Shop { get; } =
        Glyph(lines: "M2.5 4H5l3 11.5h10.5", solid: "M6.5 7.5H21l-2 5H7.7zM8.7 20h.6v.6h-.6zM17.2 20h.6v.6h-.6z");
    public static Sprite Gift { get; } =
        Glyph(
            lines: "M12 7C6 8 6 1 10 3.5zC18 8 18 1 14 3.5z",
            solid: "M4.5 9h15v1h-15zM5.5 14h4.5v6H5.5zM14 14h4.5v6H14z"
        );
    public static Sprite Trophy { get; } =
        Glyph(lines: "M7 6H3q0 5.5 5 5.5M17 6h4q0 5.5-5 5.5M12 14v6M8 20.5h8", solid: "M7.5 4h9v6a4.5 4.5 0 0 1-9 0z");
    public static Sprite Crown { get; } = Glyph(solid: "M3.5 8l5 4L12 5l3.5 7 5-4-2 10.5h-13z");
    public static Sprite Coin { get; } =
        Glyph(lines: "M3.3 12a8.7 8.7 0 1 0 17.4 0a8.7 8.7 0 1 0 -17.4 0z", solid: "M12 8.5l2.5 3.5-2.5 3.5L9.5 12z");
    public static Sprite Bolt { get; } = Glyph(solid: "M13.5 3L6 13.5h5.5l-1 7.5L18 10.5h-5.5z");
    public static Sprite Flag { get; } = Glyph(lines: "M5.5 3.5V21", solid: "M6 4.5h13.5L16.5 9l3 4.5H6z");
    public static Sprite Trash { get; } = Glyph(lines: "M4.5 6h15M10 3.7h4", solid: "M7 10h10l-.8 10H7.8z");
    public static Sprite Pencil { get; } = Glyph(solid: "M4 20l1-4 8-8 3 3-8 8zM16 5l1.5-1.5 3 3L19 8z");
    /// <summary>
    /// Closing with z returns the pen to (8.5,20), so the H20 after it draws the baseline from
    /// there.
    /// </summary>
    public static Sprite Eraser { get; } =
        Glyph(lines: "M8.5 20l-5-5L14 4.5l6.5 6.5-9 9zH20", solid: "M9.5 9L14 4.5l6.5 6.5-4.5 4.5z");
    public static Sprite Search { get; } =
        Glyph(lines: "M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM15.5 15.5l5 5");
    public static Sprite User { get; } =
        Glyph(solid: "M8.7 7a3.3 3.3 0 1 0 6.6 0a3.3 3.3 0 1 0 -6.6 0zM5 20q0-5 7-5t7 5z");
    public static Sprite Clock { get; } =
        Glyph(lines: "M3.3 12a8.7 8.7 0 1 0 17.4 0a8.7 8.7 0 1 0 -17.4 0zM12 7.5V12l3 2.5");
    /// <summary>
    /// The two strokes of length 0.1 are day marks whose size comes from the line width.
    /// </summary>
    public static Sprite Calendar { get; } =
        Glyph(lines: "M4.5 6h15v14h-15zM8 3v3M16 3v3M9 15h.1M15 15h.1", solid: "M4.5 6h15v3h-15z");
    /// <summary>
    /// Bars of different heights share a foot at y = 20, for example 13 + 7 and 4 + 16.
    /// </summary>
    public static Sprite Chart { get; } = Glyph(solid: "M4.5 13h1.5v7H4.5zM11.2 4h1.6v16h-1.6zM18 9h1.5v11H18z");
    public static Sprite Book { get; } = Glyph(lines: "M12 7Q8 4 3 5v13q5-1 9 2q4-3 9-2V5q-5-1-9 2v13");
    public static Sprite Camera { get; } =
        Glyph(lines: "M3 7.5h4l2-3h6l2 3h4v12H3zM9 13a3 3 0 1 0 6 0a3 3 0 1 0 -6 0z");
    public static Sprite Download { get; } = Glyph(lines: "M12 3.5V15m-5-5l5 5 5-5M4.5 20h15");
    public static Sprite Fullscreen { get; } = Glyph(lines: "M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    public static Sprite Target { get; } =
        Glyph(
            lines: "M5 12a7 7 0 1 0 14 0a7 7 0 1 0 -14 0zM12 2.5v4M12 17.5v4M2.5 12h4M17.5 12h4",
            solid: "M11.7 11.7h.6v.6h-.6z"
        );
    public static Sprite Gamepad { get; } =
        Glyph(lines: "M7 6.5h10q4 0 4.7 9c.3 4-4 4-6.2.5h-7c-2.2 3.5-6.5 3.5-6.2-.5Q3 6.5 7 6.5zM8 11.3h.1M16 11.3h.1");

    /// <summary>A glyph in the same style, from SVG paths on a grid of 24 by 24.</summary>
    public static Sprite Glyph(string? lines = null, string? solid = null, [CallerMemberName] string name = "") =>
        Glyph(
            pen =>
            {
                // Either path may be null and is then skipped; with neither, the sprite stays
                // empty.
                if (lines is not null)
                    pen.Path(lines, Brush.Stroke(Color.White, LineWidth));
                if (solid is not null)
                    pen.Path(solid, Brush.Solid(Color.White).Outlined(Color.White, CornerRounding));
            },
            name
        );

    /// <summary>
    /// The name is passed on by the public overload, since otherwise this would record "Glyph"
    /// rather than the icon. Settings calls directly and gets its own property name.
    /// </summary>
    private static Sprite Glyph(Action<Pen> paint, [CallerMemberName] string name = "") =>
        Draw.Sprite(
                Pixels,
                Pixels,
                pen =>
                {
                    // The scale lets paint work in grid units and ends with the using block.
                    // GridSide is a float, so the division keeps fractions if the sizes change.
                    using (pen.At(0, 0, Pixels / GridSide))
                        paint(pen);
                },
                name
            )
            .WithWidth(1);

    private static void DrawCog(Pen pen)
    {
        // A bar through the centre makes two opposite teeth, so four bars up to 135 degrees give
        // all eight. Going on to 360 would only draw them again.
        for (var degrees = 0; degrees < 180; degrees += 45)
        {
            using (pen.At(12, 12, degrees: degrees))
                pen.Box(-2.1f, -10, 4.2f, 20, Color.White, radius: 1.2f);
        }
        pen.Circle(12, 12, 7.6f, Color.White);
        // The hole has to come last, as it erases what the bars and the disc have painted there.
        pen.Circle(12, 12, 3.4f, Brush.Eraser);
    }
}
