/*
 * Names the curves that Easing.At applies to a tween's linear progress.
 */
namespace Stage;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InExpo,
    OutBack,
}
