namespace Brindle.Engine;

/// <summary>The pointer and the keys, as of this tick.</summary>
public static class Input
{
    static readonly Queue<InputEvent> Queued = [];
    static readonly HashSet<Key> PressedKeys = [];

    static Input() =>
        ProcessState.OnReset(() =>
        {
            Queued.Clear();
            PressedKeys.Clear();
            Received = null;
            PointerPosition = default;
            IsPointerDown = WasPointerPressed = KeysBlocked = false;
        });

    /// <summary>Raised for each event in order, when the state here already follows it.</summary>
    public static event Action<InputEvent>? Received;

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>True for the tick of a press, even if it was released within that tick.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>While set, keys and typed text are dropped.</summary>
    public static bool KeysBlocked { get; set; }

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>The next tick takes it.</summary>
    public static void Post(InputEvent inputEvent) => Queued.Enqueue(inputEvent);

    internal static void ProcessEvents()
    {
        WasPointerPressed = false;
        PressedKeys.Clear();
        while (Queued.TryDequeue(out var inputEvent))
        {
            if (KeysBlocked && inputEvent is KeyPressed or TextTyped)
                continue;
            Follow(inputEvent);
            try
            {
                Received?.Invoke(inputEvent);
            }
            catch (Exception exception) when (Crashes.CanSurvive(exception))
            {
                Crashes.Report(exception);
            }
        }
    }

    static void Follow(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved moved:
                PointerPosition = moved.Position;
                break;
            case PointerPressed pressed:
                PointerPosition = pressed.Position;
                IsPointerDown = WasPointerPressed = true;
                break;
            case PointerReleased released:
                PointerPosition = released.Position;
                IsPointerDown = false;
                break;
            case KeyPressed pressed:
                PressedKeys.Add(pressed.Key);
                break;
        }
    }
}
