namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>The column of three animals, one a lane, that slides in from the right; one of them is always the child's.</summary>
public sealed class AnimalColumn : Component
{
    /// <summary>How far beyond the edges the column comes in and goes out.</summary>
    private const float Beyond = 1;

    private readonly AnimalGrowGameManager.Player[] _list = new AnimalGrowGameManager.Player[3];

    public AnimalGrowGameManager Manager { get; set; } = null!;
    public float Speed { get; set; }

    public void InitMove()
    {
        Node.Position = new(Manager.Wide + Beyond, 0, 0);
        (_list[0], _list[1], _list[2]) = (Manager.PlayerData, Manager.GetPlayer(), Manager.GetPlayer());
        for (var n = _list.Length; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            (_list[k], _list[n - 1]) = (_list[n - 1], _list[k]);
        }
        for (var i = 0; i < _list.Length; i++)
        {
            var animal = Node.Children[i];
            animal.Active = true;
            AnimalGrowGameManager.Layer(animal, 0).Sprite = _list[i].Sprites[0];
            AnimalGrowGameManager.Layer(animal, 1).Sprite = _list[i].Sprites[1];
        }
    }

    protected override void OnUpdate()
    {
        if (Manager.IsPause)
            return;
        Node.Position2D += new Vector2(-Speed * Time.DeltaTime, 0);
        if (Node.Position2D.X < -Beyond - Manager.Wide)
            InitMove();
    }
}
