/*
 * Plays the memory game from the menu through a whole level, on to the next round, back through
 * the pause menu and into the largest deal. TurnPair finds cards by their Id, so no picture has to
 * be recognised. AwaitPlay must come before any turn, because the cards cannot be tapped while
 * they are being memorised.
 */
namespace Lumora.Games.Board.MemoryCards;

public sealed class MemoryCardsPlay : Play<MemoryCards>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu");
        var game = app.Find<MemoryCardsGame>();
        app.Tap(game.DropdownLevel.Node)
            .Tap("第4关（12张）")
            .Tap("开始游戏")
            .WaitForText("记忆时间")
            .Wait(0.5f)
            .Shot("memorising");
        AwaitPlay(app);
        for (var pair = 0; pair < 3; pair++)
            TurnPair(app, game, matching: true);
        app.Shot("playing");
        while (game.Cards.Count > 0)
            TurnPair(app, game, matching: true);
        // Ten points at the start and two for each of the six pairs make 22.
        app.WaitForText("历史最佳：22").Shot("won").TapTo("下一局", scene.Name);

        // The scene has been loaded again, so the game must be looked up anew.
        game = app.Find<MemoryCardsGame>();
        Assert.Equal((22, 12), (game.Score, game.Cards.Count));
        app.Tap("Pause").Wait(0.3f).Shot("paused").TapTo("菜单", scene.Name);

        game = app.Find<MemoryCardsGame>();
        app.Tap(game.DropdownLevel.Node)
            .Tap("第11关（48张）")
            .Tap("开始游戏")
            .WaitForText("记忆时间")
            .Shot("largest")
            .Wait(0.5f);
        // Going back through the menu resets the score to 10, whereas the next round kept 22.
        Assert.Equal((10, 48), (game.Score, game.Cards.Count));
    }

    internal static void AwaitPlay(TestApp app) => app.WaitForText("剩余时间", 30).Wait(0.6f);

    internal static void TurnPair(TestApp app, MemoryCardsGame game, bool matching)
    {
        var first = game.Cards[0];
        // Compares the equality of the Ids with matching, so false picks the first card of another
        // pair. First throws if there is no such card.
        var second = game.Cards.Skip(1).First(card => card.Id == first.Id == matching);
        // A wrong pair gets a longer wait because its cards have to turn back.
        app.Tap(first.Node).Tap(second.Node).Wait(matching ? 0.6f : 1.1f);
    }
}
