namespace Brindle.Services;

/// <summary>Tells nothing about the machine that the game runs on.</summary>
sealed class OfflineDevice : IDevice
{
    const string IdKey = "deviceId";

    // The back end that asks is a stand-in too, and always within reach.
    public bool IsInternetReachable => true;

    public string UniqueId
    {
        get
        {
            string id = Preferences.GetString(IdKey) ?? Guid.NewGuid().ToString("N");
            Preferences.SetString(IdKey, id);
            return id;
        }
    }

    public string Name => "Desktop";
}
