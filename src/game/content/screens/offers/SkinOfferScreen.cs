/*
 * Fills the shared offer dialog with an item icon and gives it to a SkinPopUp, which also receives
 * both buttons.
 */
namespace Brindle.Content;

public static class SkinOfferScreen
{
    public static SkinPopUp Build(SceneObject parent)
    {
        var offer = OfferDialog.Build(
            parent,
            "skin-offer",
            "免费装扮",
            Tone.Purple,
            "看一段短片，它就归你了！",
            "免费解锁"
        );
        // Deactivated before SkinPopUp is added, so the popup starts on a hidden screen.
        offer.Screen.SetActive(false);
        return offer.Screen.Add(
            new SkinPopUp(
                unlockBtn: offer.Accept,
                cancelBtn: offer.Decline,
                skinImage: offer.Showcase.AddItemIcon(Place.Centre(0, 4, 230, 230)).Breathing()
            )
        );
    }
}
