/*
 * Asks the platform's activity about the Vivo center and a few channel settings, and keeps the
 * time of the next daily reward in the preferences. Calls to the activity catch the exceptions
 * that Crashes.CanSurvive accepts and fall back to false or an empty string; others pass through.
 * SetNextDailyVivoCenterRewardTime stores the time as ticks, and IsGotVivoCenterRewardToday reads
 * it back.
 */
using System.Globalization;

namespace Brindle.Foundation;

public static partial class Constant
{
    const string ActivityClass = "org.tovix.demo.AppActivity";
    const string NextRewardTimeKey = "NextDailyVivoCenterRewardTime";

    public static DateTime NextDailyVivoCenterRewardTime { get; private set; }

    public static void OpenVivoCenter()
    {
        try
        {
            Platform.Activity.Call("OpenVivoGameCenter");
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            Log.Error("OpenVivoCenter error:" + exception.Message);
        }
    }

    public static bool IsOpenFromVivoCenter()
    {
        try
        {
            string? reply = Platform.Activity.Call("IsOpenFromVivoCenter");
            Log.Error("IsOpenFromVivoCenter 2" + reply);
            return reply == "1";
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            Log.Error("checkOpenFrom error:" + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// This method answers "true", while IsOpenFromVivoCenter answers "1". A failed call gives an
    /// empty string and so counts as false.
    /// </summary>
    public static bool ForceHideRVBtn() => AskActivityClass("ForceHideRVBtn") == "true";

    public static string GetEmailAdress() => AskActivityClass("GetEmailAdress");

    /// <summary>Goes by the device's clock, not by the game clock.</summary>
    public static bool IsGotVivoCenterRewardToday()
    {
        // A missing, signed or otherwise unreadable value means no reward was taken. The upper
        // limit matters because the DateTime constructor throws beyond it. In these cases the
        // property keeps its former value.
        string? stored = Preferences.GetString(NextRewardTimeKey);
        if (
            !long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            || ticks > DateTime.MaxValue.Ticks
        )
            return false;

        NextDailyVivoCenterRewardTime = new DateTime(ticks);
        return NextDailyVivoCenterRewardTime > Time.DeviceNow;
    }

    /// <summary>The next reward is due at the midnight after <paramref name="dateTime"/>.</summary>
    public static void SetNextDailyVivoCenterRewardTime(DateTime dateTime)
    {
        // Taken at 23:59, a reward is due again one minute later; taken at 00:00, a full day
        // later.
        NextDailyVivoCenterRewardTime = dateTime.Date.AddDays(1);
        Preferences.SetString(NextRewardTimeKey, NextDailyVivoCenterRewardTime.Ticks.ToText());
    }

    // Most channels' activities lack these methods, so a failure is not worth a line in the log.
    static string AskActivityClass(string method)
    {
        try
        {
            return Platform.Activity.CallStatic(ActivityClass, method) ?? "";
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            return "";
        }
    }
}
