namespace Tarnholt.Engine;

/// <summary>
/// The text metrics the interface lays out with. Starts with the shipped font file read by
/// <see cref="TrueTypeFont"/>; the window replaces the measurer with the one of the font it draws.
/// </summary>
public sealed class UiFonts
{
    public const string FontAsset = "Fonts/NotoSans-Regular.ttf";

    private UiFonts(EngineRuntime rt)
    {
        // A scene's own assets folder may hold no fonts (tests use empty ones); the shipped one still measures.
        var relative = FontAsset.Replace('/', Path.DirectorySeparatorChar);
        var own = rt.FindService<ResourceStore>()?.AssetsFolder;
        Font = (own is null ? null : TrueTypeFont.Load(Path.Combine(own, relative)))
            ?? TrueTypeFont.Load(Path.Combine(AppPaths.ResolveAssetsFolder(), relative));
        Measurer = Font ?? (ITextMeasurer)new ApproximateTextMeasurer();
    }

    // Looked up before it is made: a lambda in this method would capture the runtime and be made on every call.
    public static UiFonts Get(EngineRuntime rt) => rt.FindService<UiFonts>() ?? Make(rt);

    private static UiFonts Make(EngineRuntime rt) => rt.GetService(() => new UiFonts(rt));

    /// <summary>The shipped font file's tables, or null when it could not be read.</summary>
    public TrueTypeFont? Font { get; }

    public ITextMeasurer Measurer { get; private set; }

    /// <summary>Bumped when the measurer changes, so cached text layouts are made again.</summary>
    public int Version { get; private set; }

    public void SetMeasurer(ITextMeasurer measurer)
    {
        Measurer = measurer;
        Version++;
    }
}
