namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>The game's three sounds: a token, a pass and the end.</summary>
public sealed class ShapeTunnelAudio : Component
{
    public void TokenSound() => Audio.Play(ShapeTunnelArt.Token);

    public void ScoreSound() => Audio.Play(ShapeTunnelArt.Pass);

    public void DeathSound() => Audio.Play(ShapeTunnelArt.Death);
}
