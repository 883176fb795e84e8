namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>
/// An opaque black copy of the sight under it, shown while any of the sight shows: where the sight, half faded in a
/// blink, lies over a robot of the other colour, it fades into black rather than into a mix that both lenses pass.
/// Once the sight is dark the copy goes too, so the robot shows whole as before.
/// </summary>
internal sealed class GunfightSightBacking(SpriteRenderer sight, SpriteRenderer backing) : Component
{
    // Added after the blink, so it reads the opacity that the blink has just set.
    protected override void OnLateUpdate() => backing.Enabled = sight.Color.A > 0;
}
