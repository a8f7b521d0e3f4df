using System.Globalization;
using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// On request, writes where every shown widget lies on the screen to a file, again every few ticks, so a script
/// driving a real window can press a widget by name. Asked for with the environment variables
/// <see cref="PathVariable"/> (the file) and <see cref="EveryVariable"/> (ticks between writes, 10 by default).
/// One line a shown widget (the part no mask hides), back to front, so the last line of a name is the one in front:
/// "path TAB x TAB y TAB width TAB height" in window pixels from the top left; the path is the names from the
/// canvas down, joined by "/". The first line is "# tick N screen W H".
/// </summary>
public sealed class UiRectDump(EngineRuntime runtime, string path, int every) : IEngineSystem
{
    public const string PathVariable = "TARNHOLT_WIDGET_DUMP";
    public const string EveryVariable = "TARNHOLT_WIDGET_DUMP_EVERY";

    private long ticks;

    public int Order => int.MaxValue;

    public static void InstallFromEnvironment(EngineRuntime rt)
    {
        if (Environment.GetEnvironmentVariable(PathVariable) is not { Length: > 0 } file) return;
        int every = int.TryParse(Environment.GetEnvironmentVariable(EveryVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 10;
        rt.AddSystem(new UiRectDump(rt, Path.GetFullPath(file), every));
    }

    void IEngineSystem.AfterUpdate()
    {
        if (ticks++ % every != 0) return;
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, Describe(runtime, ticks));
            File.Move(temp, path, overwrite: true);
        }
        catch (IOException e)
        {
            Log.Warning($"The widget dump could not be written to '{path}': {e.Message}");
        }
    }

    public static string Describe(EngineRuntime rt, long tick)
    {
        UiLayout.RebuildAll(rt);
        var screen = rt.Input.ScreenSize;
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"# tick {tick} screen {screen.X:0} {screen.Y:0}\n");
        var full = new ScreenRect(0, 0, screen.X, screen.Y);
        foreach (var canvas in UiCanvas.BackToFront(rt)) Node(s, canvas, canvas.Owner, "", default, full);
        return s.ToString();
    }

    /// <summary>Clipped as drawing clips it: the part a mask hides is not there to press.</summary>
    private static void Node(StringBuilder s, UiCanvas canvas, SceneObject node, string parentPath, UiBounds parentBounds, ScreenRect clip)
    {
        if (!node.ActiveInHierarchy || clip.IsEmpty) return;
        var path = parentPath.Length == 0 ? node.Name : parentPath + "/" + node.Name;
        var rect = node.GetComponent<UiRect>();
        var bounds = rect is null ? parentBounds : rect.BoundsWithin(parentBounds);
        if (rect is not null)
        {
            var r = ScreenRect.FromCanvas(canvas, bounds).Intersect(clip);
            if (!r.IsEmpty) s.Append(CultureInfo.InvariantCulture, $"{path}\t{r.X:0}\t{r.Y:0}\t{r.Width:0}\t{r.Height:0}\n");
            if (node.GetComponent<UiMask>() is { Enabled: true }) clip = clip.Intersect(ScreenRect.FromCanvas(canvas, bounds));
        }
        foreach (var child in node.Children) Node(s, canvas, child, path, bounds, clip);
    }
}
