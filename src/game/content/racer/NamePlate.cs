/*
 * Builds the plate with a racer's flag and name that floats over the racer. The CharacterDetails
 * it returns goes to both the Character and the NamePlateHider, which fades it.
 */
namespace Brindle.Content;

static class NamePlate
{
    /// <summary>Above the seat, clear of the tallest hat and of the crown.</summary>
    const float Height = 4.5f;
    /// <summary>
    /// Makes the canvas of 170 by 36 pixels about 3.2 by 0.7 units in the world.
    /// </summary>
    const float UnitsPerPixel = 0.019f;

    static readonly Vector2 Size = new(170, 36);

    static readonly TextStyle Lettering = new(26, Color.White)
    {
        OutlineWidth = 3.5f,
        OutlineColor = Dyes.Ink,
        Drop = 1.5f,
    };

    public static CharacterDetails Build(SceneObject racer)
    {
        var plate = racer.AddChild("Name plate", Axis.Up * Height);
        Canvas.InWorld(plate, Size, UnitsPerPixel);
        plate.Add(new CanvasGroup());

        // Flag and name both hang below this one holder, and both start out empty.
        var holder = plate.AddElement("Holder", Place.Fill());
        var country = holder.AddElement("Country", Place.Left(-22, 0, 36, 24));
        return plate.Add(
            new CharacterDetails(
                holder: holder,
                countryHolder: country,
                countrySprite: country.AddImage("Flag", null, Place.Fill()),
                newnameText: holder.AddLabel("Name", "", Lettering, Place.Fill())
            )
        );
    }
}
