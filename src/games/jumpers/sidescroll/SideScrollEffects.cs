/*
 * Spawn makes the short-lived effects: a sprite that grows from one scale to another, fades over
 * the same Life and is then removed. Collected instead animates an item that already exists.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The small effects: dust, smoke, puffs, splashes and the pop of a collected item.</summary>
internal static class SideScrollEffects
{
    private const float Life = 0.45f;

    public static void Dust(Vector2 at) => Spawn(at, SideScrollArt.Dust, 0.5f, 1.2f);

    public static void Smoke(Vector2 at) => Spawn(at, SideScrollArt.Dust, 0.35f, 0.9f);

    public static void Puff(Vector2 at) => Spawn(at, SideScrollArt.Puff, 0.6f, 1.8f);

    public static void Splash(Vector2 at) => Spawn(at, SideScrollArt.Splash, 0.6f, 1.4f);

    /// <summary>The item grows, fades and, for stars, is then gone.</summary>
    public static void Collected(Node item, bool destroy)
    {
        // Tweens already running on the item would compete with the ones started below.
        item.KillTweens();
        // An item without a renderer gives null and is then only scaled.
        var sprite = item.AllInChildren<SpriteRenderer>().FirstOrDefault();
        item.TweenScale(1.6f, 0.25f);
        sprite?.TweenAlpha(0, 0.25f);
        // Removal waits 0.3 s, just past the 0.25 s tweens. Without destroy the item stays, faded
        // out and enlarged.
        if (destroy)
            item.Add(new SideScrollAutoDestroy(0.3f));
    }

    private static void Spawn(Vector2 at, Sprite sprite, float from, float to) =>
        Node.Build(() =>
        {
            var node = Scenes.Active.Add("Effect").At(at.X, at.Y);
            var picture = node.Add(new SpriteRenderer(sprite, SideScrollArt.EffectOrder));
            // Set before the tween, which grows from the current scale.
            node.LocalScale = new(from);
            node.TweenScale(to, Life);
            picture.TweenAlpha(0, Life);
            node.Add(new SideScrollAutoDestroy(Life));
            return node;
        });
}
