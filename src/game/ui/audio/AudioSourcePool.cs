/*
 * Lends out sound sources and takes them back once they have fallen silent. Play prefers an idle
 * source from the queue, makes a child object when there is none, and lists the source as in use.
 * Stopping a clip does not return its source at once: Recycle does that during a later Play.
 */
namespace Brindle.UI;

/// <summary>Sound sources under one object, made as they are needed and then used again.</summary>
public sealed class AudioSourcePool(SceneObject parent)
{
    readonly Queue<SoundSource> audioSources = [];
    readonly LinkedList<SoundSource> inuse = [];
    int lastCheckFrame = -1;

    public void Play(AudioClip? clip, bool loop)
    {
        // Sweeps at most once per frame, however many sounds start in it.
        if (lastCheckFrame != Time.Frame)
        {
            lastCheckFrame = Time.Frame;
            Recycle();
        }

        if (!audioSources.TryDequeue(out var source))
            source = parent.AddChild("audio Source").Add(new SoundSource());
        inuse.AddLast(source);
        source.Clip = clip;
        source.Loops = loop;
        source.Play();
    }

    public bool IsPlaying(AudioClip? clip)
    {
        foreach (var source in inuse)
            if (source.Clip == clip)
                return source.IsPlaying;
        return false;
    }

    /// <summary>Stops the clip on every source, pooled or not.</summary>
    public void Stop(AudioClip? clip)
    {
        // Without the null test, a missing clip would match the sources that hold no clip and stop
        // them.
        for (int i = 0; clip != null && i < Audio.Sources.Count; i++)
            if (Audio.Sources[i].Clip == clip)
                Audio.Sources[i].Stop();
    }

    void Recycle()
    {
        for (var node = inuse.First; node != null; )
        {
            // Read before the removal, which cuts the node's links and would end the walk early.
            var next = node.Next;
            if (!node.Value.IsPlaying)
            {
                audioSources.Enqueue(node.Value);
                inuse.Remove(node);
            }
            node = next;
        }
    }
}
