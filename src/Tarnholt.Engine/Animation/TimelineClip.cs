namespace Tarnholt.Engine;

/// <summary>One named state of a timeline: its length, whether it loops, its tracks and its events.</summary>
public sealed class TimelineClip
{
    public TimelineClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = MathF.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public List<TimelineTrack> Tracks { get; } = new();

    /// <summary>Events in time order (equal times keep the order they were added in).</summary>
    public List<TimelineEvent> Events { get; } = new();

    public TimelineTrack Track(TrackProperty property, string targetPath = "", string? parameter = null, Action<SceneObject, System.Numerics.Vector4>? apply = null)
    {
        var t = new TimelineTrack(property, targetPath, parameter, apply);
        Tracks.Add(t);
        return t;
    }

    public TimelineClip On(float time, string method)
    {
        Insert(new TimelineEvent(time, method));
        return this;
    }

    public TimelineClip On(float time, Action<SceneObject> callback)
    {
        Insert(new TimelineEvent(time, null, callback));
        return this;
    }

    private void Insert(TimelineEvent e)
    {
        int i = Events.FindIndex(x => x.Time > e.Time);
        if (i < 0) Events.Add(e);
        else Events.Insert(i, e);
    }
}
