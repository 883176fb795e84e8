/*
 * Holds the colouring pages as data: one method for each page lists its named parts, and small
 * helpers at the end turn numbers or SVG path text into functions that draw with whatever brush
 * they are given. Building the lists draws nothing, so the same part can later be filled and
 * outlined from one set of numbers. The order of parts matters, because shapes are made to overlap
 * and the later one hides the join. Many figures are symmetrical about x = 300, where a left x
 * becomes 600 − x on the right, so change both sides together.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>A region of a colouring page, drawn by a shape that takes the brush to fill or outline it with.</summary>
/// <param name="Fillable">False for a line that is only part of the outline, such as whiskers.</param>
internal sealed record PagePart(string Name, Action<Pen, Brush> Shape, bool Fillable = true, Color? Colour = null);

/// <summary>A colouring page: its parts in drawing order; each later part cuts its place out of those before it.</summary>
internal sealed record PageDesign(string Name, PagePart[] Parts);

/// <summary>The colouring pages of each skin: animals, vehicles, and a garden, each ending with a blank page.</summary>
internal static class DrawingPages
{
    /// <summary>The pen's canvas for a page, in pixels, y down.</summary>
    public const int Side = 600;

    /// <summary>
    /// The name of the blank page, which is how code can tell it from a page that has parts.
    /// </summary>
    public const string FreeArea = "FreeArea";

    /// <summary>
    /// Must stay above Skins: static initialisers run in the order they are written, and the pages
    /// read this colour while Skins is being built.
    /// </summary>
    private static readonly Color Dark = Theme.Ink;

    /// <summary>
    /// Matched to Skins by position, so a skin added or moved in one list needs the same change in
    /// the other.
    /// </summary>
    public static IReadOnlyList<string> SkinNames { get; } = ["小动物", "交通工具", "美丽花园"];

    /// <summary>
    /// Built once, when the class is initialised; the page methods are not run again on later
    /// reads.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<PageDesign>> Skins { get; } =
    [
        [Cat(), Fish(), Butterfly(), Snail(), Owl(), Blank()],
        [Car(), Rocket(), Sailboat(), Train(), Balloon(), Blank()],
        [House(), Flower(), Tree(), IceCream(), Rainbow(), Blank()],
    ];

    /// <summary>
    /// Has no parts at all, not even the background that the other pages begin with.
    /// </summary>
    private static PageDesign Blank() => new(FreeArea, []);

    /// <summary>
    /// A rounded square from 20 to 580 on both axes, leaving a margin of 20. It has to be the first
    /// part, or it would cut away the figure drawn before it.
    /// </summary>
    private static PagePart Back() => Part("Background", Box(20, 20, 560, 560, 40));

    /// <summary>
    /// The lower corners of the ears and inner ears lie inside the head, which comes later and
    /// trims them to its curve. The pupils sit 6 nearer the middle than the eyes, at 236 against
    /// 230 on the left.
    /// </summary>
    private static PageDesign Cat() =>
        new(
            "Cat",
            [
                Back(),
                Part("EarLeft", Polygon((140, 250), (170, 80), (270, 180))),
                Part("EarRight", Polygon((460, 250), (430, 80), (330, 180))),
                Part("InnerEarLeft", Polygon((175, 200), (185, 125), (235, 175))),
                Part("InnerEarRight", Polygon((425, 200), (415, 125), (365, 175))),
                Part("Head", Ellipse(300, 310, 195, 170)),
                Part("EyeLeft", Ellipse(230, 285, 36, 44)),
                Part("EyeRight", Ellipse(370, 285, 36, 44)),
                Part("PupilLeft", Ellipse(236, 292, 14, 24), Dark),
                Part("PupilRight", Ellipse(364, 292, 14, 24), Dark),
                Part("Nose", Polygon((278, 350), (322, 350), (300, 374))),
                Line("Mouth", "M300 374Q300 404 266 408M300 374Q300 404 334 408"),
                Line("Whiskers", "M196 360L90 336M196 384L92 396M404 360L510 336M404 384L508 396"),
            ]
        );

    /// <summary>
    /// The tail's point at x = 420 lies within the body, whose right edge is 275 + 175 = 450, so
    /// the body closes the join when it is drawn over the tail.
    /// </summary>
    private static PageDesign Fish() =>
        new(
            "Fish",
            [
                Back(),
                Part("Tail", Polygon((420, 300), (560, 190), (555, 410))),
                Part("TopFin", Shape("M220 205Q290 95 380 200Z")),
                Part("Body", Ellipse(275, 300, 175, 118)),
                Part("Stripe", Ellipse(330, 300, 28, 108)),
                Part("SideFin", Shape("M250 320Q300 300 320 360Q280 380 250 320Z")),
                Part("Eye", Circle(165, 280, 28)),
                Part("Pupil", Circle(160, 283, 12), Dark),
                Line("Mouth", "M108 318Q122 330 138 322"),
                Part("BubbleBig", Circle(92, 160, 24)),
                Part("BubbleMiddle", Circle(62, 98, 16)),
                Part("BubbleSmall", Circle(108, 60, 11)),
            ]
        );

    /// <summary>
    /// The upper wings reach past the middle, to 185 + 125 = 310 from the left and 415 − 125 = 290
    /// from the right. The body comes after them and covers that overlap.
    /// </summary>
    private static PageDesign Butterfly() =>
        new(
            "Butterfly",
            [
                Back(),
                Part("WingTopLeft", Ellipse(185, 225, 125, 100)),
                Part("WingTopRight", Ellipse(415, 225, 125, 100)),
                Part("WingBottomLeft", Ellipse(210, 395, 95, 80)),
                Part("WingBottomRight", Ellipse(390, 395, 95, 80)),
                Part("SpotTopLeft", Circle(165, 215, 38)),
                Part("SpotTopRight", Circle(435, 215, 38)),
                Part("SpotBottomLeft", Circle(200, 405, 28)),
                Part("SpotBottomRight", Circle(400, 405, 28)),
                Part("Body", Ellipse(300, 330, 28, 145)),
                Part("Head", Circle(300, 170, 38)),
                Line("Feelers", "M288 138Q260 75 226 62M312 138Q340 75 374 62"),
                Part("FeelerLeft", Circle(224, 60, 13)),
                Part("FeelerRight", Circle(376, 60, 13)),
            ]
        );

    /// <summary>
    /// The spiral is four half circles with radii 22, 50, 80 and 108, each step across being twice
    /// the radius. Its ends fall at x = 313, 357, 257, 417 and 201; the last is 134 from the
    /// shell's centre, inside its radius of 140. The eyes follow the stalks to cover their tips.
    /// </summary>
    private static PageDesign Snail() =>
        new(
            "Snail",
            [
                Back(),
                Part("Ground", Box(20, 470, 560, 110, 0)),
                Part(
                    "Body",
                    Shape(
                        "M100 450Q110 385 175 385L480 385Q530 385 530 430L530 450Q530 475 500 475L125 475Q100 475 100 450Z"
                    )
                ),
                Part("Shell", Circle(335, 275, 140)),
                Line(
                    "Spiral",
                    "M335 275m-22 0a22 22 0 1 1 44 0a50 50 0 1 1-100 0a80 80 0 1 1 160 0a108 108 0 1 1-216 0"
                ),
                Line("Stalks", "M150 390L118 292M178 390L180 286"),
                Part("EyeLeft", Circle(116, 282, 19)),
                Part("EyeRight", Circle(181, 276, 19)),
                Part("Sun", Circle(500, 95, 45)),
            ]
        );

    /// <summary>
    /// The wings come after the body and straddle its edge: the left one spans 108 to 192, while
    /// the body starts at 135. The feet are centred on y = 478, the top of the branch, so they must
    /// follow it.
    /// </summary>
    private static PageDesign Owl() =>
        new(
            "Owl",
            [
                Back(),
                Part("TuftLeft", Polygon((165, 170), (150, 70), (240, 125))),
                Part("TuftRight", Polygon((435, 170), (450, 70), (360, 125))),
                Part("Body", Ellipse(300, 300, 165, 190)),
                Part("Belly", Ellipse(300, 365, 100, 115)),
                Part("WingLeft", Ellipse(150, 335, 42, 110)),
                Part("WingRight", Ellipse(450, 335, 42, 110)),
                Part("RingLeft", Circle(232, 228, 64)),
                Part("RingRight", Circle(368, 228, 64)),
                Part("EyeLeft", Circle(238, 234, 28), Dark),
                Part("EyeRight", Circle(362, 234, 28), Dark),
                Part("Beak", Polygon((278, 282), (322, 282), (300, 326))),
                Part("Branch", Box(40, 478, 520, 48, 24)),
                Part("FootLeft", Ellipse(255, 478, 32, 17)),
                Part("FootRight", Ellipse(345, 478, 32, 17)),
            ]
        );

    /// <summary>
    /// The roof reaches down to 250 and the body starts at 240, so the later body leaves no gap.
    /// The wheels rise to 382 − 56 = 326, above the body's bottom at 375, and cut their arches out
    /// of it by coming later.
    /// </summary>
    private static PageDesign Car() =>
        new(
            "Car",
            [
                Back(),
                Part("Road", Box(20, 430, 560, 150, 0)),
                Part("Roof", Shape("M165 250L222 158L382 158L445 250Z")),
                Part("Body", Box(75, 240, 450, 135, 44)),
                Part("WindowFront", Shape("M318 240L318 180L372 180L412 240Z")),
                Part("WindowBack", Shape("M198 240L236 180L298 180L298 240Z")),
                Part("Light", Ellipse(502, 288, 16, 22)),
                Line("Door", "M308 252L308 362M270 300L290 300"),
                Part("WheelBack", Circle(190, 382, 56)),
                Part("WheelFront", Circle(418, 382, 56)),
                Part("HubBack", Circle(190, 382, 22)),
                Part("HubFront", Circle(418, 382, 22)),
                Part("Cloud", Ellipse(110, 95, 62, 32)),
            ]
        );

    /// <summary>
    /// The star's ten corners alternate between outer points and inner notches. The flame and fins
    /// start under the body and so come before it, while the nose shares the body's tip and comes
    /// after. The glass leaves a window frame 48 − 31 = 17 wide.
    /// </summary>
    private static PageDesign Rocket() =>
        new(
            "Rocket",
            [
                Back(),
                Part("Planet", Circle(110, 120, 50)),
                Part(
                    "Star",
                    Polygon(
                        (470, 80),
                        (483, 112),
                        (516, 116),
                        (490, 136),
                        (498, 168),
                        (470, 150),
                        (442, 168),
                        (450, 136),
                        (424, 116),
                        (457, 112)
                    )
                ),
                Part("Flame", Shape("M245 440Q300 600 355 440Z")),
                Part("FinLeft", Polygon((232, 330), (150, 460), (236, 440))),
                Part("FinRight", Polygon((368, 330), (450, 460), (364, 440))),
                Part("Body", Shape("M300 60Q402 170 378 445L222 445Q198 170 300 60Z")),
                Part("Nose", Shape("M300 60Q352 108 372 170L228 170Q248 108 300 60Z")),
                Part("Window", Circle(300, 262, 48)),
                Part("Glass", Circle(300, 262, 31)),
            ]
        );

    /// <summary>
    /// Each T in the sea's path mirrors the control point before it: 392 above the line at 420
    /// becomes 448 below, which makes crest and trough alternate. The hull follows the sea and
    /// mast, cutting into the water and covering the mast's foot.
    /// </summary>
    private static PageDesign Sailboat() =>
        new(
            "Sailboat",
            [
                Back(),
                Part("Sun", Circle(480, 110, 50)),
                Part("Sea", Shape("M20 420Q95 392 170 420T320 420T470 420T580 420L580 580L20 580Z")),
                Part("Mast", Box(292, 88, 16, 315, 4)),
                Part("SailLeft", Shape("M284 110L284 378L136 378Z")),
                Part("SailRight", Shape("M316 140L316 378L452 378Z")),
                Part("Flag", Polygon((308, 88), (372, 108), (308, 128))),
                Part("Hull", Shape("M105 398L495 398L432 482L168 482Z")),
                Line("Waves", "M60 520q30-18 60 0M400 530q30-18 60 0"),
            ]
        );

    /// <summary>
    /// The wheels differ in size but share one bottom: 420 + 48 and 410 + 58 are both 468, the top
    /// of the rails. A change of radius needs a matching change of centre. The cab overlaps the
    /// boiler by 15 and so follows it.
    /// </summary>
    private static PageDesign Train() =>
        new(
            "Train",
            [
                Back(),
                Part("SmokeBig", Circle(158, 112, 34)),
                Part("SmokeSmall", Circle(212, 66, 24)),
                Part("Chimney", Box(130, 160, 54, 100, 8)),
                Part("Boiler", Box(80, 245, 265, 150, 34)),
                Part("Roof", Box(306, 124, 226, 42, 18)),
                Part("Cab", Box(330, 160, 182, 235, 18)),
                Part("Window", Box(366, 195, 110, 82, 14)),
                Part("Rails", Box(20, 468, 560, 34, 0)),
                Part("WheelOne", Circle(150, 420, 48)),
                Part("WheelTwo", Circle(272, 420, 48)),
                Part("WheelThree", Circle(422, 410, 58)),
            ]
        );

    /// <summary>
    /// The stripe has the balloon's top at y = 62 and its bottom at 382, so the two must be
    /// reshaped together. The ropes run to 446, and the basket, starting at 440, hides their ends.
    /// </summary>
    private static PageDesign Balloon() =>
        new(
            "Balloon",
            [
                Back(),
                Part("Cloud", Ellipse(478, 440, 82, 40)),
                Part("Balloon", Shape("M300 62C445 62 485 200 422 302L362 382L238 382L178 302C115 200 155 62 300 62Z")),
                Part("Stripe", Shape("M300 62C352 62 372 200 346 302L326 382L274 382L254 302C228 200 248 62 300 62Z")),
                Line("Ropes", "M248 382L264 446M352 382L336 446"),
                Part("Basket", Box(248, 440, 104, 82, 12)),
                Line("Bird", "M80 150q20-22 40 0q20-22 40 0"),
            ]
        );

    /// <summary>
    /// The chimney's foot at 218 is below the roof's slope, so the roof comes later and trims it at
    /// an angle. The wall overlaps the roof by 5, and the door ends level with the wall at 482.
    /// </summary>
    private static PageDesign House() =>
        new(
            "House",
            [
                Back(),
                Part("Sun", Circle(512, 82, 42)),
                Part("Grass", Box(20, 470, 560, 110, 0)),
                Part("Chimney", Box(378, 108, 52, 110, 6)),
                Part("Roof", Polygon((88, 255), (300, 92), (512, 255))),
                Part("Wall", Box(128, 250, 344, 232, 0)),
                Part("Door", Box(255, 338, 90, 144, 12)),
                Part("WindowLeft", Box(160, 290, 72, 72, 8)),
                Part("WindowRight", Box(368, 290, 72, 72, 8)),
                Part("Knob", Circle(330, 412, 8), Dark),
            ]
        );

    private static PageDesign Flower()
    {
        var petals = Enumerable
            .Range(0, 6)
            .Select(petal =>
            {
                // Petals stand 60 degrees apart on a circle of radius 82: the first is centred at
                // (382, 185), the second near (341, 256). Neighbouring centres are 82 apart, less
                // than two radii of 50, so each petal cuts into the one before.
                var angle = petal * MathF.PI / 3;
                return Part($"Petal{petal + 1}", Circle(300 + 82 * MathF.Cos(angle), 185 + 82 * MathF.Sin(angle), 50));
            });
        // The petals follow the stem to hide its top, and the middle comes last: its radius of 52
        // reaches past the petals' inner edges at 82 − 50 = 32 from the centre.
        return new(
            "Flower",
            [
                Back(),
                Part("Pot", Shape("M218 425L382 425L360 560L240 560Z")),
                Part("Stem", Box(292, 260, 16, 170, 6)),
                Part("LeafLeft", Ellipse(242, 365, 52, 22)),
                Part("LeafRight", Ellipse(358, 335, 52, 22)),
                .. petals,
                Part("Middle", Circle(300, 185, 52)),
            ]
        );
    }

    /// <summary>
    /// The trunk starts at 300 but the leaves reach down to 225 + 160 = 385, so the leaves must
    /// follow it to hide its top. The apples lie on the leaves and come after them.
    /// </summary>
    private static PageDesign Tree() =>
        new(
            "Tree",
            [
                Back(),
                Part("Cloud", Ellipse(105, 90, 60, 30)),
                Part("Grass", Box(20, 480, 560, 100, 0)),
                Part("Trunk", Box(265, 300, 70, 205, 10)),
                Part("Leaves", Ellipse(300, 225, 195, 160)),
                Part("AppleOne", Circle(220, 190, 24)),
                Part("AppleTwo", Circle(360, 160, 24)),
                Part("AppleThree", Circle(300, 280, 24)),
                Part("AppleFour", Circle(410, 260, 24)),
                Part("AppleFive", Circle(190, 290, 24)),
            ]
        );

    /// <summary>
    /// The waffle lines start at y = 350, within the lower scoop, which reaches 378 at its lowest.
    /// Drawn later, the scoop hides those loose ends; the upper scoop and the cherry overlap
    /// downwards in the same way.
    /// </summary>
    private static PageDesign IceCream() =>
        new(
            "IceCream",
            [
                Back(),
                Part("Cone", Polygon((212, 318), (388, 318), (300, 565))),
                Line(
                    "Waffle",
                    "M250 350L330 470M290 350L350 440M330 350L360 395M350 350L270 470M310 350L250 440M270 350L240 395"
                ),
                Part("ScoopBottom", Circle(300, 270, 108)),
                Part("ScoopTop", Circle(300, 150, 78)),
                Part("Cherry", Circle(300, 60, 30)),
                Part("Sprinkle", Ellipse(260, 240, 14, 8)),
                Part("SprinkleTwo", Ellipse(350, 285, 14, 8)),
            ]
        );

    private static PageDesign Rainbow()
    {
        // Each band is 34 wide and shrinks by 34, so the inner radius of one is the outer radius
        // of the next: 250 to 216, then 216 to 182, down to 114 to 80. Changing one number alone
        // would open gaps or overlaps.
        var bands = Enumerable
            .Range(0, 5)
            .Select(band => Part($"Band{band + 1}", HalfRing(300, 390, 250 - band * 34, 216 - band * 34)));
        // The clouds come last because they cover the feet of the bands, which stand at y = 390.
        return new(
            "Rainbow",
            [
                Back(),
                Part("Sun", Circle(490, 100, 46)),
                .. bands,
                Part("CloudLeft", Ellipse(120, 400, 95, 52)),
                Part("CloudRight", Ellipse(480, 400, 95, 52)),
            ]
        );
    }

    /// <summary>
    /// The part stays fillable by default, even when it is given a colour.
    /// </summary>
    private static PagePart Part(string name, Action<Pen, Brush> shape, Color? colour = null) =>
        new(name, shape, Colour: colour);

    /// <summary>
    /// The false marks the part as not fillable, since these paths are open strokes with no region
    /// to colour.
    /// </summary>
    private static PagePart Line(string name, string svg) => new(name, (pen, brush) => pen.Path(svg, brush), false);

    private static Action<Pen, Brush> Shape(string svg) => (pen, brush) => pen.Path(svg, brush);

    private static Action<Pen, Brush> Box(float x, float y, float width, float height, float radius) =>
        (pen, brush) => pen.Box(x, y, width, height, brush, radius);

    private static Action<Pen, Brush> Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    private static Action<Pen, Brush> Ellipse(float x, float y, float radiusX, float radiusY) =>
        (pen, brush) => pen.Ellipse(x, y, radiusX, radiusY, brush);

    /// <summary>
    /// The corners are converted once, outside the returned function, so repeated drawing reuses
    /// the same array.
    /// </summary>
    private static Action<Pen, Brush> Polygon(params (float X, float Y)[] corners)
    {
        var points = corners.Select(corner => new Vector2(corner.X, corner.Y)).ToArray();
        return (pen, brush) => pen.Polygon(points, brush);
    }

    /// <summary>
    /// Runs over the top along the outer arc from left to right, steps in to the inner radius, and
    /// returns along the inner arc the opposite way, hence the sweep flags 1 and 0. For the first
    /// band that is 50 to 550, then 516 back to 84. The inner radius must be smaller than the
    /// outer.
    /// </summary>
    private static Action<Pen, Brush> HalfRing(float x, float y, float outer, float inner) =>
        Shape(
            $"M{x - outer} {y}A{outer} {outer} 0 0 1 {x + outer} {y}L{x + inner} {y}A{inner} {inner} 0 0 0 {x - inner} {y}Z"
        );
}
