/*
 * Builds the blackboard with all task screens laid on the same spot, and shows one of them at a
 * time. A task picks its screen with SetVisibilityGameScreens and sets the line above it with
 * ShowAssignment. The screens are created once and reused, so old content stays on them until
 * their own Clear is called.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The blackboard: an assignment line over one of the task screens.</summary>
public sealed class Board : IHasNode
{
    public const float Width = 1180;
    public const float Height = 690;

    private readonly TaskScreen[] _screens;
    private readonly Image _swatch = Ui.Icon(Shapes.Circle, 52);

    public Board(Variant variant)
    {
        // Has to come before the array below, which would otherwise hold null for this screen. The
        // other screens are ready by now, as property initialisers run before the constructor
        // body.
        Matrix3x3 = new(variant);
        _screens = [Simple, Cross, Matrix6x4, PictureGroups, Matrix6x6, Moving, Matrix3x3];
        Node = ArithmeticArt
            .Blackboard(variant, Width, Height)
            .Node.With(Ui.Row(16, _swatch, Assignment).Tall(80).Anchored(Anchor.Top, 0, -26))
            .With(_screens.Select(screen => screen.Node.At(0, -38)));
    }

    public Node Node { get; }
    public Label Assignment { get; } = Ui.Label("", 48, Ui.Look.Accent(Theme.Gold));
    public SimpleScreen Simple { get; } = new();
    public CrossScreen Cross { get; } = new();
    public NumberGridScreen Matrix6x4 { get; } = new("Matrix_6x4_Txt", rows: 4, fontSize: 96);
    public PictureGroupsScreen PictureGroups { get; } = new();
    public NumberGridScreen Matrix6x6 { get; } = new("Matrix6x6", rows: 6, fontSize: 84);
    public MovingNumberScreen Moving { get; } = new();
    public ShiningScreen Matrix3x3 { get; }

    /// <param name="text">What is to be done.</param>
    /// <param name="swatch">The colour that the text names, for those who cannot read it.</param>
    public void ShowAssignment(string text, Color? swatch = null)
    {
        // Without a swatch the circle is hidden, so one left from an earlier task does not stay
        // beside the new text.
        Assignment.Text = text;
        (_swatch.Node.Active, _swatch.Color) = (swatch is not null, swatch ?? Color.White);
    }

    public void SetVisibilityGameScreens(TaskScreen shown)
    {
        // A new screen must also be in _screens, or it is neither placed on the board nor switched
        // here.
        foreach (var screen in _screens)
            screen.Node.Active = screen == shown;
    }
}
