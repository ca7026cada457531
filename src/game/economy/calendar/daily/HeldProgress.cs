using System.Globalization;

namespace Brindle.Economy;

/// <summary>
/// A task's progress made before the network has told the date, in parts of a quarter hour or less of
/// the device's clock, so that each part can be put on its day once the network answers. A part is
/// stored as "time=amount", with the time of its first progress in UTC, so that a change of the
/// device's time zone moves nothing.
/// </summary>
static class HeldProgress
{
    const string Suffix = "_held";
    const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";
    const char PartSeparator = ';';
    const char AmountSeparator = '=';

    static readonly TimeSpan Quarter = TimeSpan.FromMinutes(15);

    static DateTime DeviceUtcNow => Time.Clock.GetUtcNow().UtcDateTime;

    public static void Add(DailyItemConfig task, int amount)
    {
        var now = DeviceUtcNow;
        var parts = Read(task).Where(part => MayBeToday(part.Made, now)).ToList();
        int index = parts.FindIndex(part => QuarterOf(part.Made) == QuarterOf(now));
        if (index < 0)
            parts.Add((now, amount));
        else
            parts[index] = parts[index] with { Amount = Sum(parts[index].Amount, amount) };
        Write(task, parts);
    }

    /// <summary>
    /// Gives up the task's held progress, and returns what of it was made on the day that the game
    /// clock shows at <paramref name="gameNow"/>. The device's clock may be wrong, but it is taken to
    /// be as far off now as it was then. A part that began before midnight counts for nothing.
    /// </summary>
    public static int Take(DailyItemConfig task, DateTime gameNow)
    {
        var now = DeviceUtcNow;
        var parts = Read(task);
        if (parts.Count == 0)
            return 0;

        Write(task, []);
        return parts
            .Where(part =>
                gameNow.TimeOfDay - (now - part.Made) is var sinceMidnight
                && sinceMidnight >= TimeSpan.Zero
                && sinceMidnight < TimeSpan.FromDays(1)
            )
            .Aggregate(0, (total, part) => Sum(total, part.Amount));
    }

    static int Sum(int total, int amount) => int.CreateSaturating((long)total + amount);

    static DateTime QuarterOf(DateTime time) => new(time.Ticks - time.Ticks % Quarter.Ticks);

    // A part may lie a little ahead when the device's clock has been put back since.
    static bool MayBeToday(DateTime made, DateTime now) =>
        (now - made).Duration() < TimeSpan.FromDays(1);

    static List<(DateTime Made, int Amount)> Read(DailyItemConfig task)
    {
        var parts = new List<(DateTime, int)>();
        // Once the network has answered, nothing is held: every later progress finds it so at once.
        if (Preferences.GetString(task.desc + Suffix) is not { Length: > 0 } stored)
            return parts;

        foreach (string part in stored.Split(PartSeparator))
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
