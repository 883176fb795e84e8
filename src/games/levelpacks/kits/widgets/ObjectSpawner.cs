namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Takes an object from its pool on the first frame and then every <paramref name="spawnRate"/> seconds.</summary>
public class ObjectSpawner(Func<SpawnedObject> template, float spawnRate) : BlockPuzzleUIBehaviour
{
    private float _timer;

    protected BlockPuzzleObjectPool SpawnObjectPool => field ??= new(template, 0, Node, PoolBehaviour.CanvasGroup);

    protected virtual void SpawnObject() => SpawnObjectPool.GetObject<SpawnedObject>().Spawned();

    protected override void OnUpdate()
    {
        _timer -= Time.DeltaTime;
        if (_timer > 0)
            return;
        SpawnObject();
        _timer = spawnRate;
    }
}
