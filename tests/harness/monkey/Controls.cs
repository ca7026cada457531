using Brindle.Services;
using Brindle.UI;

namespace Brindle.Harness;

/// <summary>The controls of the running game, and the screens that they belong to.</summary>
public static class Controls
{
    public static IEnumerable<Control> All(bool includeInactive) =>
        from scene in Scenes.Loaded
        from root in scene.Roots
        where root.Get<Canvas>() != null && (includeInactive || root.IsActive)
        from control in root.GetAllBelow<Control>(includeInactive)
        select control;

    /// <summary>Those that a click would work on now.</summary>
    public static List<Control> Reachable()
    {
        List<ShownItem> shown = [];
        foreach (var canvas in Canvas.All)
            CanvasWalk.Collect(canvas, shown);
        return
        [
            .. shown
                .Where(item => item.TakesPointer)
                .Select(item => item.Source)
                .OfType<Control>()
                .Where(control => control.Interactable && UiPointer.CanReach(control.Owner)),
        ];
    }

    /// <summary>The type of the nearest screen above a control, or else the name of its canvas.</summary>
    public static string ScreenOf(Control control)
    {
        var node = control.Owner;
        for (; node.Parent != null; node = node.Parent)
            if (node.Components.FirstOrDefault(IsScreen) is { } screen)
                return screen.GetType().Name;
        return node.Name;
    }

    public static string NameOf(Control control) => $"{ScreenOf(control)}/{control.Owner.Name}";

    static bool IsScreen(Component component) =>
        component
            is Menu
                or Popup
                or PanelBase
                or ExitView
                or Economy.SkinPopUp
                or Economy.AddSpeedPopup
                or VivoCenterPanel
                or DebugPanel
                or DebugConsole;
}
