namespace Lumora.Games.Arcade.CoinField;

/// <summary>Keeps one music object playing: one that wakes while another is there removes itself.</summary>
public sealed class CoinFieldGlobalMusic : Component
{
    public string MusicTag { get; init; } = "Music";

    /// <summary>Above 0 once it has woken; the one that was there first then keeps its place.</summary>
    public float InstanceTime { get; private set; }

    protected override void OnCreate()
    {
        var music = Scenes.FindTagged(MusicTag).ToList();
        if (music.Count >= 2)
        {
            foreach (var other in music)
            {
                if (other.Get<CoinFieldGlobalMusic>() is { InstanceTime: <= 0 })
                    Node.Destroy();
            }
        }
        InstanceTime = Math.Max(Time.UnscaledElapsed, float.Epsilon);
    }
}
