/*
 * Turns each character of the level into sprites under this component's node, and records walls,
 * boxes and targets by cell. OnStart lays out the stage, scales the node to fit, then passes each
 * character to Build. The player sign also creates BoxPushingPlayer, which reads the three
 * collections from then on and moves entries of Boxes as it pushes.
 */
namespace Lumora.Games.Board.BoxPushing;

/// <summary>Builds a box-pushing level from its text, and knows where its walls, boxes and targets are.</summary>
public sealed class BoxPushingMap(BoxPushingCanvas canvas, string[] map) : Component
{
    private const float LargestCell = 1.5f;
    private const float StageMargin = 0.9f;

    /// <summary>
    /// Cast to the renderer's order, so the order of declaration decides what covers what.
    /// </summary>
    private enum Depth
    {
        Floor,
        Target,
        Wall,
        Box,
        Player,
    }

    public Dictionary<Cell, BoardPiece> Boxes { get; } = [];
    public HashSet<Cell> Walls { get; } = [];
    public List<Cell> Targets { get; } = [];

    protected override void OnStart()
    {
        var skin = canvas.GetSkin();
        Stage
            .InWorld(BoxPushingArt.StageSize.X, BoxPushingArt.StageSize.Y, skin.Backdrop)
            .At(BoxPushingArt.StageCenter);
        // Max throws on an empty sequence, so an empty map leaves just the stage.
        if (map.Length == 0)
            return;
        FitToStage();
        foreach (var (x, column) in map.Index())
        foreach (var (y, sign) in column.Index())
            Build(new(x, y), sign, skin);
    }

    private void FitToStage()
    {
        var cells = new Vector2(map.Length, map.Max(column => column.Length));
        var room = (BoxPushingArt.StageSize - new Vector2(StageMargin)) / cells;
        var scale = MathF.Min(LargestCell, MathF.Min(room.X, room.Y));
        // Cell centres lie on whole numbers, so the middle is half of the count less one: 8 by 8
        // cells scale to 9.1 / 8 = 1.1375 and start 3.5 cells left of and below the centre.
        Node.Scaled(scale).At(BoxPushingArt.StageCenter - (cells - Vector2.One) / 2 * scale);
    }

    private void Build(Cell cell, char sign, BoxPushingCanvas.Skin skin)
    {
        var glasses = canvas.Glasses;
        switch (sign)
        {
            case BoxLevel.Wall:
                Place(cell, skin.Wall, Depth.Wall, Color.White);
                Walls.Add(cell);
                break;
            case BoxLevel.Player:
                var figure = Place(cell, skin.Play, Depth.Player, glasses.SecondTint);
                figure.Node.Add(new BoxPushingPlayer(this, canvas, new(figure, cell)));
                break;
            case BoxLevel.Box:
                Boxes[cell] = new(Place(cell, skin.Box, Depth.Box, glasses.FirstTint), cell);
                break;
            case BoxLevel.Target:
                Place(cell, skin.Target, Depth.Target, glasses.SecondTint);
                Targets.Add(cell);
                break;
        }
        // Runs for every sign, so walls and pieces have floor beneath them; an odd sum of X and Y
        // is darkened for a chequered pattern.
        Place(cell, BoxPushingArt.Floor, Depth.Floor, skin.Floor.Darker((cell.X + cell.Y) % 2 * 0.05f));
    }

    private SpriteRenderer Place(Cell cell, Sprite sprite, Depth depth, Color tint)
    {
        // Added light hides nothing: a red box must not cut its outline into the blue target beneath it.
        var isAdditive = canvas.Glasses != Glasses.None && depth == Depth.Box;
        var renderer = new SpriteRenderer(sprite, (int)depth) { Color = tint, Additive = isAdditive };
        return Node.AddChild($"{depth}").At(cell.ToVector()).Add(renderer);
    }
}
