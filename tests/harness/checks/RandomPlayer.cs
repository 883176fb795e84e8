/*
 * Plays a scene with seeded random input until a span of unscaled time has passed. Play opens the
 * scene, then repeats: reopen it if the app has left the game, do one action from Act, and step
 * some frames. The choices share one random source, so a changed or added draw shifts those after
 * it.
 */
namespace Lumora.Harness;

/// <summary>Taps, drags and presses at random like a toddler, and goes back into the scene whenever that leads out of its game.</summary>
public sealed class RandomPlayer(TestApp app, string scene, long seed)
{
    private static readonly Key[] Keys =
    [
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.P,
        Key.Space,
        Key.Enter,
        Key.PadSouth,
        Key.PadEast,
        Key.PadUp,
        Key.PadDown,
        Key.PadLeft,
        Key.PadRight,
    ];

    private readonly RandomSource _random = new(seed);

    /// <summary>
    /// The rectangle is pulled in by one, which keeps the points off the very edge of the display.
    /// </summary>
    private Vector2 AnyPoint => new Rect(default, Display.Size).Grown(-1).At(new(_random.Value, _random.Value));

    public void Play(float seconds)
    {
        var game = SceneTable.Current.GameOf(scene);
        app.OpenDirectly(scene);
        for (var end = Time.UnscaledElapsed + seconds; Time.UnscaledElapsed < end; )
        {
            // Another scene of the same game is allowed; one outside it sends the player back.
            if (game.Scenes.All(entry => entry.Name != app.Scene))
                app.OpenDirectly(scene);
            Act();
            app.Step(_random.Range(0, 20));
        }
    }

    private void Act()
    {
        // The roll sets the weights: 3 to 11 presses a key, 12 to 19 drags, 20 to 29 taps any
        // point.
        switch (_random.Range(0, 40))
        {
            case 0:
                app.Tap(Key.Escape).Step(_random.Range(0, 10)).Tap(Key.Escape);
                break;
            case 1:
                app.Scroll(AnyPoint, _random.Range(-3, 4)).Type($"{_random.Range(0, 1000)}");
                break;
            case 2:
                app.TiltStick(_random.InsideCircle);
                break;
            case < 12:
                var key = _random.Pick(Keys);
                app.Hold(key).Step(_random.Range(0, 15)).Release(key);
                break;
            case < 20:
                Drag(AnyPoint, AnyPoint);
                break;
            case < 30:
                Drag(AnyPoint, null);
                break;
            default:
                TapAButton();
                break;
        }
    }

    private void TapAButton()
    {
        var buttons = Scenes.FindAll<Button>().Where(button => button.Node.Scene != Scenes.Persistent);
        // Reach is tested in shuffled order up to the first hit. With no button in reach, this
        // turn does nothing.
        if (_random.Shuffled(buttons).FirstOrDefault(button => Sight.CanReach(button.Node)) is { } chosen)
            Drag(Sight.CenterOf(chosen.Node), null);
    }

    // Straight into the feed: a tap may turn the screen, after which its points lie outside the window.
    private void Drag(Vector2 from, Vector2? to)
    {
        // A tap has 0 frames, which skips the loop and the null target. A drag of 4 frames moves
        // by 0.25, 0.5, 0.75 and 1, so it ends on its target.
        var frames = to is null ? 0 : _random.Range(1, 25);
        app.Runtime.InputFeed.MovePointer(from);
        app.Hold(Key.MouseLeft);
        for (var frame = 1; frame <= frames; frame++)
        {
            app.Runtime.InputFeed.MovePointer(Vector2.Lerp(from, to!.Value, (float)frame / frames));
            app.Step();
        }
        app.Release();
    }
}
