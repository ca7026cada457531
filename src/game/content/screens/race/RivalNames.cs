/*
 * Puts the names file's text, without trailing white space, into a FontMrg.
 */
namespace Brindle.Content;

public static class RivalNames
{
    public static FontMrg Build() =>
        new SceneObject("rival-names").Add(
            new FontMrg(Assets.ReadText("config/rival-names.txt").TrimEnd())
        );
}
