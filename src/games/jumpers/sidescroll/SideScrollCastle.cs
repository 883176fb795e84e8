/*
 * Wins the level when the player first enters the gate: clearing Enabled makes later entries do
 * nothing, and the light and the player are switched before GameSuccess is called.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The goal: reaching it wins the level, once.</summary>
public sealed class SideScrollCastle : Component
{
    public SideScrollCastle(Collider2D gate, Node light, SideScrollGameManager game)
    {
        light.Active = false;
        gate.TriggerEntered += contact =>
        {
            if (!Enabled || contact.OtherRoot.Get<SideScrollPlayerController>() is null)
                return;
            Enabled = false;
            light.Active = true;
            contact.OtherRoot.Active = false;
            game.GameSuccess();
        };
    }
}
