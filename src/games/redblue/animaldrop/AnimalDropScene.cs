namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>Builds the ground, the animal with its trigger and the gift, which starts red against a blue animal.</summary>
internal static class AnimalDropScene
{
    private const float HalfHeight = 5;
    private const int GroundOrder = -10;
    private const int AnimalOrder = 3;
    private const int PieceOrder = 6;

    /// <summary>The share of the animal's picture that its trigger covers, so that a gift at its edge does not count.</summary>
    private const float TriggerShare = 0.7f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var ground = scene.Add("Ground").At(0, 0, 1).Add(new SpriteRenderer(AnimalDropArt.Grounds[0], GroundOrder));
        ground.Size = new(HalfHeight * 2 * 16 / 9f + 4, HalfHeight * 2);

        var animal = scene.Add("Animal").At(2.5f, 0);
        var picture = animal
            .AddChild("Picture")
            .Add(new SpriteRenderer(AnimalDropArt.SkinList[0], AnimalOrder) { Color = Color.Blue });
        var size = picture.Sprite!.Size * TriggerShare;
        var trigger = animal.Add(new BoxCollider3D(size.X, size.Y, 1) { IsTrigger = true });
        var player = animal.Add(new AnimalDropPlayer(picture, trigger));

        var piece = scene.Add("Piece").At(-2.5f, 0);
        var piecePicture = piece.Add(new SpriteRenderer(AnimalDropArt.Piece, PieceOrder) { Color = Color.Red });
        piece.Add(new Body3D(BodyKind.Kinematic));
        var move = piece.Add(new DraggedGift(piecePicture, camera));

        scene.Add("Game").Add(new AnimalDropGameManager(camera, player, move, ground));
    }
}
