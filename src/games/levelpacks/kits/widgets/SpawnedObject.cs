/*
 * Ends a spawned object's life by handing it back to its pool, either at once or when a fade from
 * opaque to clear has finished.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>What a <see cref="ObjectSpawner"/> puts out.</summary>
public class SpawnedObject : BlockPuzzleUIBehaviour
{
    public UiRect? ParentRectT => Node.Parent?.Rect;

    public virtual void Spawned() { }

    public void Die() => BlockPuzzleObjectPool.ReturnObjectToPool(this);

    public void FadeIn(float duration) => BlockPuzzleUIAnimation.Alpha(CG, 0, 1, duration).FromFirstFrame().Play();

    public void FadeOut(float duration) => BlockPuzzleUIAnimation.Alpha(CG, 1, 0, duration).Then(Die).Play();
}
