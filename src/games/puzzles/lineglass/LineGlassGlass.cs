/*
 * Counts the drops that enter the trigger on its node, swaps the glass's picture as they gather,
 * and tells the game manager of the win when the count reaches the level's need.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The inside of the glass: it counts each drop that falls in once, and shows how full it is.</summary>
public sealed class LineGlassGlass(LineGlassGameManager game, SpriteRenderer picture, Sprite[] glassSprites) : Component
{
    public const string CountedName = "WaterInGlass";
    private const float Slowing = 0.25f;

    public int WaterInGlass { get; private set; }

    /// <summary>[0] some water, [1] full, [2] failed.</summary>
    public Sprite[] GlassSprites { get; } = glassSprites;

    public void ShowFailed() => picture.Sprite = GlassSprites[2];

    protected override void OnCreate() => Node.Require<Collider2D>().TriggerEntered += Enter;

    private void Enter(Contact contact)
    {
        var drop = contact.Other.Node;
        if (
            !drop.Name.Contains(LineGlassWater.Name, StringComparison.Ordinal)
            || drop.Name.Contains(CountedName, StringComparison.Ordinal)
        )
            return;
        Audio.Play(LineGlassArt.Ping, volume: 0.5f, pitch: Notes.Climb(WaterInGlass % 8));
        if (WaterInGlass == 0)
            picture.Sprite = GlassSprites[0];
        WaterInGlass++;
        // The new name still contains the old one but now also CountedName, so a drop that leaves
        // and comes back in is turned away above.
        drop.Name = $"{CountedName}_{drop.Name}";
        if (drop.Get<Body2D>() is { } body)
            body.Velocity *= Slowing;
        // Tested for equality, so the win is reported at one drop only; later drops are still
        // counted.
        if (WaterInGlass != game.NeedWater)
            return;
        picture.Sprite = GlassSprites[1];
        game.Win();
    }
}
