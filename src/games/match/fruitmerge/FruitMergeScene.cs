/*
 * Puts the scene together in the order the constructors demand: the fruit manager takes the spawn
 * point, the UI takes the manager, and the referee takes both along with the crate's warning line.
 * Play is started by the UI, whose Began event also brings the skin that the chart needs.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>Builds the scene: a crate in an orchard, or on black for filter glasses.</summary>
internal static class FruitMergeScene
{
    private const float ChartPicture = 104;

    public static void Build(Scene scene, Glasses glasses)
    {
        var camera = TrainingScene.Flat(halfHeight: 5);
        Stage.InWorld(10.6f, 9.6f, FruitMergeArt.Orchard);

        var game = scene.Add("Game");
        var crate = new Crate(game, glasses);
        var spawnPoint = game.AddChild("SpawnFruitPos").At(0, Crate.SpawnY);
        var fruits = game.Add(new FruitManager(spawnPoint, camera, glasses));
        var ui = game.Add(new FruitMergeUI(fruits));
        var referee = game.Add(new OverflowReferee(fruits, ui, crate.WarningLine));
        game.Add(new CrateLines(fruits, referee, camera, crate));

        // The chart waits for the skin, which is known once play begins. Buying time does not
        // raise Began, so it adds no second chart.
        ui.Began += skin => GamePanels.Canvas(Chart(new(FruitSkin.All[skin], glasses)));
    }

    /// <summary>The kinds in the order in which they merge.</summary>
    private static Node Chart(FruitTemplates templates)
    {
        // Drops Count, the last value, which has no sprite and would index past the end of the
        // skin's list.
        var kinds = Enum.GetValues<FruitKind>().SkipLast(1);
        var card = Ui.Card(Ui.Label("越合越大", Theme.SmallText), Ui.Grid(2, kinds.Select(Picture)).Spaced(10));
        if (Ui.Look.IsDark)
            card.Color = Color.Black;
        card.Border = new(Ui.Look.IsDark ? Ui.Look.Edge : Theme.Sky, 5);
        return card.Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin);

        Image Picture(FruitKind kind)
        {
            var picture = Ui.Picture(templates.SpriteOf(kind), ChartPicture);
            picture.Color = templates.TintOf(kind);
            // Grows with the kind: Mangosteen (0) is shown at 0.6, Tomato (5 of 10) at 0.8 and
            // GiantMelon at full size.
            return picture.Scaled(Maths.Lerp(0.6f, 1, (float)kind / (int)FruitKind.GiantMelon));
        }
    }
}
