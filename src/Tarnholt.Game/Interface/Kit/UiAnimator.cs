using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Panel animators: a timeline player in real time whose states follow the names a panel sets ("open",
/// "close", "work"...), and the few looks they are made of. The panel only sets its names; how it then
/// moves lives here, so every panel moves alike and a paused game still sees it.
/// </summary>
/// <remarks>
/// A look's values are spread evenly over its clip: two make a move from one to the other, three a beat that
/// comes back. The interface draws no scaled widgets, so a swell changes the rectangle or the font size.
/// </remarks>
internal static class UiAnimator
{
    /// <summary>The state an animator waits in; its looks, if any, are how the object looks at rest.</summary>
    public const string Rest = "rest";

    /// <summary>The state a bool's animator plays while the bool turns false again.</summary>
    public const string Leaving = "leaving";

    public const string Arrival = "arrival";
    public const string Held = "held";

    /// <summary>A real-time animator on the object, resting in a state that changes nothing until looks are added to it.</summary>
    public static TimelinePlayer Create(SceneObject owner)
    {
        var player = owner.AddComponent<TimelinePlayer>();
        player.UseRealTime = true;
        player.AddClip(Rest, 0);
        player.DefaultState = Rest;
        return player;
    }

    public static TimelineClip RestClip(this TimelinePlayer player) => player.FindClip(Rest)!;

    /// <summary>A state played once from rest when the trigger is set; it stays on its last frame afterwards.</summary>
    public static TimelineClip OnTrigger(this TimelinePlayer player, string trigger, float seconds)
    {
        var clip = player.AddClip(trigger, seconds);
        player.AddTransition(new TimelineTransition(Rest, trigger, Trigger: trigger));
        return clip;
    }

    /// <summary>
    /// A state held while the bool is true, looping when <paramref name="loop"/> is set, with a straight return to
    /// rest when it turns false. A state that ends in an event (a panel removing itself) needs no way back.
    /// </summary>
    public static TimelineClip WhileTrue(this TimelinePlayer player, string parameter, float seconds, bool loop = false, bool back = true)
    {
        var clip = player.AddClip(parameter, seconds, loop);
        player.AddTransition(new TimelineTransition(null, parameter, Bools: [(parameter, true)]));
        if (back) player.AddTransition(new TimelineTransition(parameter, Rest, Bools: [(parameter, false)]));
        return clip;
    }

    /// <summary>
    /// A state held while the bool is true and a leaving state played when it turns false, which then rests.
    /// The bool turning true again during the leaving comes straight back.
    /// </summary>
    public static (TimelineClip Shown, TimelineClip Leaving) Toggle(this TimelinePlayer player, string parameter, float seconds)
    {
        var shown = player.AddClip(parameter, seconds);
        var leaving = player.AddClip(Leaving, seconds);
        player.AddTransition(new TimelineTransition(null, parameter, Bools: [(parameter, true)]));
        player.AddTransition(new TimelineTransition(parameter, Leaving, Bools: [(parameter, false)]));
        player.AddTransition(new TimelineTransition(Leaving, Rest, AtEnd: true));
        return (shown, leaving);
    }

    /// <summary>
    /// An animator that plays its arrival each time its object is shown, a marker moved by hiding and showing
    /// it, and then holds a looping state.
    /// </summary>
    public static (TimelineClip Arrival, TimelineClip Held) OnShow(SceneObject owner, float arrivalSeconds, float heldSeconds)
    {
        var player = owner.AddComponent<TimelinePlayer>();
        player.UseRealTime = true;
        player.RestartOnEnable = true;
        var arrival = player.AddClip(Arrival, arrivalSeconds);
        var held = player.AddClip(Held, heldSeconds, loop: true);
        player.DefaultState = Arrival;
        player.AddTransition(new TimelineTransition(Arrival, Held, AtEnd: true));
        return (arrival, held);
    }

    // ---- looks ----

    /// <summary>The group's opacity.</summary>
    public static TimelineClip Fade(this TimelineClip clip, UiGroup group, params float[] alphas) =>
        clip.Look((_, v) => group.Alpha = v.X, alphas.Select(a => new Vector4(a, 0, 0, 0)));

    /// <summary>The colour of a picture or a label.</summary>
    public static TimelineClip Tint(this TimelineClip clip, UiGraphic graphic, params Color[] colors) =>
        clip.Look((_, v) => graphic.Color = new Color(v.X, v.Y, v.Z, v.W), colors.Select(c => new Vector4(c.R, c.G, c.B, c.A)));

    /// <summary>The rectangle moved by these offsets from where the layout put it.</summary>
    public static TimelineClip Slide(this TimelineClip clip, UiRect rect, params Vector2[] offsets)
    {
        var home = rect.AnchoredPosition;
        return clip.Look((_, v) => rect.AnchoredPosition = home + new Vector2(v.X, v.Y), offsets.Select(o => new Vector4(o, 0, 0)));
    }

    /// <summary>The rectangle grown by these factors about its middle; the rectangle has a size of its own (not stretched).</summary>
    public static TimelineClip Swell(this TimelineClip clip, UiRect rect, params float[] factors)
    {
        var home = rect.AnchoredPosition;
        var size = rect.SizeDelta;
        var fromMiddle = new Vector2(0.5f, 0.5f) - rect.Pivot;
        return clip.Look((_, v) =>
        {
            var grown = size * v.X;
            rect.SizeDelta = grown;
            rect.AnchoredPosition = home + (size - grown) * fromMiddle;
        }, factors.Select(f => new Vector4(f, 0, 0, 0)));
    }

    /// <summary>A label's font size.</summary>
    public static TimelineClip TextSize(this TimelineClip clip, UiText text, params float[] sizes) =>
        clip.Look((_, v) => text.FontSize = v.X, sizes.Select(s => new Vector4(s, 0, 0, 0)));

    /// <summary>The object shown at the clip's start and end as given; a hide at the end waits until the end.</summary>
    public static TimelineClip Shows(this TimelineClip clip, SceneObject target, bool atStart, bool atEnd) =>
        clip.Look((_, v) => target.SetActive(v.X > 0), [new Vector4(atStart ? 1 : 0, 0, 0, 0), new Vector4(atEnd ? 1 : 0, 0, 0, 0)]);

    private static TimelineClip Look(this TimelineClip clip, Action<SceneObject, Vector4> apply, IEnumerable<Vector4> values)
    {
        var keys = values.ToArray();
        if (keys.Length == 0) throw new ArgumentException("A look needs at least one value.");
        var track = clip.Track(TrackProperty.Custom, apply: apply);
        for (int i = 0; i < keys.Length; i++)
        {
            track.Key(keys.Length == 1 ? 0 : clip.Length * i / (keys.Length - 1), keys[i]);
        }
        return clip;
    }
}
