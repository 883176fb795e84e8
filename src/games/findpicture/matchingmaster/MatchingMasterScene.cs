using System.Globalization;

namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>
/// Builds the scene: a bar along the top with the level, the target, a moving grating and the turning decoration, and
/// the black field below it where the pictures lie. Nothing grey lies behind a tinted picture.
/// </summary>
internal static class MatchingMasterScene
{
    private static readonly Vector2 FieldSize = new(1400, 780);
    private const float FieldY = -125;
    private const float BarY = 420;

    /// <summary>Leftwards, clear of the course timer in the top right corner.</summary>
    private const float BarShift = 90;
    private const float TargetSide = 160;
    private const float RingSide = 200;
    private static readonly Vector2 GratingSize = new(400, 150);

    /// <summary>Tiles of the stripe that the grating moves in one second of its animation.</summary>
    private const float TilesPerSecond = 8;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var field = Stage.OnCanvas(FieldSize.X, FieldSize.Y).Named("CanvasRect").At(GamePanels.SideRoom / 2, FieldY);
        var template = new Node("ImageKestun").Add(new Image()).Under(field.Node);
        template.Node.Active = false;

        var title = Ui.Label(
                string.Format(CultureInfo.InvariantCulture, MatchingGameManager.TitleFormat, 1),
                Theme.TitleText
            )
            .Named("TextGameTitle");
        var (targetHolder, targetRing, target) = Ringed("Target", Shapes.ThinRing);
        var (decorationHolder, decorationRing, decoration) = Ringed("Decoration", Shapes.DashedRing);
        var (gratingWindow, grating) = Grating();
        var bar = Ui.Row(Theme.Margin, title, targetHolder, gratingWindow, decorationHolder)
            .Named("Bar")
            .At(GamePanels.SideRoom / 2 - BarShift, BarY);
        Ui.Canvas(field, bar);

        var colours = new MatchingGameManager.ColorSet(
            "红蓝",
            [decoration, targetRing, target],
            [template, decorationRing]
        );
        scene.Add("Game").Add(new MatchingGameManager(field.Node, template, colours, grating, title));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(MatchingMaster)));
    }

    /// <summary>A picture inside a ring, on nothing but the black ground.</summary>
    private static (Node Holder, Image Ring, Image Picture) Ringed(string name, Sprite ring)
    {
        var ringImage = new Node($"{name}Ring").Add(new Image(ring)).Sized(RingSide);
        var picture = new Node(name).Add(new Image { Mode = ImageMode.Fit }).Sized(TargetSide);
        return (new Node($"{name}Holder").Sized(RingSide).With(ringImage, picture), ringImage, picture);
    }

    /// <summary>Grey stripes that scroll across their window at the animator's speed.</summary>
    private static (Node Window, Animator Animator) Grating()
    {
        var stripes = new Node("Raster").Add(new Image(MatchingMasterArt.Stripe)).Stretched();
        MatchingMasterArt.Stripe.Texture.Repeats = true;
        var tiles = GratingSize / MatchingMasterArt.Stripe.Region.Size;
        var window = new Node("Grating").Sized(GratingSize.X, GratingSize.Y).With(stripes);
        window.Add<Mask>();
        var clip = new AnimationClip("Raster", 1, loops: true).Value(
            shift => stripes.Uv = new Rect(new(-shift * TilesPerSecond, 0), tiles),
            Curve.Linear((0, 0), (1, 1))
        );
        return (window, window.Add(new Animator(clip)));
    }
}
