/*
 * Advances the tweens that are not nested once per frame, in the order added, then drops nested
 * and inactive ones from the list.
 */
namespace Lumora.Engine;

internal sealed class TweenSystem : FrameSystem
{
    private readonly List<Tween> _tweens = [];

    public IReadOnlyList<Tween> All => _tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public override void OnAnimate()
    {
        // Tweens made by a callback begin with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception error)
            {
                // Caught per tween, so the rest still advance.
                tween.Kill();
                Log.Exception(error);
            }
        }
        // Done after the loop, since removing inside it would shift the indices.
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
