/*
 * Names the curves for Easing.At; OutQuad is the default value.
 */
namespace Brindle.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InOutQuad,
    OutCubic,
    InQuart,
    OutQuart,
    InSine,
    InOutSine,
    OutBack,
    OutElastic,
    OutBounce,
}
