using System.Globalization;

namespace Brindle.Foundation;

public static class NumberText
{
    /// <summary>The number's default text, the same in every language.</summary>
    public static string ToText<T>(this T number)
        where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
