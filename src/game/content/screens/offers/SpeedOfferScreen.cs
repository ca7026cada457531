/*
 * Fills the shared offer dialog with a bike and a bolt, and gives its buttons to an AddSpeedPopup.
 * The pictures are fixed, so the popup receives none.
 */
namespace Brindle.Content;

public static class SpeedOfferScreen
{
    public static AddSpeedPopup Build(SceneObject parent)
    {
        var offer = OfferDialog.Build(
            parent,
            "speed-offer",
            "起步加速",
            Tone.Orange,
            "在起点前放一道闪电，领先一步！",
            "免费加速"
        );
        offer.Showcase.AddImage("bike", Icons.Bike, Place.Centre(-62, -6, 180, 180));
        // Its left edge at 21 crosses the bike's right edge at 28, so being added second puts it
        // in front.
        offer.Showcase.AddImage("bolt", Icons.Speed, Place.Centre(96, 16, 150, 150)).Breathing();
        return offer.Screen.Add(new AddSpeedPopup(addBtn: offer.Accept, cancelBtn: offer.Decline));
    }
}
