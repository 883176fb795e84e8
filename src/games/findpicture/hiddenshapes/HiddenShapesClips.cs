namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>The seven named animations of the shape and the answer buttons.</summary>
internal static class HiddenShapesClips
{
    public const string ButtonShow = "ButtonShow";
    public const string ButtonHide = "ButtonHide";
    public const string ButtonCorrect = "ButtonCorrect";
    public const string ButtonWrong = "ButtonWrong";
    public const string ObjectShow = "ObjectShow";
    public const string ObjectHide = "ObjectHide";
    public const string ObjectReveal = "ObjectReveal";

    private const float Quick = 0.3f;
    private const float Pulse = 0.45f;
    private static readonly Vector3 Hidden = new(0.01f);
    private static readonly Vector3 Swollen = new(1.15f);

    public static Animator ForButton(Node button) =>
        button.Add(
            new Animator(
                new AnimationClip(ButtonShow, Quick).Scale(
                    button,
                    (0, Hidden),
                    (Quick * 0.7f, new(1.08f)),
                    (Quick, Vector3.One)
                ),
                new AnimationClip(ButtonHide, Quick).Scale(button, (0, Vector3.One), (Quick, Hidden)),
                new AnimationClip(ButtonCorrect, Pulse).Scale(
                    button,
                    (0, Vector3.One),
                    (Pulse / 2, Swollen),
                    (Pulse, Vector3.One)
                ),
                new AnimationClip(ButtonWrong, Pulse).Angles(
                    button,
                    (0, Vector3.Zero),
                    (Pulse * 0.25f, new(0, 0, 8)),
                    (Pulse * 0.5f, new(0, 0, -8)),
                    (Pulse * 0.75f, new(0, 0, 5)),
                    (Pulse, Vector3.Zero)
                )
            )
        );

    public static Animator ForShape(Node shape) =>
        shape.Add(
            new Animator(
                new AnimationClip(ObjectShow, Quick).Scale(
                    shape,
                    (0, Hidden),
                    (Quick * 0.7f, new(1.06f)),
                    (Quick, Vector3.One)
                ),
                new AnimationClip(ObjectHide, Quick).Scale(shape, (0, Vector3.One), (Quick, Hidden)),
                new AnimationClip(ObjectReveal, Pulse).Scale(
                    shape,
                    (0, Vector3.One),
                    (Pulse / 2, Swollen),
                    (Pulse, Vector3.One)
                )
            )
        );
}
