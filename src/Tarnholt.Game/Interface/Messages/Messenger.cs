using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The one message service of the process: it outlives scene changes, so the menu and every game scene
/// reach the same boxes and purchase sound. A second one made later removes itself.
/// </summary>
public sealed partial class Messenger : Component
{
    public Template yesNoMessage = Message.YesNo;
    public Template messagePanel = Interface.messagePanel.Template;
    public Template messageWithAction = Message.WithAction;
    public AudioClip? buySound;
    public AudioSource audiosource = null!;

    /// <summary>The living messenger of the running engine.</summary>
    public static Messenger? Instance =>
        EngineRuntime.HasCurrent && EngineRuntime.Current.FindService<Messenger>() is { IsDestroyed: false } m ? m : null;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(Owner);
            return;
        }
        EngineRuntime.Current.SetService(this);
        Owner.KeepAcrossScenes();
    }

    public void ShowYesNoMessage(string message, Action action) => ShowWithAction(yesNoMessage, message, action);

    public void ShowInfoMessage(string message) =>
        messagePanel.Instantiate().GetComponent<messagePanel>()!.Show(message, false, Interface.messagePanel.KeepLabel);

    public void ShowMessageWithAction(string message, Action action) => ShowWithAction(messageWithAction, message, action);

    public void PlayBuySound() => audiosource.PlayOneShot(buySound);

    private static void ShowWithAction(Template template, string message, Action action)
    {
        var box = template.Instantiate().GetComponent<Message>()!;
        box.MainText.Text = message;
        box.YesButton.OnClick.AddListener(action);
    }

    /// <summary>Makes the messenger unless one lives already; every scene that needs boxes may call this.</summary>
    public static Messenger Ensure() => Instance ?? Template.Instantiate().GetComponent<Messenger>()!;
}
