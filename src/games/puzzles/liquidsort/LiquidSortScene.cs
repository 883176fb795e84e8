/*
 * Turns the current level's data into a playable scene. Build reads the level list, makes the
 * handler and the win panel, then BuildLevel creates the game manager, a shelf for each row and
 * the tubes, which BuildTube assembles from glass, mask, units, stream and collider. Moving to
 * another level loads the scene again, so Build finds its choice in LiquidSortLevels.CurrentLevel.
 */
namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>Builds the level in play: its tubes on shelves, the side panel, the level list and the win panel.</summary>
public static class LiquidSortScene
{
    public const float HalfHeight = 10;
    public const float TubeSpacing = 2.8f;
    private const int MostInARow = 6;
    private const float OneRowFoot = -4.5f;
    /// <summary>
    /// With tubes 4.75 high, the lower row ends at -3.85 and the upper shelf begins at -0.55, which
    /// leaves 3.3 units between them.
    /// </summary>
    private const float TopRowFoot = 0;
    private const float BottomRowFoot = -8.6f;
    private const float ShelfHeight = 0.55f;
    /// <summary>
    /// Drawing runs from back to front: shelf at -1, back glass, liquid, front glass, then the
    /// stream over them.
    /// </summary>
    private const int GlassBackOrder = 0;
    private const int UnitOrder = 1;
    private const int GlassFrontOrder = 2;
    private const int StreamOrder = 3;
    private const float StreamLength = 3.2f;
    private const float StreamWidth = 0.24f;

    /// <summary>A unit's picture, so that the unit's own scale makes it a full unit of the tube.</summary>
    private static readonly Vector2 UnitSize = new(
        LiquidSortArt.InnerWidth / Tube.UnitAcross,
        LiquidSortArt.UnitHeight / Tube.UnitUp
    );

    internal static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        var levels = Package.ReadJson(LiquidSort.LevelsFile, LiquidSortJson.Default.SortLevelArray);
        // The index is clamped so that it fits the list just read; an empty list would make Clamp
        // throw.
        var index = Math.Clamp(LiquidSortLevels.CurrentLevel, 0, levels.Length - 1);
        // Pixels per world unit: a display 1000 high gives 50, so the backdrop measures 25 by 20
        // units.
        var pixels = Display.Height / 2 / HalfHeight;
        Stage.InWorld(1250 / pixels, 1000 / pixels, LiquidSortArt.Backdrop);

        var handler = scene.Add("LevelHandler").Add(new LiquidSortLevels(levels));
        var win = GamePanels.Result(handler.Restart, handler.ShowLevelHome, handler.Next);
        BuildLevel(handler.Node, levels[index], handler, win);
        // The grid numbers levels from 1 and the handler from 0, hence the subtraction in both
        // callbacks.
        var grid = LevelGrid.Create(
            levels.Length,
            level => LiquidSortLevels.IsOpen(level - 1),
            level => handler.SelectLevel(level - 1),
            columns: 8
        );
        handler.Attach(GamePanels.Levels(grid));
        GamePanels.Side(
            [Ui.Stat("关卡", $"{index + 1}")],
            GamePanels.RestartButton(handler.Restart),
            GamePanels.MenuButton(handler.ShowLevelHome)
        );
        GamePanels.SoundButtons(LiquidSortArt.Click);
    }

    /// <summary>The tubes of a level and their manager under the handler, without panels: for the scene and the tests.</summary>
    public static LiquidSortGame BuildLevel(Node parent, SortLevel level, LiquidSortLevels handler, ResultPanel win)
    {
        var game = parent.AddChild("GameManager").Add(new LiquidSortGame(handler, win, new SortRules(level.Tubes)));
        // Pause hides this node on a win; the manager is its sibling, so it stays active.
        var go = handler.Go = parent.AddChild("Level");
        var places = Places(level.Tubes.Length);
        // Tubes in a row share the same foot constant, so grouping by exact Y is reliable. Six
        // tubes give a plank of 6 * 2.8 + 0.6 = 17.4.
        foreach (
            var (row, width) in places.GroupBy(place => place.Y).Select(row => (row.Key, row.Count() * TubeSpacing))
        )
            go.AddChild("Shelf")
                .At(0, row - ShelfHeight / 2)
                .Add(
                    new SpriteRenderer(Props.Plank)
                    {
                        Size = new(width + 0.6f, ShelfHeight),
                        SortingOrder = GlassBackOrder - 1,
                    }
                );
        for (var tube = 0; tube < level.Tubes.Length; tube++)
            BuildTube(go, tube, places[tube], level.Tubes[tube], game);
        return game;
    }

    /// <summary>Where each tube stands: one row, or two with the longer on top.</summary>
    public static Vector2[] Places(int tubes)
    {
        if (tubes <= MostInARow)
            return Row(tubes, OneRowFoot);
        // Rounds up, so seven tubes stand as four above three.
        var top = (tubes + 1) / 2;
        return [.. Row(top, TopRowFoot), .. Row(tubes - top, BottomRowFoot)];

        // Centres the row on x = 0: three tubes stand at -2.8, 0 and 2.8.
        static Vector2[] Row(int count, float foot) =>
            [.. Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * TubeSpacing, foot))];
    }

    private static void BuildTube(Node level, int index, Vector2 place, int[] units, LiquidSortGame game)
    {
        var tube = level.AddChild($"Tube{index + 1}").At(place);
        tube.Add(new SpriteRenderer(LiquidSortArt.GlassBack.WithWidth(LiquidSortArt.OuterWidth), GlassBackOrder));
        tube.AddChild("Front")
            .Add(new SpriteRenderer(LiquidSortArt.GlassFront.WithWidth(LiquidSortArt.OuterWidth), GlassFrontOrder));
        var mask = tube.AddChild("Inside")
            .At(LiquidSortArt.PivotPlace)
            .Add(new SpriteMask(LiquidSortArt.Inside.WithWidth(LiquidSortArt.InnerWidth)));
        // The bottom unit is drawn with a rounded foot, so the standing tube needs no clipping and
        // the mask starts off.
        mask.Node.Active = false;
        var pivot = tube.AddChild("ColorsPivot").At(LiquidSortArt.PivotPlace);
        var objects = new Node[Tube.Units];
        // Every place gets a unit object, filled or not, so liquid can be shown there later.
        // Places beyond the level's units get colour 0 and start inactive.
        for (var i = 0; i < objects.Length; i++)
        {
            var unit = objects[i] = pivot.AddChild($"Unit{i + 1}").At(0, i * LiquidSortArt.UnitHeight);
            unit.LocalScale = new(Tube.UnitAcross, Tube.UnitUp, 1);
            var sprite = i == 0 ? LiquidSortArt.BottomUnit : LiquidSortArt.Unit;
            var picture = unit.AddChild("Liquid").Add(new SpriteRenderer(sprite, UnitOrder) { Size = UnitSize });
            unit.Add(new LiquidUnit(picture, i < units.Length ? units[i] : 0));
            unit.Active = i < units.Length;
        }
        // Placed at the left rim, the side of LowCorner; the sprite's pivot is at its top, so the
        // stream hangs down from there.
        var stream = tube.AddChild("PourSprite").At(-LiquidSortArt.OuterWidth / 2, LiquidSortArt.OuterHeight);
        stream.Add(new SpriteRenderer(LiquidSortArt.Stream, StreamOrder) { Size = new(StreamWidth, StreamLength) });
        stream.Active = false;
        var body = tube.Add(
            new BoxCollider2D(LiquidSortArt.OuterWidth, LiquidSortArt.OuterHeight)
            {
                Offset = new(0, LiquidSortArt.OuterHeight / 2),
            }
        );
        // The index counts from 0, matching the tube order in SortRules, while the node names
        // count from 1.
        tube.Add(new Tube(index, pivot, stream, objects, body, mask)).Attach(game);
    }
}
