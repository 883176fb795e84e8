namespace Lumora.Training;

/// <summary>The pure tints that one lens passes and the other blocks. Without glasses both are white, which tints nothing.</summary>
public static class FilterColours
{
    extension(Glasses glasses)
    {
        /// <summary>Red.</summary>
        public Color FirstTint => glasses == Glasses.None ? Color.White : Color.Red;

        /// <summary>Blue or green.</summary>
        public Color SecondTint =>
            glasses switch
            {
                Glasses.RedBlue => Color.Blue,
                Glasses.RedGreen => Color.Green,
                _ => Color.White,
            };

        /// <summary>The usual training category of a game that is played through these glasses.</summary>
        public TrainingCategory Category =>
            glasses switch
            {
                Glasses.RedBlue => TrainingCategory.FusedVision,
                Glasses.RedGreen => TrainingCategory.Disinhibition,
                _ => TrainingCategory.FineVision,
            };

        /// <summary>The first tint for an even number, the second for an odd one.</summary>
        public Color Tint(int index) => index % 2 == 0 ? glasses.FirstTint : glasses.SecondTint;

        public Color RandomTint() => glasses.Tint(Rng.Range(0, 2));

        /// <summary>The tint that the other eye sees.</summary>
        public Color OtherTint(Color tint) =>
            tint.WithAlpha(1) == glasses.FirstTint ? glasses.SecondTint : glasses.FirstTint;

        /// <summary>The sprite as it is without glasses, and grey, ready for a tint, with them.</summary>
        public Sprite Tintable(Sprite sprite) => glasses == Glasses.None ? sprite : Draw.Grey(sprite);
    }
}
