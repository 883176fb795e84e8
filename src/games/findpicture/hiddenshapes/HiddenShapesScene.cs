namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>Builds the scene: the shape on a light card, a row of answer buttons under it, and the shell's panels.</summary>
internal static class HiddenShapesScene
{
    private const int AnswerCount = 4;
    private const float ShapeSide = 520;
    private const float CardSide = 620;
    private const float AnswerWidth = 240;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var shape = new Node("Shape").Add(new Image { Mode = ImageMode.Fit }).Sized(ShapeSide);
        var card = Ui.Box(Color.Hex(0xFFF8EC), radius: 60).Named("ShapeHolderPanel").Sized(CardSide).With(shape);
        card.Shadow = 16;
        var answers = Ui.Row().Named("AnswersHolder").Spaced(Theme.Gap * 2);
        var stage = Stage
            .OnCanvas(1240, 960, Backdrops.Meadow())
            .With(Ui.Column(card, answers).Spaced(Theme.Gap * 2))
            .At(GamePanels.SideRoom / 2, -30);
        Ui.Canvas(stage);
        HiddenShapesController controller = null!;
        for (var index = 0; index < AnswerCount; index++)
        {
            PushButton button = null!;
            button = Ui.Button("", () => controller.ChooseAnswer(button), colour: Theme.Orange).Wide(AnswerWidth);
            button.Node.Under(answers.Node);
            HiddenShapesClips.ForButton(button.Node);
        }
        controller = scene
            .Add("Game")
            .Add(
                new HiddenShapesController(
                    GameStartPanel.Create(),
                    GameSidePanel.Create(),
                    GameOverPanel.Create(),
                    shape,
                    card.Node,
                    answers.Node
                )
            );
    }
}
