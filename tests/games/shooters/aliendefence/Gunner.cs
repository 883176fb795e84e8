namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Plays a level by holding the finger on what matters most now: a waiting coin, else the alien nearest the wall.</summary>
internal sealed class Gunner(TestApp app, bool useWeapons = false)
{
    private const int FramesEachLook = 3;

    /// <summary>Holds and aims until the level ends, or for so long; the game's own end comes first.</summary>
    public void Fight(float seconds, Action? midway = null)
    {
        var controller = app.Find<GameController>();
        var held = false;
        var shot = false;
        for (var time = 0f; time < seconds && !Ended(controller); time += FramesEachLook / 60f)
        {
            var target = Target();
            if (target is { } point)
            {
                var screen = app.ToScreen(point);
                // A press that began over a notice or a button is no touch: lift and press again.
                if (held && !app.Find<UIManager>().Touching)
                    app.Release();
                if (!held || !app.Find<UIManager>().Touching)
                    app.Press(screen);
                else
                    app.MoveTo(screen);
                held = true;
            }
            else if (held)
            {
                app.Release();
                held = false;
            }
            if (useWeapons && Scenes.ActiveNodes().Count(IsAlien) >= 3)
            {
                // A test's shortcut: the buttons' own handlers, as a tap would call them.
                var ui = app.Find<UIManager>();
                ui.MissileAttack();
                ui.GrenadeAttack();
            }
            app.Step(FramesEachLook);
            if (!shot && held && Scenes.ActiveNodes().Count(IsAlien) >= 2)
            {
                midway?.Invoke();
                shot = true;
            }
        }
        if (held)
            app.Release();
    }

    public static bool Ended(GameController controller) => controller.Win || controller.Lost || controller.Decided;

    /// <summary>A coin on the ground first, then the living alien nearest the wall that is in view.</summary>
    private static Vector2? Target()
    {
        var coin = Scenes
            .ActiveNodes()
            .Where(node => node.Get<Coin>() is { IsMoving: false } && InView(node))
            .OrderBy(node => node.Position.X)
            .FirstOrDefault();
        if (coin is not null)
            return coin.Position2D;
        var enemy = Scenes
            .ActiveNodes()
            .Where(node => IsAlien(node) && InView(node))
            .OrderBy(node => node.Position.X)
            .FirstOrDefault();
        return enemy?.Position2D;
    }

    /// <summary>Inside the view and clear of the interface along its top.</summary>
    private static bool InView(Node node) => node.Position is { X: > -9 and < 9, Y: > -5 and < 4 };

    private static bool IsAlien(Node node) =>
        node.Get<RangedEnemy>() is not null
        || node.Get<MeleeEnemy>() is not null
        || node.Get<Bomber>() is not null
        || node.Get<EnemyShip>() is not null
        || node.Get<MiniEnemy>() is not null;
}
