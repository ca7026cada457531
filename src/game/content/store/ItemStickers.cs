namespace Brindle.Content;

/// <summary>
/// Gives every prize of an offer, the calendar or the exchange its own icon: the rendered one, cut
/// out as a sticker, so that it stands out on whatever screen shows it.
/// </summary>
public sealed class ItemStickers : Component
{
    const int Border = 6;
    const int Channels = 4;
    const byte Solid = 128;

    // At creation, to come before the screens that show the stickers and subscribe at their start.
    protected override void OnCreate() => StoreService.FinishedLoadAndEquip += CutStickers;

    protected override void OnDestroyed() => StoreService.FinishedLoadAndEquip -= CutStickers;

    static void CutStickers()
    {
        foreach (
            var item in Config.StoreConfig.StoreCategories.SelectMany(category => category.Items)
        )
            if (item is { IsSoldForCoins: false, Icon: { } icon })
                item.IconOverride = WithWhiteBorder(icon);
    }

    static Texture WithWhiteBorder(Texture icon)
    {
        byte[] paper = Paper(icon);
        byte[] pixels = icon.Pixels.ToArray();
        for (int i = 0; i < paper.Length; i++)
        {
            if (paper[i] == 0)
                continue;
            var pixel = pixels.AsSpan(i * Channels, Channels);
            int showing = paper[i] * (255 - pixel[^1]) / 255;
            foreach (ref byte channel in pixel)
                channel = byte.CreateSaturating(channel + showing);
        }
        return new(icon.Width, icon.Height, pixels);
    }

    /// <summary>How much white lies under each pixel: a dab about every pixel of the icon's edge.</summary>
    static byte[] Paper(Texture icon)
    {
        byte[] paper = new byte[icon.Width * icon.Height];
        for (int y = 1; y < icon.Height - 1; y++)
        for (int x = 1; x < icon.Width - 1; x++)
            if (
                IsSolid(x, y)
                && !(
                    IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1)
                )
            )
                Dab(x, y);
        return paper;

        bool IsSolid(int x, int y) => icon.Pixels[(y * icon.Width + x + 1) * Channels - 1] >= Solid;

        void Dab(int centreX, int centreY)
        {
            for (
                int y = Math.Max(0, centreY - Border);
                y <= Math.Min(icon.Height - 1, centreY + Border);
                y++
            )
            for (
                int x = Math.Max(0, centreX - Border);
                x <= Math.Min(icon.Width - 1, centreX + Border);
                x++
            )
            {
                float cover = Maths.Clamp01(
                    Border - new Vector2(x - centreX, y - centreY).Length()
                );
                ref byte white = ref paper[y * icon.Width + x];
                white = Math.Max(white, (byte)(cover * 255));
            }
        }
    }
}
