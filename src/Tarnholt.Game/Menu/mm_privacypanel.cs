using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The privacy consent shown until the player accepts it. Its texts are its own, in three languages, because
/// the player may not have chosen a language yet; the language marked when accepting is the game's.
/// </summary>
public sealed partial class mm_privacypanel : Component
{
    public const float CloseSeconds = 0.35f;
    public const string CloseParameter = "close";

    private static readonly string[][] Texts =
    [
        ["ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ", "УСЛОВИЯ ИСПОЛЬЗОВАНИЯ", "ПРИНЯТЬ", "Мы обновили политику конфиденциальности! Ознакомься с ней и подтвердите свое согласие"],
        ["PRIVACY POLICY", "TERMS & CONDITIONS", "ACCEPT", "We have updated our privacy policy! Please review it and confirm your agreement."],
        ["ПОЛІТИКА КОНФІДЕНЦІЙНОСТІ", "УМОВИ ВИКОРИСТАННЯ", "ПРИЙМАЮ", "Ми оновили політику конфіденційності! Ознайомся з нею та підтвердь свою згоду"],
    ];

    public int _localizationIndex;

    /// <summary>The consent's language for a device language: English and Ukrainian have their own, all else reads Russian.</summary>
    public static int LanguageOfDevice(string twoLetter) => twoLetter switch
    {
        "en" => 1,
        "uk" => 2,
        _ => 0,
    };

    protected override void Awake()
    {
        _localizationIndex = LanguageOfDevice(App.SystemLanguage);
    }

    protected override void Start()
    {
        pressChangeLanguage(_localizationIndex);
        bool links = MenuSettings.Current.privacyPolicy.Length > 0;
        btn_policy.Owner.SetActive(links);
        btn_terms.Owner.SetActive(links);
    }

    protected override void Update()
    {
        if (GameInput.BackPressed) PressQuit();
    }

    public void pressChangeLanguage(int id)
    {
        _localizationIndex = id;
        PlayerPrefs.SetInt(TextManager.LanguagePref, id);
        for (int i = 0; i < btns_lang.Length; i++)
        {
            btns_lang[i].Interactable = i != id;
            // The marked button is the chosen language, not an unavailable one: its name lights up.
            t_lang[i].Color = i == id ? Interface.PanelKit.Accent : Interface.PanelKit.Ink;
        }
        Fill();
    }

    private void Fill()
    {
        if (_localizationIndex < 0 || _localizationIndex >= Texts.Length) return;
        var t = Texts[_localizationIndex];
        (t_policy_title.Text, t_privatepolicy_label.Text, t_terms_label.Text, t_btn_go.Text, t_policy_descript.Text) = (t[0], t[0], t[1], t[2], t[3]);
    }

    public void press_go()
    {
        PlayerPrefs.SetInt(mm_menu.PrivacyPref, 1);
        btn_go.Interactable = false;
        _animator.SetBool(CloseParameter, true);
        TextManager.instance!.Localize();
        mm_menu.instance!.ActivationMenu();
    }

    public void press_link_privatepolicy() => MenuSettings.Open(MenuSettings.Current.privacyPolicy);

    public void press_link_terms() => MenuSettings.Open(MenuSettings.Current.TermsPage);

    public void selfdestruction() => Destroy(Owner);

    public void PressQuit() => App.Quit();
}
