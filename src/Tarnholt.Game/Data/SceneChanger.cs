using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The loading screen: it outlives the scene change it was made for, gets the next scene ready while it fades
/// in, loads it once it covers the old one, shows the progress of both and, once its closing animation has run, writes the autosave of the
/// new location and sets the game's speed back to normal. Its own animation calls <see cref="LoadScene"/> and
/// <see cref="end_loading"/>.
/// </summary>
public sealed class SceneChanger : Component, ILoadingScreen
{
    /// <summary>The animation parameter that starts the closing animation.</summary>
    public const string DoneParameter = "isDone";

    private int _nextScene;
    public bool isLoaded;
    public AsyncOperation? async;
    public UiImage? filler;
    public TimelinePlayer? _animator;

    /// <summary>The progress in figures next to the bar; optional.</summary>
    public UiText? percentLabel;

    /// <summary>The name of the sector being loaded, empty for the menu; optional.</summary>
    public UiText? destinationLabel;

    public int nextScene
    {
        set
        {
            _nextScene = value;
            if (destinationLabel is not null) destinationLabel.Text = DestinationName(value);
            // The scene gets ready behind the screen while it fades in, so the bar moves from the start.
            var scenes = EngineRuntime.Current.Scenes;
            if (scenes.HasScene(value)) scenes.Prepare(value);
        }
    }

    /// <summary>The scene this screen is taking the game to.</summary>
    public int TargetScene => _nextScene;

    /// <summary>True once the closing autosave has been tried (written or refused).</summary>
    public bool AutosaveTried { get; private set; }

    /// <summary>True once the new scene is in; the screen is then only closing.</summary>
    public bool HasArrived => async is { IsDone: true };

    private long lastFrame;

    // A scene's first frames do some work once: its pictures are first used, the camera takes its place and the
    // map under everything is kept for later frames. The screen stays whole over them, so none of it falls into
    // the fade, where the scene shows through.
    private const int SettleFrames = 10;
    private int framesSinceArrival;

    /// <summary>Frames the screen has been up for, and the longest of them in wall time, for the log.</summary>
    public int FramesShown { get; private set; }
    public double LongestFrameMs { get; private set; }

    protected override void Awake()
    {
        Owner.KeepAcrossScenes();
        EngineRuntime.Current.Scenes.Cover(this);
    }

    protected override void OnDestroy() => EngineRuntime.Current.Scenes.Uncover(this);

    /// <summary>Starts loading the target scene; a second call does nothing.</summary>
    public void LoadScene()
    {
        if (isLoaded) return;
        isLoaded = true;
        try
        {
            async = EngineRuntime.Current.Scenes.LoadSceneAsync(_nextScene);
        }
        catch (ArgumentOutOfRangeException e)
        {
            // A screen waiting for a scene that will never come would cover the game for good.
            Log.Error($"The loading screen cannot load scene {_nextScene}: {e.Message}");
            Destroy(Owner);
        }
    }

    protected override void Update()
    {
        CountFrame();
        if (!isLoaded || async is null)
        {
            ShowProgress(SceneManager.PreparedProgress * EngineRuntime.Current.Scenes.PreparationProgress(_nextScene));
            return;
        }
        ShowProgress(async.Progress);
        if (async.IsDone && ++framesSinceArrival > SettleFrames) _animator?.SetBool(DoneParameter, true);
    }

    // Wall time, for the log only: a load that stalls the screen shows there however the simulation runs.
    private void CountFrame()
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (lastFrame != 0) LongestFrameMs = Math.Max(LongestFrameMs, System.Diagnostics.Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        lastFrame = now;
        FramesShown++;
    }

    /// <summary>Sector n is scene n + 1; its name in the current language, upper-cased as the map titles are.</summary>
    private static string DestinationName(int scene)
    {
        var texts = TextManager.instance;
        if (scene < 1 || texts is null || scene > texts.SectorsNamesValues.Length) return "";
        return texts.get_sectorname(scene - 1).ToUpperInvariant();
    }

    private void ShowProgress(float progress)
    {
        if (filler is not null) filler.FillAmount = progress;
        if (percentLabel is not null) percentLabel.Text = ((int)MathF.Round(progress * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Closes the screen: the autosave of the new location, normal speed, and the screen goes.</summary>
    public void end_loading()
    {
        // A scene change made while the screen fades out closes it at once; its animation must not close it again.
        if (AutosaveTried) return;
        AutosaveTried = true;
        Log.Info($"Scene {_nextScene} loaded behind the loading screen: {FramesShown} frames, the longest {LongestFrameMs:F0} ms");
        DataManager.instance?.SaveNewLocation();
        GameTime.TimeScale = 1;
        Destroy(Owner);
    }
}
