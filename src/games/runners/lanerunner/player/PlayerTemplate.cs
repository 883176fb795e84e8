/*
 * Assembles the runner's node in the order its parts need each other: mover and figure go into the
 * animator, these and the hidden magnet into the controller, and the controller into CoinMagnet
 * and RunEffects.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Puts a runner together.</summary>
internal static class PlayerTemplate
{
    public const float Radius = 0.3f;

    public static RunnerController Create(Outfit outfit, RunState run, RunnerSoundManager sounds)
    {
        var node = new Node("Player");
        // Raised by half its height, so the node's origin lies at the feet.
        var mover = node.Add(new CapsuleMover(Radius, Puppet.Height) { Offset = new(0, Puppet.Height / 2, 0) });
        var figure = node.AddChild("Figure").Add(new Puppet(outfit));
        var animation = node.Add(new RunnerAnimator(figure, mover, run));
        var magnet = RunEffects.MagnetField().Under(node).Hidden();
        var player = node.Add(new RunnerController(mover, animation, magnet, run, sounds));
        magnet.Add(new CoinMagnet(player));
        node.AddChild("Reach").Add(new ItemWaker());
        node.Add(new RunEffects(player, run));
        GroundShadow.Beneath(node, 1.1f);
        return player;
    }
}
