/*
 * Counts drops through the trigger on its own node, changes the picture at the first and at the
 * last needed drop, and then reports the win to the game.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The inside of the glass: it counts each drop that falls in once, and shows how full it is.</summary>
public sealed class InkGlassGlass(InkGlassGameManager game, SpriteRenderer picture, Sprite[] glassSprites) : Component
{
    public const string CountedName = "WaterInGlass";
    private const float Slowing = 0.25f;

    public int waterInGlass { get; private set; }

    /// <summary>[0] some water, [1] full, [2] failed.</summary>
    public Sprite[] glassSprites { get; } = glassSprites;

    public void ShowFailed() => picture.Sprite = glassSprites[2];

    protected override void OnCreate() => Node.Require<Collider2D>().TriggerEntered += Enter;

    private void Enter(Contact contact)
    {
        var drop = contact.Other.Node;
        if (
            !drop.Name.Contains(InkGlassWater.Name, StringComparison.Ordinal)
            || drop.Name.Contains(CountedName, StringComparison.Ordinal)
        )
            return;
        // The pitch climbs through steps 0 to 7 and starts over with the ninth drop.
        Audio.Play(InkGlassArt.Ping, volume: 0.5f, pitch: Notes.Climb(waterInGlass % 8));
        if (waterInGlass == 0)
            picture.Sprite = glassSprites[0];
        waterInGlass++;
        // The new name marks the drop as counted, so the check above turns it away if it enters
        // again.
        drop.Name = $"{CountedName}_{drop.Name}";
        if (drop.Get<Body2D>() is { } body)
            body.Velocity *= Slowing;
        // Testing for equality makes the win come once, though later drops still count.
        if (waterInGlass != game.needWater)
            return;
        picture.Sprite = glassSprites[1];
        game.Win();
    }
}
