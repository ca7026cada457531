/*
 * Answers activity calls by method name, and throws MissingMethodException for a name it does not
 * know. A visit to the game centre is acted out: the call is journalled, and half a second of real
 * time later Send delivers the callback message to the reward panel.
 */
namespace Brindle.Services;

sealed class OfflineActivity(JournalCall journal, bool forceHideVideos) : IActivity
{
    const float GameCentreVisitSeconds = 0.5f;

    public string? Call(string method)
    {
        switch (method)
        {
            case "IsOpenFromVivoCenter":
                return "0";
            case "OpenVivoGameCenter":
                journal(method);
                Delay.RealSeconds(GameCentreVisitSeconds, () =>
                    Send(VivoCenterPanel.ObjectName, nameof(VivoCenterPanel.VivoCenterOpenCallBack))
                );
                return null;
            default:
                throw new MissingMethodException("activity", method);
        }
    }

    public string? CallStatic(string className, string method) =>
        method == "ForceHideRVBtn"
            ? forceHideVideos
                ? "true"
                : "false"
            : throw new MissingMethodException(className, method);

    /// <summary>
    /// Inactive objects are searched as well, so a hidden panel still gets its message. The first
    /// object of that name is taken, and the message is dropped if there is none or it has no
    /// listener.
    /// </summary>
    static void Send(string objectName, string method) =>
        Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree(includeInactive: true))
            .FirstOrDefault(sceneObject => sceneObject.Name == objectName)
            ?.Get<IActivityListener>()
            ?.OnActivityMessage(method, "");
}
