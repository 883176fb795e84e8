/*
 * Shows the coins and the power-up badges at the side, reading both in OnLateUpdate, after the
 * frame's updates. The coins come from the run; each badge pairs its ring with a function that
 * finds its timer on the current player, as there may be none yet.
 */
using System.Globalization;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The coins gathered, and a badge that runs down for each power-up in force.</summary>
public sealed class RunHud(RunState run, LaneRunnerGameController game) : Component
{
    private const float BadgeSize = 104;

    private readonly StatBox _coinText = Ui.Stat("金币");
    private readonly (Image Ring, Func<RunnerController, PowerTimer> Timer)[] _badges =
    [
        (Badge(Badges.Sprint), player => player.TimeSprint),
        (Badge(Badges.Magnet), player => player.TimeMagnet),
        (Badge(Badges.Multiply), player => player.TimeMultiply),
        (Badge(Badges.DoubleJump), player => player.TimeJump),
    ];
    private float _shown;

    protected override void OnAttached() =>
        GamePanels.Side([_coinText, Ui.Grid(2, _badges.Select(badge => Backed(badge.Ring)))]);

    protected override void OnLateUpdate()
    {
        // The text is written, and punched, only when the count changes. Before the first coin
        // both are 0, so nothing is written.
        if (_shown != run.Coin)
        {
            _coinText.Text = (_shown = run.Coin).ToString(CultureInfo.InvariantCulture);
            _coinText.Punch();
        }
        if (game.Player is not { } player)
            return;
        // The parent is the card from Backed, so ring and backing show and hide together. With 3
        // of 12 seconds left the ring is filled to 0.25.
        foreach (var (ring, timer) in _badges)
            (ring.Node.Parent!.Active, ring.Fill) = (timer(player).IsOn, timer(player).Share);
    }

    /// <summary>On its own a round badge is lost among a grating's balls.</summary>
    private static RoundedBox Backed(Image ring)
    {
        var card = Ui.Card(ring).Padded(6, 6).Hidden();
        card.Border = new(Theme.Sky, 5);
        return card;
    }

    private static Image Badge(Sprite picture)
    {
        var ring = Ui.Icon(Shapes.Circle, BadgeSize, Theme.Ink).With(Ui.Picture(picture, BadgeSize * 0.88f));
        (ring.Mode, ring.FillDirection) = (ImageMode.Stretch, FillDirection.Clockwise);
        return ring;
    }
}
