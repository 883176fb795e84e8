/*
 * Builds the dialog for the end of a course from an animated stage, a message and two buttons. It
 * keeps no state: whenever its panel is built again, the fanfare and the animations start over.
 * The tweens are unscaled, so they do not depend on the game's time scale.
 */
namespace Lumora.Core;

/// <summary>Piko cheers among stars: the time of a course is up.</summary>
internal static class CompletionView
{
    private const float PikoSize = 340;
    private const float HopHeight = 22;
    private const float HopSeconds = 0.45f;
    private const float RaysTurnSeconds = 30;
    private const float StarSeconds = 0.4f;
    private const float StarInterval = 0.09f;

    /// <summary>
    /// The order matters: a star's index sets its delay.
    /// </summary>
    private static readonly (Vector2 At, float Size, Color Colour)[] Stars =
    [
        (new(-250, 60), 92, Theme.Gold),
        (new(250, 80), 100, Theme.Gold),
        (new(-330, -60), 56, Theme.Pink),
        (new(335, -30), 56, Theme.Blue),
        (new(-215, -115), 44, Theme.Green),
        (new(235, -110), 48, Theme.Violet),
        (new(-340, 135), 40, Theme.Blue),
        (new(350, 145), 40, Theme.Pink),
    ];

    public readonly record struct Choice(string Caption, Sprite Icon, Action Action);

    public static Node Build(string message, Choice main, Choice other)
    {
        Audio.Play(Sfx.Fanfare);
        var buttons = Ui.Row(
            40,
            Ui.Button(other.Caption, other.Action, other.Icon),
            Ui.Button(main.Caption, main.Action, main.Icon, Theme.Orange)
        );
        return Ui.Dialog("太棒了！", Celebration(), Ui.Label(message, 48), buttons);
    }

    private static Node Celebration()
    {
        var rays = Ui.Icon(Shapes.Rays, 460, Ui.Look.Accent(Theme.Gold).WithAlpha(0.4f));
        rays.TweenTurn(new(0, 0, -360), RaysTurnSeconds).Eased(Ease.Linear).Looped().Unscaled();
        // Piko starts half a hop low, so the swing from -11 to 11 stays centred on the stage.
        var piko = ShellArt.Piko(Mascot.Cheering, PikoSize).At(0, -HopHeight / 2);
        piko.TweenRectPosition(new(0, HopHeight / 2), HopSeconds).PingPong().Unscaled();

        var stage = new Node("Celebration").Sized(760, 380).With(rays, piko);
        foreach (var (index, (at, size, colour)) in Stars.Index())
        {
            // The tilt follows the side: x = -250 gives 15.625 and x = 250 gives -15.625, so the
            // two sides lean opposite ways.
            var star = Ui.Icon(Shapes.Star, size, Ui.Look.Accent(colour))
                .At(at)
                .Turned(-at.X / 16)
                .Scaled(0)
                .Under(stage);
            // The last star, index 7, waits 7 * 0.09 = 0.63 seconds and is full size after 1.03.
            star.TweenScale(1, StarSeconds).Delayed(index * StarInterval).Eased(Ease.OutBack).Unscaled();
        }
        return stage;
    }
}
