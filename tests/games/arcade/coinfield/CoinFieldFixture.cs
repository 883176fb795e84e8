/*
 * Sets up one game controller with the canvases, icon, power-up and message listener it works
 * with, so that rules can be tested without a scene. The constructor builds the nodes, hands them
 * to the controller and steps one frame, so a test starts with a controller that has begun. Tests
 * then drive it with Send and the step methods and read the exposed parts. Disposing ends the
 * runtime.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>A controller alone on a bare runtime, with tables of the test's choosing and a record of what it makes.</summary>
internal sealed class CoinFieldFixture : IDisposable
{
    /// <summary>
    /// Created by the field initializer, so it exists before the constructor body makes its first
    /// node.
    /// </summary>
    private readonly Runtime _runtime = new();

    /// <summary>
    /// Left out, the tables give one default level and nothing to spawn, and there is no player.
    /// </summary>
    public CoinFieldFixture(
        IReadOnlyList<CoinFieldLevel>? levels = null,
        IReadOnlyList<CoinFieldSpawn>? items = null,
        IReadOnlyList<CoinFieldSpawn>? enemies = null,
        Func<Node>? player = null
    )
    {
        ControllerNode = new Node("Controller").Tagged(CoinFieldGameController.Tag);
        Heard = ControllerNode.Add(new Listener());
        Icon = new Node("Icon").Add(new Image());
        Progress = new Node("Progress").Add(new Image());
        LevelText = new Node("Text").Add(new Label());
        // The controller is handed just the canvas, so the label has to sit beneath it to be
        // reached. The same holds for the banner.
        LevelText.Node.SetParent(Progress.Node);
        Banner = new Node("Text").Add(new Label());
        Banner.Node.SetParent(new Node("LevelUp"));
        Powerup = new CoinFieldPowerup { Icon = Icon };
        Controller = ControllerNode.Add(
            new CoinFieldGameController(player, levels ?? [new()], items ?? [], enemies ?? [], [Powerup])
            {
                ProgressCanvas = Progress,
                LevelUpCanvas = Banner.Node.Parent,
            }
        );
        Step();
    }

    public Node ControllerNode { get; }
    public CoinFieldGameController Controller { get; }
    public CoinFieldPowerup Powerup { get; }
    public Image Icon { get; }
    public Image Progress { get; }
    public Label LevelText { get; }

    /// <summary>The text of the level-up banner.</summary>
    public Label Banner { get; }
    public Listener Heard { get; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            _runtime.Step();
    }

    public void StepSeconds(float seconds) => _runtime.StepSeconds(seconds);

    /// <summary>Sends by name, as items and buttons do.</summary>
    public void Send(string name, object? argument = null) => Messages.Send(ControllerNode, name, argument);

    public void Dispose()
    {
        // The time scale is static and outlives the runtime, so a test that ends paused would
        // leave the next one standing still.
        Time.Scale = 1;
        _runtime.Dispose();
    }

    /// <summary>Counts the multiplier messages that reach the controller's object.</summary>
    public sealed class Listener : Component, IMessageReceiver
    {
        /// <summary>
        /// Property initializers run before this body, so the list is there when the first message
        /// arrives.
        /// </summary>
        public Listener() =>
            Operations = new MessageTable().OnWhole("SetScoreMultiplier", value => Multipliers.Add(value));

        public MessageTable Operations { get; }
        public List<int> Multipliers { get; } = [];
    }
}
