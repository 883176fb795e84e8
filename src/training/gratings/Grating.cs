namespace Lumora.Training;

/// <summary>Gives a scene its grating, which fills the whole window, or each eye of a VR scene.</summary>
public static class Grating
{
    private const float UsualBorder = 72;

    /// <summary>
    /// A border for <see cref="Around"/> with room for the side panel and the timer. The smaller view also leaves a 3D
    /// game enough of its frame budget for shadows.
    /// </summary>
    public static Insets WideBorder { get; } = new(GamePanels.SideRoom + 12, Theme.Margin);

    /// <summary>Behind everything, in place of the main camera's background and sky. A scene of UI alone needs no camera.</summary>
    public static GratingManager Behind() => Create(replacesBackground: true);

    /// <summary>Half clear, over the game and under the panels.</summary>
    public static GratingManager InFront()
    {
        var grating = Create(replacesBackground: false);
        grating.Place(isFront: true);
        return grating;
    }

    /// <summary>
    /// As a border round a camera, which keeps its own background or sky and is narrowed to make room. Nothing that
    /// the camera sees can stray onto the grating. Not for VR.
    /// </summary>
    /// <param name="border">In screen pixels.</param>
    public static GratingManager Around(Camera camera, Insets? border = null)
    {
        var edge = border ?? new Insets(UsualBorder, UsualBorder);
        camera.Viewport = Rect.Between(
            new Vector2(edge.Left, edge.Bottom) / Display.Size,
            Vector2.One - new Vector2(edge.Right, edge.Top) / Display.Size
        );
        Ui.Canvas("StageRim", Stage.SortingOrder, new Node("Rim").Add<ViewRim>().Stretched(edge));
        return Create(replacesBackground: false);
    }

    /// <summary>Behind everything, and empty until <see cref="GratingManager.InitGrating"/> is called.</summary>
    public static GratingManager Superimposed() => Create(replacesBackground: true, isSuperimposed: true);

    private static GratingManager Create(bool replacesBackground, bool isSuperimposed = false)
    {
        var view = new Node(nameof(Grating)).Add(new GratingView { ReplacesBackground = replacesBackground });
        var grating = view.Canvas.Node.Add(new GratingManager(view) { IsSuperimposed = isSuperimposed });
        grating.Place(isFront: false);
        return grating;
    }
}
