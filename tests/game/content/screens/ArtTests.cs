/*
 * Compares the slices of the kit's sprites with the width and height written in their pictures'
 * XML. Both totals must be strictly smaller than the picture, or no middle would be left between
 * the slices.
 */
using System.Xml.Linq;
using Brindle.Content;

namespace Brindle.Game.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_sprite_of_the_kit_has_a_picture_with_room_between_its_slices()
    {
        using var engine = new TestEngine();
        // GetValue(null) reads static fields, and OfType drops values that are no Sprite.
        var named = new[] { typeof(Art), typeof(Icons) }
            .SelectMany(type => type.GetFields())
            .Select(field => field.GetValue(null))
            .OfType<Sprite>();
        Func<Tone, Sprite>[] toned =
        [
            Art.Button,
            Art.RoundButton,
            Art.Pill,
            Art.Ribbon,
            Art.Card,
            Art.BarFill,
        ];

        // Each toned factory is called once for every Tone, so a new tone is covered without a
        // change here.
        Assert.All(named.Concat(toned.SelectMany(Enum.GetValues<Tone>().Select)), sprite =>
        {
            var picture = XElement.Parse(Assets.ReadText(sprite.AssetPath));
            Assert.True(sprite.Slices.Total.X < (float)picture.Attribute("width")!);
            Assert.True(sprite.Slices.Total.Y < (float)picture.Attribute("height")!);
        });
    }
}
