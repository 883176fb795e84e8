namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// The play's hand against what it sees coming: a monster whose snowballs, thrown just below the skier, come too fast to
/// dodge once seen, a gift that only counts if the skier truly meets it, and snowballs first seen a little after their
/// throw.
/// </summary>
public sealed class SkiSteeringTests
{
    /// <summary>Past its last throw that can reach the skier.</summary>
    private const float AboveSkier = 1.5f;

    [Theory]
    // Sweeping back and forth below the skier, from either side of it, so that a throw comes up where it waits.
    [InlineData(0f, 1.5f)]
    [InlineData(-1f, 1f)]
    // At the edge, where the skier can only go one way.
    [InlineData(-3.5f, -3f)]
    public void The_hand_keeps_clear_of_the_snowballs_a_monster_is_about_to_throw(float skierX, float monsterX)
    {
        using var app = new TestApp();
        var game = Start(app, skierX);
        var monster = Place(game, SlopeThing.ItemState.Monster, new(monsterX, SlopeThing.StartY));
        SkiPlay.Ski(
            app,
            game,
            until: () => monster.Node.Position.Y > game.Player.Position.Y + AboveSkier || game.Lives < 3,
            onFrame: () => Alone(game, [monster])
        );
        Assert.True(game.Lives == 3, $"hit at {game.Player.Position2D}, the monster at {monster.Node.Position2D}");
    }

    /// <summary>
    /// The skier at the left edge and a big gift coming up inside it: passing at the gift's rim misses it, though the gift
    /// is in reach.
    /// </summary>
    [Fact]
    public void The_hand_meets_a_gift_it_would_only_have_brushed()
    {
        using var app = new TestApp();
        var game = Start(app, skierX: -3.23f);
        var gift = Place(game, SlopeThing.ItemState.GiftBig, new(-1.52f, 1.65f));
        SkiPlay.Ski(
            app,
            game,
            until: () => !gift.Node.Active || gift.Node.Position.Y > game.Player.Position.Y + 1,
            onFrame: () => Alone(game, [gift])
        );
        Assert.True(game.Score == 10, $"passed the gift at {game.Player.Position.X}");
    }

    /// <summary>
    /// Two gifts coming up side by side across the slope from the skier, and a big rock that turns at the edge beside it
    /// and comes back: the way is to go over to the gifts at once and wait under them. Plans of a few holds, long by the
    /// time the gifts come up, rarely end under them, and with the rock to keep clear of the skier stayed where it was.
    /// </summary>
    [Fact]
    public void The_hand_crosses_the_slope_to_gifts_and_waits_under_them()
    {
        using var app = new TestApp();
        var game = Start(app, skierX: 1.79f);
        var big = Place(game, SlopeThing.ItemState.GiftBig, new(-1.98f, -1.82f));
        var gift = Place(game, SlopeThing.ItemState.Gift, new(-1.16f, -1.71f));
        var rock = Place(game, SlopeThing.ItemState.ObstacleBig, new(2.32f, -2.22f));
        SkiPlay.Ski(
            app,
            game,
            until: () => Passed(game, big) && Passed(game, gift),
            onFrame: () => Alone(game, [big, gift, rock])
        );
        Assert.True(
            game.Score == 10 + 5 && game.Lives == 3,
            $"{game.Score} points and {game.Lives} lives, the skier at {game.Player.Position2D}"
        );
    }

    /// <summary>
    /// A snowball is first seen a frame or more after its throw, a little way up; taken from there, it would end higher
    /// than it will and look like a danger to a skier it cannot reach.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(-3f, 1f / 60)]
    [InlineData(1f, 0.1f)]
    public void A_snowball_seen_late_is_taken_from_its_throw(float thrownAt, float secondsLate)
    {
        using var app = new TestApp();
        Start(app, skierX: 0);
        var seen = new Vector2(1.2f, thrownAt + Snowballs.Climbed(secondsLate));
        var flight = Snowballs.Seen(seen, now: 10);
        Assert.Equal(new Vector2(1.2f, thrownAt), flight.From);
        Assert.Equal(10 - secondsLate, flight.Left, 3);
    }

    private static SkiManager Start(TestApp app, float skierX)
    {
        app.Arrive().OpenDirectly(Ski.SceneName).Tap("开始游戏").Step();
        var game = app.Find<SkiManager>();
        game.Player.Position2D = game.Player.Position2D with { X = skierX };
        return game;
    }

    /// <summary>A thing of the given kind where it is wanted; those that move sideways go right.</summary>
    private static SlopeThing Place(SkiManager game, SlopeThing.ItemState kind, Vector2 at)
    {
        game.GetProduct();
        var thing = game.AllProducts.Last(product => product.Node.Active);
        thing.Initialize(kind);
        thing.Node.Position2D = at;
        var picture = SkiArt.ThingPictures[(int)kind];
        (thing.Picture.Sprite, thing.Area.Radius) = (picture, picture.Size.X * SkiArt.AreaShare);
        return thing;
    }

    /// <summary>Whether a gift has been met or has gone up past the skier.</summary>
    private static bool Passed(SkiManager game, SlopeThing gift) =>
        !gift.Node.Active || gift.Node.Position.Y > game.Player.Position.Y + 1;

    /// <summary>Keeps the slope to the given things: what else comes up goes at once.</summary>
    private static void Alone(SkiManager game, SlopeThing[] things)
    {
        foreach (var other in game.AllProducts.Where(product => product.Node.Active && !things.Contains(product)))
            other.Node.Active = false;
    }
}
