using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The carousel of the maker's other games in the main menu: one slide at a time, arrows that step round from
/// the last to the first and back, and on each slide a button that opens the game's page in the browser.
/// </summary>
public sealed partial class GridOtherGames : Component
{
    public const string LanguageKey = "lng";
    public const string ClickEvent = "click_OtherGames";

    public SceneObject Panel_Main_Rus = null!;
    public SceneObject Panel_Main_Eng = null!;
    public List<SceneObject> objectsRus = [];
    public List<SceneObject> objectsEng = [];
    public List<SceneObject> objects = [];
    private int counter;

    /// <summary>The slide shown; writing steps by the value written, round from one end to the other.</summary>
    public int Counter
    {
        get => counter;
        set
        {
            counter += value;
            if (counter >= objects.Count) counter = 0;
            else if (counter < 0) counter = Math.Max(0, objects.Count - 1);
            ShowSlide();
        }
    }

    // The language is settled when the carousel is made, so its first showing already has its slides.
    protected override void Awake()
    {
        bool russian = App.Prefs.GetInt(LanguageKey) == 0;
        Panel_Main_Rus.SetActive(russian);
        Panel_Main_Eng.SetActive(!russian);
        objects = russian ? objectsRus : objectsEng;
    }

    protected override void OnEnable() => ShowSlide();

    public void DownLoadApp(string name)
    {
        App.OpenLink(name);
        AdServices.Analytics.LogEvent(ClickEvent);
    }

    private void ShowSlide()
    {
        for (int i = 0; i < objects.Count; i++) objects[i].SetActive(i == counter);
    }
}
