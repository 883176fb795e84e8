/*
 * Feeds the snake when it touches this cube, then shrinks the cube away and restores it for
 * another use. InitValues sets the number and re-arms the pickup, so it must be called before each
 * reuse.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>A cube with a number: the snake that eats it grows by that many parts.</summary>
internal sealed class CubeSnakeBodyPartAdder(
    CubeSnakeInGameManager manager,
    Collider3D meshCollider,
    WorldText textMesh,
    CubeSnakeRecycled recycled
) : Component
{
    private const float ShrinkSeconds = 0.15f;

    private bool _isHitPlayer;

    public int BodyPartNumber { get; private set; }

    public void InitValues(int number)
    {
        BodyPartNumber = number;
        textMesh.Text = $"+{number}";
        _isHitPlayer = false;
    }

    public int GetAddedBodyPart() => BodyPartNumber;

    protected override void OnCreate() =>
        meshCollider.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Get<CubeSnakePlayerController>() is not null && !_isHitPlayer && Node.Active)
                Eaten(contact.OtherRoot.Get<CubeSnakePlayerController>()!);
        };

    private void Eaten(CubeSnakePlayerController player)
    {
        // Set before anything else, so that another contact during the shrink can't feed the snake
        // twice.
        _isHitPlayer = true;
        recycled.IsHeld = true;
        meshCollider.Enabled = false;
        textMesh.Node.Active = false;
        for (var i = 0; i < BodyPartNumber; i++)
            player.AddBodyPart();
        // Runs once after the loop, when the new parts have already been added.
        player.ScaleAllBodies();
        manager.Services.PlayOneSound("collectBody");
        // The cube stays held while it shrinks; the callback then brings back text, collider and
        // scale before switching the node off.
        Node.TweenScale(0, ShrinkSeconds)
            .OnComplete(() =>
            {
                textMesh.Node.Active = true;
                meshCollider.Enabled = true;
                recycled.IsHeld = false;
                Node.LocalScale = Vector3.One;
                Node.Active = false;
            });
    }
}
