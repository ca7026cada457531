/*
 * Switches the two overlays of a level's dot independently, so a level can be marked complete and
 * current at once.
 */
namespace Brindle.UI;

/// <summary>The dot of one level.</summary>
public sealed class ZoneViewModel(SceneObject completeImage, SceneObject currentImage) : Component
{
    readonly SceneObject _completeImage = completeImage;
    readonly SceneObject _currentImage = currentImage;

    public void SetComplete(bool complete) => _completeImage.SetActive(complete);

    public void SetCurrent(bool current) => _currentImage.SetActive(current);
}
