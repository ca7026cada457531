namespace Brindle.Content;

/// <summary>What runs the adverts, the offers and the calendar. It needs the clock to exist.</summary>
public static class MetaControllers
{
    public static SceneObject Build(StoreConfig store)
    {
        var calendar = CalendarData.Load();
        var owner = new SceneObject("meta-game");
        owner.Add(new AdsManager());
        owner.Add(new SignController(calendar.BuildSignIn(store)));
        owner.Add(new DailyController(calendar.BuildDaily()));
        owner.Add(new ExchangeController(calendar.BuildExchange(store)));
        owner.Add(new RaritySkinUnlockController());
        owner.Add(new AddSpeedController(addSpeedTemplate: SpeedGift.Template));
        return owner;
    }
}
