using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>
/// The round: the score starts at 7, the child's animal changes stage or kind with the score's place in a run of six,
/// and the game ends after 60 s or when the score would drop below 0.
/// </summary>
public sealed class AnimalGrowGameManager : Component
{
    public const int StartScore = 7;
    public const float PlaySeconds = 60;
    public const float ColumnSpeed = 3;
    public const float GrowthSeconds = 0.5f;

    /// <summary>How far in from the left edge the child's animal stands.</summary>
    public const float PlayerInset = 2;

    private const int ScoresPerKind = 6;

    private readonly Camera _camera;
    private readonly SimultaneousVisionUI _ui;
    private readonly IReadOnlyList<IHasNode> _controls;
    private DelayedCall? _hideGrowth;

    public AnimalGrowGameManager(
        Camera camera,
        IReadOnlyList<Skins> skinList,
        AnimalGrowPlayer player,
        AnimalColumn movingColumn,
        IReadOnlyList<IHasNode> controls
    )
    {
        (_camera, SkinList, PlayerNode, MovingColumn, _controls) = (
            camera,
            skinList,
            player.Node,
            movingColumn,
            controls
        );
        MovingColumn.Manager = player.Manager = this;
        SkinsInGame = SkinList[0];
        PlayerData = SkinsInGame.Players[0];
        PlayerNode.Children[2].Active = false;
        PlayerNode.Active = MovingColumn.Node.Active = false;
        foreach (var control in _controls)
            control.Node.Active = false;
        _ui = new(GameStart, null);
        _ui.GameEnded += OnGameEnded;
    }

    public IReadOnlyList<Skins> SkinList { get; }
    public Node PlayerNode { get; }
    public AnimalColumn MovingColumn { get; }
    public float Wide { get; private set; }
    public Player PlayerData { get; private set; }
    public Skins SkinsInGame { get; private set; }
    public SimultaneousVisionUI Panels => _ui;
    public float RemainingTime => _ui.RemainingTime;
    public bool IsOver => _ui.IsOver;

    /// <summary>Whether the column and the clock stand: before and after play, and while the settings are open.</summary>
    public bool IsPause => _ui.IsPause;

    public bool IsGrowing => PlayerNode.Children[2].Active;

    /// <summary>Below 0 it is 0 and the game is over.</summary>
    public int Score
    {
        get => _ui.Score;
        set
        {
            _ui.Score = value;
            if (value < 0)
                _ui.Score = 0;
        }
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = StartScore, Seconds = PlaySeconds });
        MovingColumn.Speed = ColumnSpeed;
        Grow();
        (Wide, _) = PlayField.CentreRightOfSide(_camera);
        PlayerNode.Position = new(PlayerInset - Wide, 0, 0);
        PlayerNode.Active = MovingColumn.Node.Active = true;
        MovingColumn.InitMove();
        foreach (var control in _controls)
            control.Node.Active = true;
    }

    /// <summary>Any kind, at any stage.</summary>
    public Player GetPlayer()
    {
        var kind = SkinList[Rng.Range(0, SkinList.Count)];
        return kind.Players[Rng.Range(0, kind.Players.Count)];
    }

    /// <summary>A score of 1, 3 or 5 in a run of six brings a new kind, its second stage or its third.</summary>
    public void Grow()
    {
        var stage = (Score % ScoresPerKind) switch
        {
            1 => 0,
            3 => 1,
            5 => 2,
            _ => -1,
        };
        if (stage == 0)
            SkinsInGame = SkinList[Rng.Range(0, SkinList.Count)];
        if (stage >= 0)
        {
            PlayerData = SkinsInGame.Players[stage];
            ShowGrowth();
        }
        Layer(PlayerNode, 0).Sprite = PlayerData.Sprites[0];
        Layer(PlayerNode, 1).Sprite = PlayerData.Sprites[1];
    }

    /// <summary>A layer of an animal: the picture on its child of that number.</summary>
    public static SpriteRenderer Layer(Node animal, int layer) => animal.Children[layer].Get<SpriteRenderer>()!;

    protected override void OnUpdate()
    {
        if (_ui.IsPause)
            return;
        _ui.Tick();
    }

    private void ShowGrowth()
    {
        var growth = PlayerNode.Children[2];
        growth.Active = true;
        growth.LocalScale = new(0.6f);
        growth.TweenScale(1.1f, GrowthSeconds);
        _hideGrowth?.Cancel();
        _hideGrowth = After(GrowthSeconds, () => growth.Active = false);
        if (Score != StartScore)
            Audio.Play(AnimalGrowArt.ClipGrow);
    }

    private void OnGameEnded()
    {
        foreach (var control in _controls)
            control.Node.Active = false;
        Audio.Play(AnimalGrowArt.ClipOver);
    }

    /// <summary>A kind of animal: its name and its three stages.</summary>
    public sealed record Skins(string Name, IReadOnlyList<Player> Players);

    /// <summary>An animal at one stage: its name and its two layers' pictures.</summary>
    public sealed record Player(string Name, IReadOnlyList<Sprite> Sprites);
}
