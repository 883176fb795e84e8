/*
 * Decouples senders from receivers: a sender calls a method here, which raises the matching event
 * for whoever has subscribed. Handlers run at once on the caller's stack, in the order they
 * subscribed, so a call returns only when they have finished; GameController.DamageWall, for
 * example, runs inside HumanIsAttacked and may call LoseLevel from there. With no subscribers a
 * call does nothing.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The hub through which the parts of the gameplay scene talk, one for the scene; its subscribers remove themselves
/// when they are disabled. Field-like events add and remove their
/// handlers by compare-and-swap.
/// </summary>
public sealed class EventManager : Component
{
    public delegate void DetectHand();
    public delegate void DetectEnemy(object enemy);
    public delegate void SpawnEffect(EventKind eventName, float x, float y, float z);
    public delegate void SpawnCoin(int coinNumber, Vector3 position);
    public delegate void GetCoin();
    public delegate void GetScore(float score);
    public delegate void HumanWallIsAttacked(int damage);
    public delegate void GameOver();

    public event DetectHand? OnHandDown;
    public event DetectHand? OnHandUp;
    public event DetectEnemy? OnHelperDetectEnemy;
    public event DetectEnemy? OnEnemyDisappearAwayHelperVision;
    public event SpawnEffect? OnSpawnEffect;
    public event SpawnCoin? OnSpawnCoin;
    public event GetCoin? OnGetCoin;
    public event GetScore? OnGetScore;
    public event HumanWallIsAttacked? OnHumanWallIsAttack;
    public event GameOver? OnLoseLevel;

    public void PlayerHandEvent(EventKind eventName)
    {
        if (eventName == EventKind.HandDown)
            OnHandDown?.Invoke();
        else if (eventName == EventKind.HandUp)
            OnHandUp?.Invoke();
    }

    /// <summary>
    /// Any other kind is dropped. EnemyBody passes its ObjectParent in both reports, so a receiver
    /// can match a death to the earlier detection by the object itself.
    /// </summary>
    public void HelperEvent(EventKind eventName, object subject)
    {
        if (eventName == EventKind.HelperDetectEnemy)
            OnHelperDetectEnemy?.Invoke(subject);
        else if (eventName == EventKind.EnemyDisappearAwayHelperVision)
            OnEnemyDisappearAwayHelperVision?.Invoke(subject);
    }

    /// <summary>
    /// The kind is not checked here: GetEffect in GameController picks the pool and ignores a kind
    /// that has none.
    /// </summary>
    public void EffectEvent(EventKind eventName, Vector3 position) =>
        OnSpawnEffect?.Invoke(eventName, position.X, position.Y, position.Z);

    public void SpawnCoinEvent(int coinNumber, Vector3 position) => OnSpawnCoin?.Invoke(coinNumber, position);

    public void PlayerGetCoin() => OnGetCoin?.Invoke();

    public void AddScore(float score) => OnGetScore?.Invoke(score);

    public void HumanIsAttacked(int damage) => OnHumanWallIsAttack?.Invoke(damage);

    public void LoseLevel() => OnLoseLevel?.Invoke();
}
