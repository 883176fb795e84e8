namespace Lumora.Games.Shooters.AlienDefence;

public sealed partial class ADGameController
{
    private const int MissileMedalCount = 30;

    /// <summary>Launches one rain: the group of three, or from missile level 3 the group of five, harder at level 6.</summary>
    public void SpawnMissileRain()
    {
        var level = Prefs.GetInt(ADConstants.MISSILE_UPGRADE);
        var group = level <= Upgrades.SmallRainTop ? humanRocketGroup3 : humanRocketGroup5;
        foreach (var rocket in group)
        {
            if (level == ADConstants.TopUpgrade && group == humanRocketGroup5)
                rocket.Get<ADBullet>()?.IncreaseDamage();
            rocket.Active = true;
            CountMissile();
        }
    }

    // Each rocket counts once towards the medal.
    private void CountMissile()
    {
        if (getMedal_10)
            return;
        MissilesUsed += 1;
        if (MissilesUsed >= MissileMedalCount)
            getMedal_10 = Award(ADConstants.MEDALS_10, 9);
    }
}
