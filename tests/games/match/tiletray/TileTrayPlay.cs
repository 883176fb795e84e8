namespace Lumora.Games.Match.TileTray;

/// <summary>Takes free tiles, those that complete a pair in the tray first, until the game ends; then plays again.</summary>
public sealed class TileTrayPlay : Play<TileTray>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Wait(0.3f).Tap("开始游戏");
        var deck = app.WaitUntil(() => app.FindAll<TileTrayDeck>().FirstOrDefault()?.Cards.Count > 0, 10, "the deal")
            .Find<TileTrayDeck>();
        Assert.Equal(168, deck.Cards.Count);
        app.Wait(0.5f).Shot("deal").Wait(0.3f);
        for (var move = 0; !deck.IsOver; move++)
        {
            app.Tap(Choose(deck).Node).Wait(TileTrayDeck.FlySeconds + 0.15f);
            if (move == 12)
                app.Shot("playing").Wait(0.3f);
        }
        Assert.True(deck.Score > 0);
        app.Wait(0.5f).Shot("over").Wait(0.3f);
        Assert.Equal(deck.Score, Prefs.GetInt(TileTrayDeck.ScoreKey));

        app.Tap("再玩一次").Wait(1);
        deck = app.Find<TileTrayDeck>();
        Assert.Equal(168, deck.Cards.Count);
        for (var move = 0; move < 6 && !deck.IsOver; move++)
            app.Tap(Choose(deck).Node).Wait(TileTrayDeck.FlySeconds + 0.15f);
    }

    /// <summary>A free tile whose picture waits in the tray, most copies first; else the commonest free picture.</summary>
    internal static TileTrayCard Choose(TileTrayDeck deck)
    {
        var free = deck.Cards.Where(card => card.IsFree && !card.IsTaken && card.IsAlive).ToList();
        var waiting = deck.Tray.GroupBy(card => card.Id).ToDictionary(group => group.Key, group => group.Count());
        return free.MaxBy(card =>
            (waiting.GetValueOrDefault(card.Id) * 100) + free.Count(other => other.Id == card.Id)
        )!;
    }
}
