/*
 * Sorts the tip's contacts by node name, testing for insect, frame and obstacle in that order, and
 * passes the result to the player or the game. Contacts outside play are dropped, and insects and
 * obstacles count only while the tongue is firing.
 */
namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>The tongue's tip: what it touches is caught, turns it back, or ends the game.</summary>
public sealed class Tongue(FrogPlayer playerManager, FrogTongueGame manager, Collider2D tip) : Component
{
    public const string BugWord = "Bug";
    public const string FrameWord = "Frame";
    public const string ObstacleWord = "Obs";

    protected override void OnCreate() => tip.TriggerEntered += contact => Touch(contact.Other.Node);

    private void Touch(Node other)
    {
        if (!manager.IsPlaying)
            return;
        if (other.Name.Contains(BugWord, StringComparison.Ordinal))
        {
            if (!playerManager.IsFire)
                return;
            // Comes before the caught check, so an insect already caught still turns the tongue
            // back, without a second catch or sound.
            playerManager.StartBack();
            if (other.Get<Bug>() is { IsCaught: false } bug)
            {
                bug.Catch(Node);
                Audio.Play(FrogTongueArt.CatchClip);
            }
        }
        else if (other.Name.Contains(FrameWord, StringComparison.Ordinal))
            playerManager.StartBack();
        else if (other.Name.Contains(ObstacleWord, StringComparison.Ordinal) && playerManager.IsFire)
        {
            var obstacle = other.Get<Obstacle>();
            obstacle?.StopMove();
            if (obstacle is not null)
                manager.HitObstacle(obstacle);
        }
    }
}
