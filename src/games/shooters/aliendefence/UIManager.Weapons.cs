/*
 * Runs the weapon buttons and the firing touch during play. CheckUnlock turns saved unlocks into
 * an active turret, real button pictures and shorter cooldowns. A press reaches MissileAttack or
 * GrenadeAttack, which test the unlock and the cooldown, raise the cover and set off the weapon.
 * OnUpdate then drains the covers and sends the hand events when a touch begins or ends.
 */
namespace Lumora.Games.Shooters.AlienDefence;

public sealed partial class UIManager
{
    private const float WeaponButtonSize = 168;
    private const int GrenadeMedalCount = 10;

    /// <summary>A round weapon button with its radial cooldown cover; locked until its weapon is unlocked.</summary>
    private static (Image Button, Image Cover) WeaponButton(string name, Action press)
    {
        var holder = new Node(name).Sized(WeaponButtonSize);
        var face = holder.AddChild(name + "Button").Stretched().Add(new Image(AlienDefenceArt.LockedWeapon));
        Ui.Tappable(face, press);
        var cover = holder
            .AddChild(name + "CoolDown")
            .Stretched()
            .Add(
                new Image(Shapes.Circle)
                {
                    Color = Color.Black.WithAlpha(0.55f),
                    FillDirection = FillDirection.Clockwise,
                    Fill = 1,
                }
            );
        cover.Node.Active = false;
        return (face, cover);
    }

    public void CheckUnlock()
    {
        if (Prefs.GetInt(AlienDefenceConstants.HelperUpgradeUnlock) == 1)
            GameController.Helper.Active = true;
        if (Prefs.GetInt(AlienDefenceConstants.MissileUpgradeUnlock) == 1)
        {
            MissileButton.Sprite = MissileSprite;
            // Subtracts from the current cooldown, so calling CheckUnlock again would cut it a
            // second time.
            MissileTimeCoolDown -= Upgrades.MissileCooldownCut(Prefs.GetInt(AlienDefenceConstants.MissileUpgrade));
        }
        if (Prefs.GetInt(AlienDefenceConstants.GrenadeUpgradeUnlock) == 1)
        {
            GrenadeButton.Sprite = GrenadeSprite;
            GrenadeTimeCoolDown -= Upgrades.GrenadeCooldownCut(Prefs.GetInt(AlienDefenceConstants.GrenadeUpgrade));
        }
    }

    public void DetectTouch()
    {
        Touching = true;
        EventManager.PlayerHandEvent(EventKind.HandDown);
    }

    public void LostTouch()
    {
        Touching = false;
        EventManager.PlayerHandEvent(EventKind.HandUp);
    }

    public void MissileAttack()
    {
        // The button can be tapped even while locked or cooling, so the press is refused here.
        if (Prefs.GetInt(AlienDefenceConstants.MissileUpgradeUnlock) != 1 || MissileCoolingDown)
            return;
        _missileCooling = true;
        MissileCooldownImage.Fill = 1;
        MissileCooldownImage.Node.Active = true;
        GameController.SpawnMissileRain();
    }

    public void GrenadeAttack()
    {
        if (Prefs.GetInt(AlienDefenceConstants.GrenadeUpgradeUnlock) != 1 || GrenadeCoolingDown)
            return;
        _grenadeCooling = true;
        GrenadeCooldownImage.Fill = 1;
        GrenadeCooldownImage.Node.Active = true;
        GameController.Grenade.Active = true;
        // Compares the count before this use: the tenth grenade finds 9, which equals 10 - 1, and
        // earns the medal. Later uses find higher numbers and pass by.
        if (GrenadeUsed++ == GrenadeMedalCount - 1)
            GameController.Award(AlienDefenceConstants.Medals9, 8);
    }

    /// <summary>
    /// A touch must begin off the controls but ends wherever the pointer is released, so a finger
    /// that slides onto a button still sends HandUp.
    /// </summary>
    protected override void OnUpdate()
    {
        // The play area is all of the screen that no control or board covers.
        if (Input.PointerDown && !Pointer.IsOverUi)
            DetectTouch();
        else if (Touching && !Input.PointerHeld)
            LostTouch();
        CoolDown(ref _missileCooling, MissileCooldownImage, MissileTimeCoolDown);
        CoolDown(ref _grenadeCooling, GrenadeCooldownImage, GrenadeTimeCoolDown);
    }

    private static void CoolDown(ref bool coolingDown, Image cover, float seconds)
    {
        if (!coolingDown)
            return;
        // With a cooldown of 10 seconds, a frame of 0.02 seconds takes 0.002 off the cover. The
        // clamp makes the last step land on exactly 0.
        cover.Fill = Math.Clamp(cover.Fill - Time.DeltaTime / seconds, 0, 1);
        if (cover.Fill > 0)
            return;
        // Clears the caller's own flag through the ref, which lets the weapon be used again.
        coolingDown = false;
        cover.Node.Active = false;
    }
}
