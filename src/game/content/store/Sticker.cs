/*
 * Cuts a picture down to its subject and can lay a white border around it. Trim finds the box that
 * holds all bytes other than 0 and copies it to the middle of a larger square. AddWhiteBorder then
 * fills the room left around the subject, and ToTexture hands out the result, so the border has to
 * be added before that call.
 */
namespace Brindle.Content;

/// <summary>A square picture that is cut close around its subject.</summary>
sealed class Sticker(int side)
{
    const int Border = 6;
    /// <summary>
    /// Must exceed the reach of a dab, which is 5 pixels, or PaperAroundEdge would write outside
    /// the square. A subject that starts at 12 gets paper from 7 onwards.
    /// </summary>
    const int Margin = Border + 6;
    const int Channels = 4;
    const byte Solid = 128;

    /// <summary>How much a round dab of the border covers each pixel about its centre.</summary>
    static readonly (int X, int Y, byte Cover)[] Dab =
    [
        .. from y in Enumerable.Range(-Border, 2 * Border + 1)
        from x in Enumerable.Range(-Border, 2 * Border + 1)
        let cover = Maths.Clamp01(Border - new Vector2(x, y).Length())
        where cover > 0
        select (x, y, (byte)(cover * 255)),
    ];

    readonly byte[] _pixels = new byte[side * side * Channels];

    public static Sticker Trim(Texture picture)
    {
        int stride = picture.Width * Channels;
        var pixels = picture.Pixels;
        // An empty picture has no box to find, so it becomes an empty square of 24 by 24.
        if (!pixels.ContainsAnyExcept((byte)0))
            return new(2 * Margin);

        int top = pixels.IndexOfAnyExcept((byte)0) / stride;
        int height = pixels.LastIndexOfAnyExcept((byte)0) / stride - top + 1;
        // Starts inside out, so that the first row with content sets both sides.
        var (left, right) = (picture.Width, 0);
        for (int y = top; y < top + height; y++)
        {
            var row = pixels.Slice(y * stride, stride);
            // A row inside the box may still be empty, as between two separate parts of a subject.
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            left = Math.Min(left, first / Channels);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / Channels);
        }

        int width = right - left + 1;
        // The longer side sets the square and the shorter is centred: a subject of 100 by 60 gives
        // 124, and starts at x 12 and y 32.
        int side = Math.Max(width, height) + 2 * Margin;
        var sticker = new Sticker(side);
        for (int y = 0; y < height; y++)
            pixels
                .Slice((top + y) * stride + left * Channels, width * Channels)
                .CopyTo(sticker.From((side - width) / 2, (side - height) / 2 + y));
        return sticker;
    }

    public void AddWhiteBorder()
    {
        byte[] paper = PaperAroundEdge();
        for (int i = 0; i < paper.Length; i++)
        {
            if (paper[i] == 0)
                continue;
            var pixel = _pixels.AsSpan(i * Channels, Channels);
            // White shows only as far as the pixel lets it through: full paper under an alpha of
            // 55 adds 200 to each channel. It is worked out before the loop, which changes the
            // alpha too.
            int showing = paper[i] * (255 - pixel[^1]) / 255;
            foreach (ref byte channel in pixel)
                channel = (byte)Math.Min(255, channel + showing);
        }
    }

    public Texture ToTexture() => new(side, side, _pixels);

    byte[] PaperAroundEdge()
    {
        byte[] paper = new byte[side * side];
        for (int y = Margin; y < side - Margin; y++)
        for (int x = Margin; x < side - Margin; x++)
        {
            if (!IsOnEdge(x, y))
                continue;
            foreach (var (dabX, dabY, cover) in Dab)
            {
                ref byte white = ref paper[(y + dabY) * side + x + dabX];
                // Dabs overlap heavily, so the strongest cover counts. A sum would overflow the
                // byte and lose the soft rim.
                white = Math.Max(white, cover);
            }
        }
        return paper;
    }

    bool IsOnEdge(int x, int y) =>
        IsSolid(x, y)
        && !(IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1));

    /// <summary>
    /// Reads the pixel's last channel, its alpha, as the byte just before the next pixel: index 3
    /// for the first one.
    /// </summary>
    bool IsSolid(int x, int y) => _pixels[(y * side + x + 1) * Channels - 1] >= Solid;

    Span<byte> From(int x, int y) => _pixels.AsSpan((y * side + x) * Channels);
}
