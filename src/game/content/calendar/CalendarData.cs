/*
 * Turns the authored calendar into the config objects for daily tasks, sign-in rewards and
 * exchange weeks. Load gets the record from JSON, and the Build methods map it, resolving item ids
 * against the store they are given. FindMistakes has no store to look in, so an unknown id, or one
 * not marked for its use, only comes to light when BuildSignIn or BuildExchange reaches Find,
 * which throws an AssetException.
 */
namespace Brindle.Content;

/// <summary>The daily tasks, the sign-in days and the exchange's weeks, as they are authored.</summary>
public sealed record CalendarData(
    CalendarData.DailyTask[] DailyTasks,
    CalendarData.SignInDay[] SignInDays,
    string[][] ExchangeWeeks,
    int[] GemsPerVideo
) : ICheckedData
{
    /// <summary>As many as the screens have room for.</summary>
    public const int MaxTasks = 4;
    public const int MaxItemsPerWeek = 2;

    const string Path = "config/calendar.json";

    public sealed record DailyTask(DailyType Counts, string Text, int Target, int Gems);

    /// <summary>Gives exactly one of the three.</summary>
    public sealed record SignInDay(int Coins = 0, int Gems = 0, string? Item = null);

    public static CalendarData Load() => Assets.ReadJson<CalendarData>(Path);

    public DailyConfig BuildDaily() => new([.. DailyTasks.Select(TaskOf)]);

    /// <summary>
    /// Days are numbered from 1 by their place in the array, so reordering the data changes which
    /// day gives what.
    /// </summary>
    public SignConfig BuildSignIn(StoreConfig store) =>
        new([
            .. SignInDays.Select(
                (day, index) => new SignDayConfig { item = Reward(day, store), dayNum = index + 1 }
            ),
        ]);

    public ExchangeConfig BuildExchange(StoreConfig store) =>
        new(rewards: [.. ExchangeWeeks.Select(ids => Week(ids, store))], gemRewards: GemsPerVideo);

    /// <summary>
    /// The checks run as the caller enumerates, and one mistake does not keep the later checks from
    /// being made.
    /// </summary>
    public IEnumerable<string> FindMistakes()
    {
        if (DailyTasks.Length > MaxTasks)
            yield return $"{nameof(DailyTasks)} may hold at most {MaxTasks} tasks";
        // The comparison is exact, so texts that differ only in case count as different.
        if (DataChecks.Repeated(DailyTasks.Select(task => task.Text)).Any())
            yield return $"{nameof(DailyTasks)} must differ in their Text, under which progress is stored";
        if (DailyTasks.Any(task => task.Target < 1 || task.Gems < 1))
            yield return $"{nameof(DailyTasks)} need a Target and Gems of at least 1";
        if (SignInDays.Length != SignConfig.DayCount)
            yield return $"{nameof(SignInDays)} must hold {SignConfig.DayCount} days";
        // The pattern takes Coins, Gems and Item in that order. Coins of 50 alone match the first
        // form; 50 coins with 5 gems match none, and neither does a day that gives nothing or has
        // a negative amount.
        if (
            SignInDays.Any(day => day is not ((> 0, 0, null) or (0, > 0, null) or (0, 0, not null)))
        )
            yield return $"{nameof(SignInDays)} must each give one of Coins, Gems and Item";
        // The negated pattern also catches a week that is null, besides one that is empty or holds
        // three items.
        if (ExchangeWeeks.Any(ids => ids is not { Length: > 0 and <= MaxItemsPerWeek }))
            yield return $"{nameof(ExchangeWeeks)} must each hold from 1 to {MaxItemsPerWeek} items";
        if (GemsPerVideo.Length != ExchangeController.gotGemChanceEachDay)
            yield return $"{nameof(GemsPerVideo)} must hold {ExchangeController.gotGemChanceEachDay} amounts";
    }

    static DailyItemConfig TaskOf(DailyTask task) =>
        new()
        {
            dailyType = task.Counts,
            desc = task.Text,
            targetNum = task.Target,
            rewardItemConfig = Amount(RewardItemType.Gem, task.Gems, Icons.Gem),
        };

    /// <summary>
    /// Only items marked IsActivityUnlock are accepted here, whereas sign-in days need
    /// IsSignUnlock. The ids keep their authored order.
    /// </summary>
    static ExchangeRewardItemConfig Week(string[] ids, StoreConfig store) =>
        new()
        {
            items =
            [
                .. ids.Select(id =>
                    Find(store, nameof(ExchangeWeeks), id, item => item.IsActivityUnlock)
                ),
            ],
        };

    /// <summary>
    /// Item is tried first, then Gems, and whatever is left counts as Coins. This relies on the
    /// rule that a day gives exactly one: with both an Item and Gems, the gems would be dropped
    /// without a word, and an empty day would become 0 coins. A skin carries its store item and
    /// leaves the amount and picture unset.
    /// </summary>
    static RewardItemConfig Reward(SignInDay day, StoreConfig store) =>
        day switch
        {
            { Item: { } id } => new()
            {
                signItemType = RewardItemType.Skin,
                storeItemIfIsRewardSkin = Find(store, nameof(SignInDays), id, item =>
                    item.IsSignUnlock
                ),
            },
            { Gems: > 0 } => Amount(RewardItemType.Gem, day.Gems, Icons.Gems),
            _ => Amount(RewardItemType.Cash, day.Coins, Icons.Coins),
        };

    static RewardItemConfig Amount(RewardItemType type, int amount, Sprite picture) =>
        new()
        {
            signItemType = type,
            rewardNum = amount,
            rewardSprite = picture,
        };

    // An item that is not marked as coming from here would be charged for in coins as well.
    static StoreItem Find(
        StoreConfig store,
        string field,
        string id,
        Func<StoreItem, bool> comesFromHere
    ) =>
        store
            .StoreCategories.SelectMany(category => category.Items)
            .FirstOrDefault(item => item?.ID == id && comesFromHere(item))
        ?? throw new AssetException(
            Path,
            $"{field}: the store has no item \"{id}\" that is to be had this way"
        );
}
