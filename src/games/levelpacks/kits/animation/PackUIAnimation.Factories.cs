/*
 * Creates, finds and ends the animations on a node. Each property factory goes through
 * CreateAnimation or CreateColorAnimation to CreateUIAnimation, which takes the node's live
 * animation of that property from GetUIAnimation or has one added. Two factory calls for one
 * property therefore share a component, and the second overwrites its duration and values. The
 * caller may then set easing and delay, and must call Play. The swap methods build on this with a
 * fade out, a change and a fade in.
 */
namespace Lumora.Games.LevelPacks.Kits;

// A factory returns its animation prepared and not playing. The forms with no start value begin at the current one.
public sealed partial class PackUIAnimation
{
    public static PackUIAnimation PositionX(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.PositionX, item, from, to, duration);

    /// <summary>
    /// The current position is read when Play is called, not here, so the node may still move in
    /// between.
    /// </summary>
    public static PackUIAnimation PositionX(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.PositionX, item, null, to, duration);

    public static PackUIAnimation PositionY(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.PositionY, item, from, to, duration);

    public static PackUIAnimation PositionY(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.PositionY, item, null, to, duration);

    /// <summary>
    /// One axis only; an even scaling needs a ScaleX and a ScaleY with the same timing.
    /// </summary>
    public static PackUIAnimation ScaleX(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.ScaleX, item, from, to, duration);

    public static PackUIAnimation ScaleX(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.ScaleX, item, null, to, duration);

    public static PackUIAnimation ScaleY(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.ScaleY, item, from, to, duration);

    public static PackUIAnimation ScaleY(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.ScaleY, item, null, to, duration);

    /// <summary>
    /// The angles are blended as plain numbers, so 350 to 10 turns back through 180 and not forward
    /// across 360.
    /// </summary>
    public static PackUIAnimation RotationZ(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.RotationZ, item, from, to, duration);

    public static PackUIAnimation RotationZ(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.RotationZ, item, null, to, duration);

    public static PackUIAnimation Width(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.Width, item, from, to, duration);

    public static PackUIAnimation Width(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.Width, item, null, to, duration);

    public static PackUIAnimation Height(IHasNode item, float from, float to, float duration) =>
        CreateAnimation(AnimationType.Height, item, from, to, duration);

    public static PackUIAnimation Height(IHasNode item, float to, float duration) =>
        CreateAnimation(AnimationType.Height, item, null, to, duration);

    public static PackUIAnimation Alpha(FadeGroup group, float from, float to, float duration) =>
        CreateAnimation(AnimationType.Alpha, group, from, to, duration);

    public static PackUIAnimation Alpha(FadeGroup group, float to, float duration) =>
        CreateAnimation(AnimationType.Alpha, group, null, to, duration);

    public static PackUIAnimation Color(Graphic graphic, Color from, Color to, float duration) =>
        CreateColorAnimation(graphic, from, to, duration);

    public static PackUIAnimation Color(Graphic graphic, Color to, float duration) =>
        CreateColorAnimation(graphic, null, to, duration);

    public static PackUIAnimation CreateAnimation(
        AnimationType type,
        IHasNode item,
        float? from,
        float to,
        float duration
    )
    {
        // A missing start leaves the old FromValue in place, which Play then overwrites with the
        // node's current value.
        var animation = CreateUIAnimation(item, type, duration, useCurrentFrom: from is null);
        (animation.FromValue, animation.ToValue) = (from ?? animation.FromValue, to);
        return animation;
    }

    /// <summary>
    /// Colours need their own path because they are kept in FromColor and ToColor. The item's node
    /// must have a Graphic by the time Play is called.
    /// </summary>
    public static PackUIAnimation CreateColorAnimation(IHasNode item, Color? from, Color to, float duration)
    {
        var animation = CreateUIAnimation(item, AnimationType.Color, duration, useCurrentFrom: from is null);
        (animation.FromColor, animation.ToColor) = (from ?? animation.FromColor, to);
        return animation;
    }

    public static PackUIAnimation CreateUIAnimation(
        IHasNode item,
        AnimationType type,
        float duration,
        bool useCurrentFrom
    )
    {
        // A reused animation that is still playing goes on with the new settings until Play
        // restarts its clock. What is not set here, such as style, delay, loop and first-frame
        // flag, stays as the last user left it.
        var animation = GetUIAnimation(item, type);
        (animation.Duration, animation.UseCurrentFrom, animation.DestroyOnFinish) = (duration, useCurrentFrom, true);
        return animation;
    }

    /// <summary>The node's live animation of that property, or a new one.</summary>
    public static PackUIAnimation GetUIAnimation(IHasNode item, AnimationType type) =>
        AllOn(item).Find(animation => animation.Type == type && !animation.IsDestroyed)
        ?? item.Node.Add(new PackUIAnimation(type));

    /// <summary>
    /// Only looks: it adds nothing, gives null when there is no match and does not test
    /// IsDestroyed.
    /// </summary>
    public static PackUIAnimation? GetAnimation(IHasNode item, AnimationType type) =>
        AllOn(item).Find(animation => animation.Type == type);

    /// <summary>
    /// Several animations of a node may share an id. No match gives an empty list, on which
    /// PlayAllById and StopAllById do nothing.
    /// </summary>
    public static List<PackUIAnimation> GetAnimationsById(IHasNode item, string id) =>
        AllOn(item).FindAll(animation => animation.Id == id);

    public static void PlayAllById(IHasNode item, string id) =>
        GetAnimationsById(item, id).ForEach(animation => animation.Play());

    public static void StopAllById(IHasNode item, string id) =>
        GetAnimationsById(item, id).ForEach(animation => animation.Stop());

    /// <summary>Ends the animations of each node where they are, without calling their handlers.</summary>
    public static void DestroyAllAnimations(params IEnumerable<IHasNode> items)
    {
        // The filter keeps an animation that has already ended from being removed a second time.
        foreach (var animation in items.SelectMany(AllOn).Where(animation => !animation.IsDestroyed))
            animation.DestroyAnimation();
    }

    public static void SwapText(Label uiText, string text, float duration) =>
        Swap(uiText, () => uiText.Text = text, duration);

    public static void SwapImage(Image uiImage, Sprite sprite, float duration) =>
        Swap(uiImage, () => uiImage.Sprite = sprite, duration);

    /// <summary>
    /// The copy lets callers remove components while they go through the list.
    /// </summary>
    private static List<PackUIAnimation> AllOn(IHasNode item) => [.. item.Node.Components.OfType<PackUIAnimation>()];

    /// <summary>
    /// Splits the duration evenly: 0.5 seconds fade out for 0.25, make the change, and fade in for
    /// 0.25.
    /// </summary>
    private static void Swap(Graphic graphic, Action change, float duration)
    {
        // Both ends are fixed before the fade starts. A graphic that was half transparent is
        // therefore fully opaque after the swap.
        var (opaque, clear) = (graphic.Color.WithAlpha(1), graphic.Color.WithAlpha(0));
        var fadeOut = Color(graphic, opaque, clear, duration / 2).EasedOut();
        fadeOut.OnAnimationFinished += _ =>
        {
            // Runs while the graphic is clear, so the change itself is not seen.
            change();
            // The finished fade is already marked destroyed when this handler runs, so Color adds
            // a new animation. Reusing the old one would bring this handler along and repeat the
            // swap after the fade in.
            Color(graphic, clear, opaque, duration / 2).EasedOut().Play();
        };
        fadeOut.Play();
    }
}
