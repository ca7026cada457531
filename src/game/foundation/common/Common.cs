/*
 * Puts an object and its whole tree on one layer, inactive children included.
 */
namespace Brindle;

public static class Common
{
    public static void SetLayerRecursively(SceneObject go, int layerNumber)
    {
        foreach (var sceneObject in go.Tree(includeInactive: true))
            sceneObject.Layer = layerNumber;
    }
}
