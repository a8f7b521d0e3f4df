using Microsoft.Xna.Framework.Graphics;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Keeps the last frame in a target and sets only the pixels that changed since (<see cref="DirtyRegion{T}"/>),
/// then copies the target onto the surface. A software rasteriser pays for every pixel it blends: a menu or a
/// panel over the paused game mostly stands still, and a hover or a ticking counter then costs its own
/// rectangle instead of the whole screen. Frames that change everywhere, as a fight does, are drawn straight
/// onto the surface once two come in a row, so they pay no copy. A frame that differs from the last only from
/// some draw on, as under a fading full-screen veil, keeps what lies under that draw in a second target and
/// draws only the rest over a copy of it.
/// </summary>
internal sealed class FrameCache(GraphicsDevice device, FramePlayer player) : IDisposable
{
    private const int WholeFramesBeforeDirect = 2;

    private readonly DirtyRegion<DrawOp> region = new();
    private List<DrawOp> last = new();
    private RenderTarget2D? target, under;
    // The first frame goes straight onto the surface: keeping it would wait for the rasteriser to finish it
    // before it is shown, and the first frame is the one a player waits for.
    private int framebuffer, underFramebuffer, wholeInARow = WholeFramesBeforeDirect;
    private bool holdsLast;
    // The draws the under target holds the picture of, when it holds one.
    private readonly List<DrawOp> underOps = new();
    private readonly DirtyRegion<DrawOp> underRegion = new();
    private readonly ListPrefix<DrawOp> prefix = new();
    private bool underHolds;

    private static readonly string? Mode = Environment.GetEnvironmentVariable("TARNHOLT_FRAME_CACHE");

    /// <summary>False draws every frame whole, straight onto the surface (TARNHOLT_FRAME_CACHE=off).</summary>
    public bool Enabled { get; init; } = Mode != "off";

    /// <summary>
    /// Keeps every frame, draws it again whole with its hidden draws too and compares the two pixel for pixel,
    /// logging any difference (TARNHOLT_FRAME_CACHE=check): slow, for finding a draw whose bounds, equality or
    /// cover is wrong.
    /// </summary>
    public bool Checking { get; init; } = Mode == "check";

    private FrameCheck? check;

    /// <summary>True when checking found a kept frame unlike the same frame drawn whole.</summary>
    public bool CheckFailed => check?.Mismatches > 0;

    public int DrawnWhole { get; private set; }
    public int DrawnInPart { get; private set; }
    public int Copied { get; private set; }
    public int DrawnOverUnder { get; private set; }
    public int Held { get; private set; }

    // A window keeps showing what it was last given; twice a second it is given it again all the same,
    // in case the desktop lost part of it meanwhile.
    private const int MostFramesHeld = 30;
    // A window that was just shown or resized may not have taken the frames given to it while the desktop
    // was still placing it, so for a while each frame is given whatever it holds.
    private const int FramesGivenAfterLoss = 60;
    private int heldInARow, givenAfterLoss = FramesGivenAfterLoss;
    private bool windowShowsLast;
    private FrameChange? compared;
    private XnaRect lastSurface;
    public double PartPixels { get; private set; }

    /// <summary>Draws the recorded frame onto <paramref name="surface"/> (null: the window), then keeps its draws to compare with the next.</summary>
    public void Present(FrameRecorder frame, RenderTarget2D? surface)
    {
        var everything = Checking ? new List<DrawOp>(frame.Ops) : null;
        frame.DropHidden();
        var ops = frame.Ops;
        var bounds = frame.Surface;
        bool usable = Enabled && GlCalls.Available;
        // A window's frame was already compared when it was asked whether it stands still.
        var change = compared ?? Changes(ops, bounds, usable);
        compared = null;
        int split = change == FrameChange.Whole && usable && frame.StartsCovered ? Split(frame, ops) : 0;
        bool layered = split > 0 && split < ops.Count;
        wholeInARow = change == FrameChange.Whole && !layered ? wholeInARow + 1 : 0;
        if (!usable || (wholeInARow >= WholeFramesBeforeDirect && !Checking))
        {
            player.Play(ops, bounds, null);
            holdsLast = false;
            DrawnWhole++;
        }
        else if (layered && !Checking)
        {
            // Straight onto the surface: keeping a frame that changes everywhere would only add a copy.
            DrawLayered(ops, split, bounds, surface);
            holdsLast = false;
            DrawnOverUnder++;
        }
        else
        {
            if (layered) AdoptLast(ops, split, bounds);
            Bind(bounds);
            if (layered)
            {
                DrawLayered(ops, split, bounds, target);
                DrawnOverUnder++;
            }
            else if (change == FrameChange.Whole || !holdsLast)
            {
                player.Play(ops, bounds, null);
                DrawnWhole++;
            }
            else if (change == FrameChange.Part)
            {
                foreach (var r in region.Rects)
                {
                    player.Play(ops, bounds, r);
                    PartPixels += (double)r.Width * r.Height;
                }
                DrawnInPart++;
            }
            else Copied++;
            holdsLast = true;
            if (everything is not null) (check ??= new FrameCheck(device, player)).Compare(target!, everything, bounds, change);
            device.SetRenderTarget(surface);
            GlCalls.CopyFrom(framebuffer, bounds.Width, bounds.Height, bounds);
        }
        windowShowsLast = surface is null;
        heldInARow = 0;
        Keep(frame, bounds);
    }

    /// <summary>The window lost what it showed (uncovered, resized): its next frame is drawn and swapped whatever it holds.</summary>
    public void WindowLost() => givenAfterLoss = FramesGivenAfterLoss;

    /// <summary>
    /// Before a window's frame is drawn: true when it would show exactly what the window shows already, so it
    /// need be neither drawn nor swapped. The frame's draws are then kept as the last.
    /// </summary>
    public bool StandsStill(FrameRecorder frame)
    {
        compared = null;
        bool usable = Enabled && !Checking && GlCalls.Available;
        if (givenAfterLoss > 0)
        {
            givenAfterLoss--;
            return false;
        }
        if (!usable || !windowShowsLast || ++heldInARow > MostFramesHeld) return false;
        frame.DropHidden();
        compared = Changes(frame.Ops, frame.Surface, usable);
        if (compared != FrameChange.None) return false;
        compared = null;
        Held++;
        Keep(frame, frame.Surface);
        return true;
    }

    private FrameChange Changes(List<DrawOp> ops, XnaRect bounds, bool usable) =>
        usable && last.Count > 0 && lastSurface == bounds ? region.Compare(last, ops, bounds.Width, bounds.Height) : FrameChange.Whole;

    private void Keep(FrameRecorder frame, XnaRect bounds)
    {
        lastSurface = bounds;
        // The recorder refills the list it is given back, so neither side allocates once both have grown.
        (last, frame.Ops) = (frame.Ops, last);
    }

    /// <summary>How many draws from the first on are equal in both frames.</summary>
    private static int SameLeading(List<DrawOp> a, List<DrawOp> b)
    {
        int n = Math.Min(a.Count, b.Count), k = 0;
        while (k < n && a[k].Equals(b[k])) k++;
        return k;
    }

    /// <summary>
    /// Where the frame parts into a lower picture kept in the under target and the draws over it: at a veil
    /// over the whole surface, else where it first differs from the last frame. 0 when it does not part.
    /// </summary>
    private int Split(FrameRecorder frame, List<DrawOp> ops) => frame.VeilAt > 0 ? frame.VeilAt : SameLeading(last, ops);

    /// <summary>
    /// Where the frame target holds the last frame and that differs from the frame's lower picture in part,
    /// the two targets change places: a veil that starts to fade over a still screen then costs no redraw of it.
    /// </summary>
    private void AdoptLast(List<DrawOp> ops, int split, XnaRect bounds)
    {
        if (!holdsLast || lastSurface != bounds || target is null) return;
        if (region.Compare(last, prefix.Of(ops, split), bounds.Width, bounds.Height) == FrameChange.Whole) return;
        (under, target) = (target, under);
        (underFramebuffer, framebuffer) = (framebuffer, underFramebuffer);
        underOps.Clear();
        underOps.AddRange(last);
        (underHolds, holdsLast) = (true, false);
    }

    /// <summary>
    /// Onto <paramref name="into"/> (null: the window): the picture of the first <paramref name="split"/> draws,
    /// then the rest over it. The under target keeps that picture from frame to frame and is redrawn only where
    /// it changed; when it must be drawn whole, it is drawn onto the surface and copied from there, which costs a
    /// software rasteriser less than drawing into the target.
    /// </summary>
    private void DrawLayered(List<DrawOp> ops, int split, XnaRect bounds, RenderTarget2D? into)
    {
        if (into != target) AdoptLast(ops, split, bounds);
        int w = bounds.Width, h = bounds.Height;
        // A target made anew holds nothing; one of the right size holds the surface's picture of underOps.
        bool made = KeptTarget.Fit(device, ref under, w, h);
        var change = made || !underHolds ? FrameChange.Whole : underRegion.Compare(underOps, prefix.Of(ops, split), w, h);
        if (change == FrameChange.Part)
        {
            device.SetRenderTarget(under);
            foreach (var r in underRegion.Rects) player.Play(ops, bounds, r, 0, split);
        }
        device.SetRenderTarget(into);
        if (change == FrameChange.Whole)
        {
            int intoFramebuffer = GlCalls.BoundFramebuffer();
            player.Play(ops, bounds, null, 0, split);
            device.SetRenderTarget(under);
            underFramebuffer = GlCalls.BoundFramebuffer();
            GlCalls.CopyFrom(intoFramebuffer, w, h, bounds);
            device.SetRenderTarget(into);
        }
        else GlCalls.CopyFrom(underFramebuffer, w, h, bounds);
        if (change != FrameChange.None)
        {
            underOps.Clear();
            for (int i = 0; i < split; i++) underOps.Add(ops[i]);
            underHolds = true;
        }
        player.Play(ops, bounds, null, split);
    }

    private void Bind(XnaRect bounds)
    {
        if (KeptTarget.Fit(device, ref target, bounds.Width, bounds.Height)) holdsLast = false;
        device.SetRenderTarget(target);
        framebuffer = GlCalls.BoundFramebuffer();
    }

    public void Dispose()
    {
        check?.Dispose();
        under?.Dispose();
        target?.Dispose();
        target = null;
    }
}
