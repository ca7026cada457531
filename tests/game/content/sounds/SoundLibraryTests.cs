/*
 * Measures the samples of each named clip for peak, loudness and clean ends. Names supplies the
 * clips, and Loops decides which test the ends get: a loop must join up with its own start, while
 * other clips must begin and end near silence.
 */
using Brindle.Content;
using Brindle.UI;

namespace Brindle.Game.Tests;

public sealed class SoundLibraryTests
{
    static readonly string[] Loops =
    [
        AudioClipPath.bgm,
        AudioClipPath.Swiming,
        AudioClipPath.Melting,
        AudioClipPath.Flying,
    ];

    public static TheoryData<string> Names =>
        [
            .. typeof(AudioClipPath).GetFields().Select(name => (string)name.GetValue(null)!),
            nameof(SoundConfig.ButtonPress),
            nameof(SoundConfig.SelectItem),
            nameof(SoundConfig.PurchaseItem),
        ];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_level_with_the_others_and_neither_clips_nor_clicks(string name)
    {
        float[] samples = [.. SoundLibrary.All.Single(clip => clip.Name == name).Samples];
        Assert.InRange(samples.Max(MathF.Abs), 0.2, 0.75);
        // The mean square in decibels: a mean square of 0.01 gives -20, inside the range.
        Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), -26, -15);

        if (Loops.Contains(name))
        {
            // The jump from the last sample back to the first may be no larger than the largest
            // step between neighbours in the final 100 samples.
            float[] before = samples[^100..];
            float usualStep = before.Zip(before.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep);
        }
        else
            Assert.All([samples[0], samples[^1]], end => Assert.Equal(0, end, 0.002));
    }
}
