namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The coins gathered, and a badge that runs down for each power-up in force.</summary>
public sealed class RunHud(DeridavAdeGameAttribute run, DeridavAdeGameController game) : Component
{
    private const float Inset = 104;
    private const float BadgeSize = 128;

    private readonly Pill _cointext = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText).Named("Coins");
    private readonly (Image Ring, Func<DeridavAdeController, PowerTimer> Timer)[] _badges =
    [
        (Badge(Badges.Sprint), player => player.TimeSprint),
        (Badge(Badges.Magnet), player => player.TimeMagnet),
        (Badge(Badges.Multiply), player => player.TimeMultiply),
        (Badge(Badges.DoubleJump), player => player.TimeJump),
    ];
    private float _shown;

    protected override void OnAttached() =>
        Ui.Canvas(
            Ui.Column(Theme.Gap / 2, [_cointext, .. _badges.Select(badge => badge.Ring)])
                .Aligned(Anchor.TopLeft)
                .Anchored(Anchor.TopLeft, Inset, -Inset)
        );

    protected override void OnLateUpdate()
    {
        if (_shown != run.Coin)
        {
            _cointext.Text = (_shown = run.Coin).ToString(System.Globalization.CultureInfo.InvariantCulture);
            _cointext.KillTweens(complete: true);
            _cointext.PunchScale(0.12f);
        }
        if (game.Player is not { } player)
            return;
        foreach (var (ring, timer) in _badges)
            (ring.Node.Active, ring.Fill) = (timer(player).IsOn, timer(player).Share);
    }

    private static Image Badge(Sprite picture)
    {
        var ring = Ui.Icon(Shapes.Circle, BadgeSize, Theme.Ink).With(Ui.Picture(picture, BadgeSize * 0.88f)).Hidden();
        (ring.Mode, ring.FillDirection) = (ImageMode.Stretch, FillDirection.Clockwise);
        return ring;
    }
}
