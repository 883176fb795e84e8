/*
 * Builds the title screen in one go: a blackboard with the title and a sample sum, a swaying
 * mascot, an abacus and the start button. The variant decides the mascot's glasses, the title and
 * how the sum is drawn, and clicks on Start are left to the owner.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The title, written on a classroom's blackboard.</summary>
public sealed class MainMenuScreen : IHasNode
{
    public MainMenuScreen(Variant variant)
    {
        var mascot = variant.Glasses switch
        {
            Glasses.RedBlue => Mascot.RedBlueGlasses,
            Glasses.RedGreen => Mascot.RedGreenGlasses,
            _ => Mascot.Waving,
        };
        var board = ArithmeticArt.Blackboard(variant, 1120, 600).At(0, 90);
        board.With(
            Ui.Column(
                Ui.Title(variant.Title, 150, Ui.Look.Accent(Theme.Gold)),
                Ui.Label(variant.Halves("6 +", " ", "2 = ?"), 120, Color.White),
                Ui.Label(ArithmeticScene.HowTo, 44, Color.White)
            )
        );
        var piko = Ui.Picture(Widgets.InLook(mascot), 400).At(-750, -230);
        var abacus = Ui.Picture("abacus", 280).At(740, -250).Turned(-6);
        Node = Ui.Group(board, piko, abacus, Start.Sized(460, 140).At(0, -340)).Named("MainMenu");
        // The turn to -3 comes first because the tween starts from the current angle: the mascot
        // then sways between -3 and 3, 1.2 s each way.
        piko.Turned(-3).TweenAngle(3, 1.2f).Eased(Ease.InOutSine).PingPong();
    }

    public Node Node { get; }
    public PushButton Start { get; } = Ui.Button("开始游戏", icon: Icons.Play, colour: Theme.Orange).Silent();
}
