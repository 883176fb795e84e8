/*
 * Places the three labels of a sum at random, then moves them a little on every update. StartWork
 * gives each label a step in _steps, and MoveText adds it to the label with the same index, so the
 * array must keep the order of Screen.Texts. Labels are kept apart only while they are being
 * placed; once drifting, they may cross.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Lets the three parts of a sum drift over the board, turning back at its edges.</summary>
public sealed class MovingNumbersTask(GameManager manager) : TaskPlaceholder(manager)
{
    /// <summary>Pixels a frame on each axis.</summary>
    private const float Speed = 1;
    private const int MostPlacings = 101;

    /// <summary>
    /// Half the room left over beside a text, so a label centred within these limits lies wholly on
    /// the screen.
    /// </summary>
    private static readonly Vector2 Bounds = (TaskScreen.Size - MovingNumberScreen.TextSize) / 2;

    /// <summary>
    /// Empty until StartWork, so earlier updates move nothing.
    /// </summary>
    private Vector2[] _steps = [];

    public override MovingNumberScreen Screen => Board.Moving;

    public override void StartWork(int levelNumber)
    {
        var texts = Screen.Texts;
        _steps = [.. texts.Select(_ => RandomDirection() * Speed)];
        CreateRandomPosition(texts);
        var task = new MovingNumbersTaskCreator(new(levelNumber), Draws);
        var (first, op, second, result) = task.Sum;
        (texts[0].Text, texts[0].Color) = (first.ToString(), Variant.Glasses.FirstTint);
        (texts[2].Text, texts[2].Color) = (second.ToString(), Variant.Glasses.SecondTint);
        texts[1].Text = op.Symbol;
        Variant.TintAtRandom(texts[1]);
        OfferNumbers(result, task.IncorrectAnswers);
    }

    protected override void OnUpdate() => MoveText();

    private void MoveText()
    {
        for (var i = 0; i < _steps.Length; i++)
        {
            var node = Screen.Texts[i].Node;
            // With a bound of 100, a text at 99.5 goes to 100.5, turns, and is back at 99.5 on the
            // next update.
            if (MathF.Abs(node.LocalPosition2D.X) >= Bounds.X)
                _steps[i].X = -_steps[i].X;
            if (MathF.Abs(node.LocalPosition2D.Y) >= Bounds.Y)
                _steps[i].Y = -_steps[i].Y;
            node.LocalPosition2D += _steps[i];
        }
    }

    private static Vector2 RandomDirection()
    {
        static float Axis() =>
            Rng.Value switch
            {
                < 0.33f => -1,
                < 0.66f => 0,
                _ => 1,
            };
        var direction = new Vector2(Axis(), Axis());
        // Both axes can come out as 0, which would leave the text standing still.
        return direction == Vector2.Zero ? new(-1, 1) : direction;
    }

    private static void CreateRandomPosition(IReadOnlyList<Label> texts)
    {
        // Texts not yet placed wait in the centre and count as obstacles, so those placed before
        // them are steered away from it.
        foreach (var text in texts)
            text.At(Vector2.Zero);
        foreach (var text in texts)
        {
            // The limit ends the search on a crowded board; the last place tried is then kept,
            // even if it overlaps.
            for (var placing = 0; placing < MostPlacings; placing++)
            {
                text.At(Rng.Range(-Bounds.X, Bounds.X), Rng.Range(-Bounds.Y, Bounds.Y));
                if (!CheckCoordinates(text, texts))
                    break;
            }
        }
    }

    /// <summary>True when the text lies on one of the others.</summary>
    private static bool CheckCoordinates(Label text, IReadOnlyList<Label> texts) =>
        texts.Any(other => other != text && Overlap(text, other));

    private static bool Overlap(Label a, Label b)
    {
        var distance = Vector2.Abs(a.Node.LocalPosition2D - b.Node.LocalPosition2D);
        // Boxes of equal size overlap only when they are closer than that size on both axes;
        // touching edges do not count.
        return distance.X < MovingNumberScreen.TextSize.X && distance.Y < MovingNumberScreen.TextSize.Y;
    }
}
