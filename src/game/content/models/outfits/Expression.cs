/*
 * Lists the expressions FaceStyle draws; values index its mesh array, so they must run from 0
 * without gaps.
 */
namespace Brindle.Content;

public enum Expression
{
    Smile,
    Blink,
    Thrill,
    Joy,
    Yawn,
    Sulk,
    Dazed,
}
