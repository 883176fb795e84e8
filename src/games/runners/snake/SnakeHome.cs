namespace Lumora.Games.Runners.Snake;

/// <summary>Runs the home at a gentler frame rate, given back when the scene goes; switches its music; shows the reward badge.</summary>
internal sealed class SnakeHome(SoundSource music, int frameRate, CubeSnakeDailyRewardViewController reward, Node badge)
    : Component
{
    private int _previous;

    public void SetMusic(bool on)
    {
        CubeSnakeServicesManager.MusicOn = on;
        music.Muted = !on;
    }

    /// <summary>The badge on the reward button tells of a reward waiting, whether or not its panel was opened.</summary>
    protected override void OnUpdate() => badge.Active = reward.IsRewardAvailable;

    protected override void OnStart() => (_previous, Time.FrameRate) = (Time.FrameRate, frameRate);

    protected override void OnDestroy() => Time.FrameRate = _previous;
}
