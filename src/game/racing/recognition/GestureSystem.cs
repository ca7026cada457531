namespace Brindle.Racing;

/// <summary>Recognises strokes off the main thread.</summary>
public sealed class GestureSystem(Recognizer recognizer) : Component
{
    readonly Recognizer _recognizer = recognizer;

    /// <summary>Returns at once; the callback runs on the main thread in a later frame.</summary>
    public void GetGesture(IEnumerable<Vector2> points, Action<RecognitionResult>? callback) =>
        // The worker gets a copy, since the pad may empty its list while the search goes on.
        StartRoutine(Recognize(GestureData.OfStroke([.. points]), callback));

    protected override void OnCreate() => Service<GestureSystem>.Register(this);

    IEnumerator<Wait> Recognize(GestureData query, Action<RecognitionResult>? callback)
    {
        var worker = Task.Factory.StartNew(
            () => _recognizer.Recognize(query, normalizeScale: false),
            TaskCreationOptions.LongRunning
        );
        do yield return Wait.Frame;
        while (!worker.IsCompleted && !Time.WaitsForWorkers);

        var result = worker.GetAwaiter().GetResult();
        callback?.Invoke(result);
    }
}
