/*
 * Shows or hides the fill image of one progress pip.
 */
namespace Brindle.Economy;

public sealed class SkinUnlockProgressItem(Image fillImage) : Component
{
    public void SetFill(bool filled) => fillImage.Owner.SetActive(filled);
}
