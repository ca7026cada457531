/*
 * Walks a canvas's objects depth first, parents before children, handing one ShownItem down as the
 * inherited state. At each object, Visit folds in the running components through Inherit, stops if
 * nothing can show, appends the object's own items, then descends with each child's transform
 * applied first. The state is a value, so what one branch changes never reaches its siblings.
 */
namespace Brindle.Engine;

/// <summary>Flattens a canvas for drawing and for hit tests, so that the two always agree.</summary>
public static class CanvasWalk
{
    /// <summary>Appends what a screen canvas shows, the hindmost first.</summary>
    public static void Collect(Canvas canvas, List<ShownItem> items) =>
        Collect(canvas, Matrix3x2.CreateTranslation(Screen.Size / 2), items);

    /// <param name="toScreen">Where the canvas's own space lies on the screen.</param>
    public static void Collect(Canvas canvas, Matrix3x2 toScreen, List<ShownItem> items) =>
        Visit(canvas.Owner, new(canvas, toScreen, 1, 0, true, null), items);

    /// <summary>The upright box on the screen around a rectangle of an item's own space.</summary>
    public static Rect OnScreen(Rect local, in Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(local.Centre, toScreen);
        // Absolute axes give the extent of a turned box: 100 by 50 at a quarter turn becomes 50 by
        // 100.
        var size =
            Vector2.Abs(new(toScreen.M11, toScreen.M12)) * local.Width
            + Vector2.Abs(new(toScreen.M21, toScreen.M22)) * local.Height;
        return new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    static void Visit(SceneObject node, ShownItem state, List<ShownItem> items)
    {
        var components = node.Components;
        // Completes the state before any item is added, so a group listed after a graphic still
        // fades it.
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                state = Inherit(state, components[i]);
        // Leaves the children out too. A null clip matches neither pattern, since it confines
        // nothing.
        if (state.Alpha <= 0 || state.Clip is { Width: <= 0 } or { Height: <= 0 })
            return;

        for (int i = 0; i < components.Count; i++)
            if (components[i] is (Graphic or Drawable or IPointerTarget) and { IsRunning: true })
                items.Add(state with { Source = components[i] });

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActive)
                continue;
            // Must precede Flatten, because following the parent can move the child.
            child.Get<UiRect>()?.FollowParent();
            Visit(child, state with { ToScreen = Flatten(child) * state.ToScreen }, items);
        }
    }

    static ShownItem Inherit(ShownItem state, Component component)
    {
        switch (component)
        {
            case CanvasGroup group:
                return state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    TakesPointer = state.TakesPointer && group.BlocksPointer,
                };
            case Control control:
                // The scale comes first, so the control and its children swell around its own
                // origin.
                return state with
                {
                    ToScreen = Matrix3x2.CreateScale(control.Swell) * state.ToScreen,
                    Grey = control.Interactable ? state.Grey : 1,
                };
            case GreyscaleEffect effect:
                return state with { Grey = MathF.Max(state.Grey, effect.Amount) };
            case ClipArea area:
                // A turned area clips to its upright box, not its slanted outline.
                var clip = OnScreen(area.Rect.Bounds, state.ToScreen);
                return state with { Clip = state.Clip?.Intersect(clip) ?? clip };
            case Layout layout:
                // Places the children before Visit reads their positions.
                layout.Refresh();
                return state;
            default:
                return state;
        }
    }

    /// <summary>
    /// Drops depth: a child turned 60 degrees about the vertical axis appears half as wide.
    /// </summary>
    static Matrix3x2 Flatten(SceneObject node) =>
        new()
        {
            X = node.LocalRotation.Rotate(Axis.Right).XY() * node.LocalScale.X,
            Y = node.LocalRotation.Rotate(Axis.Up).XY() * node.LocalScale.Y,
            Translation = node.LocalPosition.XY(),
        };
}
