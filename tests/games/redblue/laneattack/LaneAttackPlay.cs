namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>
/// Reads what comes down each lane as a child would, and when it will reach the figure: picks up packs and food, throws
/// at the monsters in its lane while it has throws enough to beat them in time, and keeps out of the way of walls and of
/// monsters it cannot beat. Once it has some points it runs into the next wall to end the game, and plays again.
/// </summary>
public sealed class LaneAttackPlay : Play<LaneAttack>
{
    private const int Points = 8;

    /// <summary>Nearer than this, centre to centre, an item touches the figure; a little more, to be safe.</summary>
    private const float Touch = (LaneAttackArt.FigureSize * 0.6f + LaneAttackArt.ItemSize * 0.7f) / 2 + 0.15f;

    /// <summary>A tap moves the pointer, presses and lets go, a frame each; what it does happens in the second.</summary>
    private const int TapFrames = 3;

    /// <summary>How long a lane must stay clear once the figure is in it: time to see the next danger and step aside.</summary>
    private const float StaySeconds = 0.6f;

    /// <summary>A throw at a monster nearer than this might not meet it before it reaches the figure.</summary>
    private const float NearestThrow = 1.5f;

    /// <summary>A throw meets whatever comes first down the lane within about twice this; nearer, it is sure to.</summary>
    private const float FarthestThrow = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f);
        var game = app.Find<LaneAttackManager>();
        var shot = false;
        var started = Time.Frame;
        float Seconds() => (Time.Frame - started) * Time.DeltaTime;
        while (game.Score < Points)
        {
            Assert.False(
                game.IsOver,
                $"The game ended at {game.Score} points after {Seconds():0.0} s: {string.Join("; ", game.PoolProduct.Select(item => $"{item.Kind} {item.Node.Active} {item.Node.Position2D}"))} figure {game.Player.Node.Position2D}"
            );
            Assert.True(Seconds() < 180, $"Only {game.Score} points in three minutes");
            Steer(app, game, seekWall: false);
            if (!shot && game.Score >= Points / 2)
                (shot, _) = (true, app.Shot("playing"));
        }
        started = Time.Frame;
        while (!game.IsOver)
        {
            Assert.True(Seconds() < 180, "No wall came");
            Steer(app, game, seekWall: true);
        }
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<LaneAttackManager>().IsPause);
    }

    /// <summary>One throw, one press towards the lane chosen, or a frame's wait.</summary>
    public static void Steer(TestApp app, LaneAttackManager game, bool seekWall)
    {
        var field = new Field(app, game);
        if (seekWall)
        {
            var wall = field.Items.FirstOrDefault(item => item.Item.Kind == LaneItem.ItemState.Barrier);
            Go(app, field.MyLane, wall?.Lane ?? field.MyLane);
            return;
        }
        if (field.First(field.MyLane, after: 0) is { } mine && field.ShouldThrowAt(mine))
        {
            app.Tap("Attack");
            return;
        }
        Go(app, field.MyLane, field.ChooseLane());
    }

    private static void Go(TestApp app, int from, int to)
    {
        if (to == from)
            app.Step();
        else
            app.Tap(to > from ? "Up" : "Down");
    }

    private static int LaneOf(float y) => (int)MathF.Round(y / LaneAttackPlayer.LaneStep);

    /// <summary>An item still ahead of the figure, or beside it: its lane, how far ahead, and when it touches.</summary>
    private sealed record Coming(LaneItem Item, int Lane, float Ahead)
    {
        /// <summary>Seconds from now until it starts to touch the figure's column, and until it has passed.</summary>
        public float Meets => (Ahead - Touch) / LaneItem.Speed;
        public float Leaves => (Ahead + Touch) / LaneItem.Speed;

        public bool IsMonster => Item.Kind is LaneItem.ItemState.EnemyBig or LaneItem.ItemState.EnemySmall;
        public bool IsFood => Item.Kind is LaneItem.ItemState.Weapon or LaneItem.ItemState.Food;

        /// <summary>Throws still needed to destroy it: a big monster takes two.</summary>
        public int Hits => Item.Kind == LaneItem.ItemState.EnemyBig && !Item.IsLate ? 2 : 1;

        public float AheadAfter(float seconds) => Ahead - LaneItem.Speed * seconds;
    }

    /// <summary>The field as it stands: what comes down each lane, and the throws in flight.</summary>
    private sealed class Field
    {
        private static readonly int[] Lanes = [-1, 0, 1];
        private readonly int _throws;
        private readonly List<(int Lane, float X)> _flying;

        public Field(TestApp app, LaneAttackManager game)
        {
            var figure = game.Player.Node.Position2D;
            MyLane = LaneOf(figure.Y);
            _throws = game.Weapon;
            Items =
            [
                .. game
                    .PoolProduct.Where(item => item.Node.Active)
                    .Select(item => new Coming(item, LaneOf(item.Node.Position2D.Y), item.Node.Position2D.X - figure.X))
                    .Where(item => item.Leaves > 0)
                    .OrderBy(item => item.Ahead),
            ];
            _flying =
            [
                .. app.FindAll<SpriteRenderer>()
                    .Where(renderer => renderer.Node.Name == LaneItem.WeaponName && renderer.Node.Active)
                    .Select(renderer => (LaneOf(renderer.Node.Position2D.Y), renderer.Node.Position2D.X - figure.X)),
            ];
        }

        public int MyLane { get; }
        public IReadOnlyList<Coming> Items { get; }

        private static float TapSeconds => TapFrames * Time.DeltaTime;

        /// <summary>The first item down a lane that has not yet passed by a time from now.</summary>
        public Coming? First(int lane, float after) =>
            Items.FirstOrDefault(item => item.Lane == lane && item.Leaves > after);

        /// <summary>A monster first in the figure's lane, within reach, that the throws already flying do not beat.</summary>
        public bool ShouldThrowAt(Coming item) =>
            item.IsMonster && item.Ahead < FarthestThrow && CanBeat(item, arriving: 0) && HitsLeft(item) > 0;

        /// <summary>
        /// The lane where the soonest pack, food or beatable monster comes, that the figure can reach and stay in;
        /// else the nearest lane that stays clear; else the one whose danger comes last.
        /// </summary>
        public int ChooseLane()
        {
            var open = Lanes.Where(CanReachAndStay).OrderBy(lane => Math.Abs(lane - MyLane)).ToList();
            var prize = open.Select(lane => (Lane: lane, Item: Prize(lane)))
                .Where(choice => choice.Item is not null)
                .OrderBy(choice => choice.Item!.Meets)
                .FirstOrDefault();
            if (prize.Item is not null)
                return prize.Lane;
            if (open.Count > 0)
                return open[0];
            return Lanes.OrderByDescending(lane => NextDanger(lane, Arriving(lane))).First();
        }

        private int Moves(int lane) => Math.Abs(lane - MyLane);

        private float Arriving(int lane) => Moves(lane) * TapSeconds;

        private Coming? Prize(int lane)
        {
            var arriving = Arriving(lane);
            return First(lane, arriving) is { } item && (item.IsFood || (item.IsMonster && CanBeat(item, arriving)))
                ? item
                : null;
        }

        /// <summary>
        /// Each lane on the way is held from one press to the next, and the last one from its press on: none may meet
        /// a danger meanwhile.
        /// </summary>
        private bool CanReachAndStay(int lane)
        {
            var step = Math.Sign(lane - MyLane);
            for (var move = 1; move <= Moves(lane); move++)
            {
                var from = (move - 1) * TapSeconds;
                var until = move == Moves(lane) ? Arriving(lane) + StaySeconds : (move + 1) * TapSeconds;
                if (NextDanger(MyLane + step * move, from) < until)
                    return false;
            }
            return Moves(lane) > 0 || NextDanger(MyLane, 0) >= StaySeconds;
        }

        /// <summary>When the first danger down a lane starts to touch a figure that is there from a given time on.</summary>
        private float NextDanger(int lane, float from)
        {
            var danger = Items.FirstOrDefault(item =>
                item.Lane == lane && item.Leaves > from && !(item.IsFood || (item.IsMonster && CanBeat(item, from)))
            );
            return danger?.Meets ?? float.MaxValue;
        }

        /// <summary>Whether the throws left beat a monster before it reaches a figure that gets to its lane in time.</summary>
        private bool CanBeat(Coming item, float arriving) =>
            HitsLeft(item) <= _throws && item.AheadAfter(arriving + HitsLeft(item) * TapSeconds) > NearestThrow
            || HitsLeft(item) <= 0;

        /// <summary>The throws flying down its lane go to the first item there.</summary>
        private int HitsLeft(Coming item)
        {
            if (First(item.Lane, 0) != item)
                return item.Hits;
            return item.Hits - _flying.Count(flying => flying.Lane == item.Lane && flying.X < item.Ahead);
        }
    }
}
