/*
 * Keeps the last number shown, so that Show can tell a gain from a loss and leave the first or an
 * unchanged number without a show.
 */
namespace Lumora.Screens.Stars;

/// <summary>The user's stars, which jump and sparkle when their number changes.</summary>
internal sealed class StarBalance : IHasNode
{
    private readonly Pill _pill = Ui.Pill("0", StarUi.Star, Theme.Gold.Lighter(0.6f), size: 46)
        .Named("Balance")
        .Tall(Theme.SmallestControl);
    private int? _points;

    public Node Node => _pill.Node;

    public void Show(int points)
    {
        if (_points is { } before && before != points)
        {
            Audio.Play(points > before ? Sfx.Coin : Sfx.Magic);
            Bursts.Sparkle(Node, size: 1.5f);
            // Finishes a jump that is still running, so that the next one does not start from a
            // half-scaled node.
            Node.KillTweens(complete: true);
            Node.PunchScale();
        }
        _points = points;
        _pill.Text = $"{points}";
    }
}
