/*
 * Keeps keys sorted by time, samples them and writes the sample to a scene object. Apply looks the
 * target up again on each call, gets the value from Evaluate and lets Property choose where it
 * goes. Every value travels as a Vector4, with single numbers in X. Evaluate relies on the time
 * order that Key maintains.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Keyed values of one property of one object over a clip's time, blended straight between keys and held
/// before the first and after the last. The target is the player's object or a descendant by a "/" path.
/// </summary>
public sealed class TimelineTrack
{
    private readonly List<(float Time, Vector4 Value)> keys = new();

    public TimelineTrack(TrackProperty property, string targetPath = "", string? parameter = null, Action<SceneObject, Vector4>? apply = null)
    {
        // Checked here because Apply calls the applier of a custom track without a null test.
        if (property == TrackProperty.Custom && apply is null) throw new ArgumentException("A custom track needs an applier.");
        Property = property;
        TargetPath = targetPath;
        Parameter = parameter;
        Applier = apply;
    }

    public TrackProperty Property { get; }
    public string TargetPath { get; }
    public string? Parameter { get; }
    public Action<SceneObject, Vector4>? Applier { get; }
    public int KeyCount => keys.Count;

    /// <summary>Adds a key; keys may come in any order.</summary>
    public TimelineTrack Key(float time, Vector4 value)
    {
        // Inserting before the first strictly later key keeps the list sorted and leaves equal
        // times in the order they were added.
        int i = keys.FindIndex(k => k.Time > time);
        if (i < 0) keys.Add((time, value));
        else keys.Insert(i, (time, value));
        return this;
    }

    public TimelineTrack Key(float time, float value) => Key(time, new Vector4(value, 0, 0, 0));
    public TimelineTrack Key(float time, Vector3 value) => Key(time, new Vector4(value, 0));
    public TimelineTrack Key(float time, Color value) => Key(time, new Vector4(value.R, value.G, value.B, value.A));

    public Vector4 Evaluate(float time)
    {
        if (keys.Count == 0) return Vector4.Zero;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Count; i++)
        {
            // Stops at the first key at or after the time. With two keys at 1, time 1 gives the
            // first one's value and later times blend from the second, which makes a jump.
            if (time > keys[i].Time) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            if (Property == TrackProperty.Active || t1 <= t0) return time < t1 ? v0 : v1;
            // Keys of 10 at time 2 and 20 at time 4 give 15 at time 3, since the fraction is 0.5.
            return Vector4.Lerp(v0, v1, (time - t0) / (t1 - t0));
        }
        return keys[^1].Value;
    }

    internal void Apply(SceneObject root, float time)
    {
        // Without this, an empty track would write Evaluate's zero, for example collapsing the
        // scale.
        if (keys.Count == 0) return;
        var target = TargetPath.Length == 0 ? root : root.Find(TargetPath);
        if (target is null) return;
        var v = Evaluate(time);
        switch (Property)
        {
            case TrackProperty.Tint:
                foreach (var r in target.GetComponents<Renderer2D>()) r.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TrackProperty.Alpha:
                foreach (var r in target.GetComponents<Renderer2D>()) r.Color = r.Color.WithAlpha(v.X);
                break;
            case TrackProperty.Scale:
                target.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TrackProperty.Position:
                target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TrackProperty.Rotation:
                target.LocalRotation = v.X;
                break;
            case TrackProperty.MaterialFloat:
                // A renderer without a material gets a new one to hold the value.
                foreach (var r in target.GetComponents<Renderer2D>()) (r.Material ??= new Material()).SetFloat(Parameter ?? "", v.X);
                break;
            case TrackProperty.Active:
                target.SetActive(v.X >= 0.5f);
                break;
            case TrackProperty.Custom:
                Applier!(target, v);
                break;
        }
    }
}
