namespace Lumora.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>A sine of 25 radians a unit whose swing shrinks as the progress grows; it ends by settling on 1.</summary>
    InWobble,
    OutWobble,

    /// <summary>Not the two halves of <see cref="InWobble"/>: a sine twice as fast, swinging half as far.</summary>
    InOutWobble,
}
