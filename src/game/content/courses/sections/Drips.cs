/*
 * Hang adds one drip to the course's decor, as a lathed shape of random length that grows downward
 * from the given top.
 */
namespace Brindle.Content;

/// <summary>Thick liquid that runs down the side of the road.</summary>
public static class Drips
{
    public static void Hang(CourseBuilder course, Vector3 top, Paint paint)
    {
        float length = course.Random.Range(0.6f, 1.7f);
        // Halves the depth in Z. A length of 1 puts the bulb at -1 and the tip at -1.3.
        using (course.Decor.At(top, default, new Vector3(1, 1, 0.5f)))
            course.Decor.Lathe(
                default,
                [
                    new(0, -length - 0.3f),
                    new(0.22f, -length - 0.2f),
                    new(0.3f, -length),
                    new(0.17f, -length / 2),
                    new(0.4f, 0),
                ],
                paint,
                6
            );
    }
}
