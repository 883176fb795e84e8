namespace Lumora.Games.Runners.Snake;

/// <summary>Sets the home's frame rate, switches its music and shows the reward badge.</summary>
internal sealed class SnakeHome(SoundSource music, int frameRate, CubeSnakeDailyRewardViewController reward, Node badge)
    : Component
{
    public void SetMusic(bool on)
    {
        CubeSnakeServicesManager.MusicOn = on;
        music.Muted = !on;
    }

    /// <summary>The badge on the reward button tells of a reward waiting, whether or not its panel was opened.</summary>
    protected override void OnUpdate() => badge.Active = reward.IsRewardAvailable;

    protected override void OnStart() => Time.FrameRate = frameRate;
}
