using System.Globalization;

namespace Brindle.Economy;

/// <summary>
/// A task's progress made before the network has told the date, kept by the quarter hour of the
/// device's clock in which it was made, so that each part can be put on its own day once the network
/// answers. Stored as "time=amount" pairs, the time in UTC, so that a change of the device's time zone
/// moves nothing.
/// </summary>
static class HeldProgress
{
    const string Suffix = "_held";
    const string TimeFormat = "yyyy-MM-ddTHH:mm";
    const char PartSeparator = ';';
    const char AmountSeparator = '=';

    static readonly TimeSpan Quarter = TimeSpan.FromMinutes(15);

    static DateTime DeviceNow => Time.Clock.GetUtcNow().UtcDateTime;

    public static void Add(DailyItemConfig task, int amount)
    {
        var now = DeviceNow;
        var quarter = new DateTime(now.Ticks - now.Ticks % Quarter.Ticks);
        var parts = Read(task).Where(part => MayBeToday(part.Made, now)).ToList();
        int index = parts.FindIndex(part => part.Made == quarter);
        if (index < 0)
            parts.Add((quarter, amount));
        else
            parts[index] = (quarter, Sum(parts[index].Amount, amount));
        Write(task, parts);
    }

    /// <summary>
    /// Gives up the task's held progress, and returns what of it was made on the day of
    /// <paramref name="today"/>. The device's clock may be wrong, but it is taken to be as far off
    /// now as it was then.
    /// </summary>
    public static int Take(DailyItemConfig task, DateTime today)
    {
        var now = DeviceNow;
        var parts = Read(task);
        if (parts.Count == 0)
            return 0;

        Write(task, []);
        return parts
            .Where(part => MayBeToday(part.Made, now))
            .Where(part => today.TimeOfDay >= now - part.Made)
            .Aggregate(0, (total, part) => Sum(total, part.Amount));
    }

    static int Sum(int total, int amount) => int.CreateSaturating((long)total + amount);

    // A part from a quarter to come was made before the clock was put back, on no day that can be told.
    static bool MayBeToday(DateTime made, DateTime now) =>
        made <= now && now - made < TimeSpan.FromDays(1);

    static List<(DateTime Made, int Amount)> Read(DailyItemConfig task)
    {
        var parts = new List<(DateTime, int)>();
        foreach (
            string part in (Preferences.GetString(task.desc + Suffix) ?? "").Split(PartSeparator)
        )
        {
            var (time, amount) = part.Split(AmountSeparator) switch
            {
                [var first, var second] => (first, second),
                _ => ("", ""),
            };
            if (
                DateTime.TryParseExact(
                    time,
                    TimeFormat,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var made
                )
                && int.TryParse(amount, CultureInfo.InvariantCulture, out int count)
                && count > 0
            )
                parts.Add((made, count));
        }
        return parts;
    }

    static void Write(DailyItemConfig task, IEnumerable<(DateTime Made, int Amount)> parts) =>
        Preferences.SetString(
            task.desc + Suffix,
            string.Join(
                PartSeparator,
                parts.Select(part =>
                    part.Made.ToString(TimeFormat, CultureInfo.InvariantCulture)
                    + AmountSeparator
                    + part.Amount.ToString(CultureInfo.InvariantCulture)
                )
            )
        );
}
