namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Puts a runner together.</summary>
internal static class PlayerTemplate
{
    public const float Radius = 0.3f;

    public static DeridavAdeController Create(Outfit outfit, DeridavAdeGameAttribute run, DeridavAdeSoundManager sounds)
    {
        var node = new Node("Player").Tagged("Player");
        var mover = node.Add(new CapsuleMover(Radius, Puppet.Height) { Offset = new(0, Puppet.Height / 2, 0) });
        var figure = node.AddChild("Figure").Add(new Puppet(outfit));
        var animation = node.Add(new DeridavAdeAnimationManager(figure, mover, run));
        var magnet = RunEffects.MagnetField().Under(node).Hidden();
        var player = node.Add(new DeridavAdeController(mover, animation, magnet, run, sounds));
        magnet.Add(new DeridavAdeMagnet(player));
        node.AddChild("Reach").Add(new DeridavAdeCoinRotation());
        node.Add(new RunEffects(player, run));
        GroundShadow.Beneath(node, 1.1f);
        return player;
    }
}
