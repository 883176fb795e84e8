/*
 * Passes gameplay signals from callers to subscribers, so that neither side needs a reference to
 * the other. A caller takes the shared Instance and calls a public method, which invokes the
 * matching event at once, so handlers finish before the call returns. With no subscriber the call
 * does nothing.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The hub through which the parts of the gameplay scene talk. There is one for the app; its subscribers remove
/// themselves when they are disabled, so a scene change leaves it empty. Field-like events add and remove their
/// handlers by compare-and-swap.
/// </summary>
public sealed class ADEventManager
{
    public delegate void DetectHand();
    public delegate void DetectEnemy(object enemy);
    public delegate void SpawnEffect(ADEvents eventName, float x, float y, float z);
    public delegate void SpawnCoin(int coinNumber, Vector3 position);
    public delegate void GetCoin();
    public delegate void GetScore(float score);
    public delegate void HumanWallIsAttacked(int damage);
    public delegate void GameOver();

    public static ADEventManager Instance => Runtime.Current.Get<ADEventManager>();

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

    /// <summary>
    /// Values other than the two hand events are dropped without an error, so a new kind needs its
    /// own branch here.
    /// </summary>
    public void PlayerHandEvent(ADEvents eventName)
    {
        if (eventName == ADEvents.HAND_DOWN)
            OnHandDown?.Invoke();
        else if (eventName == ADEvents.HAND_UP)
            OnHandUp?.Invoke();
    }

    /// <summary>
    /// The object is passed on untyped, so a subscriber has to cast it. Other event values are
    /// ignored, as above.
    /// </summary>
    public void HelperEvent(ADEvents eventName, object obj)
    {
        if (eventName == ADEvents.HELPER_DETECT_ENEMY)
            OnHelperDetectEnemy?.Invoke(obj);
        else if (eventName == ADEvents.ENEMY_DISAPPEAR_AWAY_HELPER_VISION)
            OnEnemyDisappearAwayHelperVision?.Invoke(obj);
    }

    /// <summary>
    /// The position is split to fit the delegate's three floats; the event name goes along
    /// unchecked, so subscribers choose the effect.
    /// </summary>
    public void EffectEvent(ADEvents eventName, Vector3 position) =>
        OnSpawnEffect?.Invoke(eventName, position.X, position.Y, position.Z);

    public void SpawnCoinEvent(int coinNumber, Vector3 position) => OnSpawnCoin?.Invoke(coinNumber, position);

    public void PlayerGetCoin() => OnGetCoin?.Invoke();

    public void AddScore(float score) => OnGetScore?.Invoke(score);

    public void HumanIsAttacked(int damage) => OnHumanWallIsAttack?.Invoke(damage);

    public void LoseLevel() => OnLoseLevel?.Invoke();
}
