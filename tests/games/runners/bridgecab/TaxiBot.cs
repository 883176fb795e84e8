using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Builds each bridge by holding the build button until the bridge would reach the next platform's centre, then presses
/// the place button; or, when told to miss, places at once.
/// </summary>
internal sealed class TaxiBot(TestApp app)
{
    public BridgeCabInGameManager Manager { get; } =
        app.WaitUntil(() => Scenes.Find<BridgeCabInGameManager>() is not null).Find<BridgeCabInGameManager>();
    public PlayerController Player => Manager.Player;

    /// <summary>The pieces that bring the bridge's tip to the next platform's centre.</summary>
    public static int PiecesToCentre(PlatformController from, PlatformController to)
    {
        var reach = Vector3.Distance(from.Node.Position, to.Node.Position) - from.ZSize;
        return Math.Max((int)MathF.Round(reach / BridgeCabModels.PieceLength) - 1, 0);
    }

    /// <summary>Builds one bridge once both platforms stand ready; a short one when told to miss.</summary>
    public PlatformController Bridge(bool miss = false)
    {
        app.WaitUntil(
            () =>
                Manager.CurrentPlatform.IsReady
                && Manager.NextPlatform.IsReady
                && Player.PlayerState == PlayerState.Living,
            20
        );
        var (from, to) = (Manager.CurrentPlatform, Manager.NextPlatform);
        var wanted = miss ? 0 : PiecesToCentre(from, to);
        app.Press("Build");
        app.WaitUntil(() => from.IsCreatedBridge && from.Pieces.Count >= wanted, 30);
        app.Release();
        app.Tap("Place");
        return from;
    }

    /// <summary>Bridges until the level is over one way or the other.</summary>
    public void PlayLevel()
    {
        while (Manager.GameState == GameState.Playing)
        {
            var from = Bridge();
            app.WaitUntil(() => Manager.CurrentPlatform != from || Manager.GameState != GameState.Playing, 30);
        }
    }
}
