namespace Lumora.Games.Shooters.AlienDefence;

public sealed partial class GameController
{
    private const int MissileMedalCount = 30;

    /// <summary>Launches one rain: the group of three, or from missile level 3 the group of five, harder at level 6.</summary>
    public void SpawnMissileRain()
    {
        var level = Prefs.GetInt(AlienDefenceConstants.MissileUpgrade);
        var group = level <= Upgrades.SmallRainTop ? HumanRocketGroup3 : HumanRocketGroup5;
        foreach (var rocket in group)
        {
            if (level == AlienDefenceConstants.TopUpgrade && group == HumanRocketGroup5)
                rocket.Get<Bullet>()?.IncreaseDamage();
            rocket.Active = true;
            CountMissile();
        }
    }

    // Each rocket counts once towards the medal.
    private void CountMissile()
    {
        if (HasMedal10)
            return;
        MissilesUsed += 1;
        if (MissilesUsed >= MissileMedalCount)
            HasMedal10 = Award(AlienDefenceConstants.Medals10, 9);
    }
}
