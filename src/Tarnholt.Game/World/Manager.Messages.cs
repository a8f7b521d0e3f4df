using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    /// <summary>Notices queue one after another in the order they were asked for.</summary>
    /// <summary>When set, every notice asked for is noted here as "title|message" (headless runs read it).</summary>
    internal List<string>? NoticeLog { get; set; }

    public void showShortMessage(string mesage, string title)
    {
        if (title.Length == 0) title = GetNowTime();
        NoticeLog?.Add(title + "|" + mesage);
        var made = PrefabsCollection.pfb_fastmes?.Instantiate();
        if (made is null) return;
        made.LocalScale = new Vector3(1, 1, 1);
        made.GetComponent<messageShort>()?.Show(title, mesage);
        var previous = currentShortMessage ? currentShortMessage!.GetComponent<messageShort>() : null;
        if (previous is not null)
        {
            previous.nextMessage = made;
            made.SetActive(false);
        }
        else
        {
            made.SetActive(true);
        }
        currentShortMessage = made;
    }

    /// <summary>A plain box; its OK also runs <paramref name="accepted"/> when one is given.</summary>
    public void showPanelMessage(string _message, Action? accepted = null)
    {
        var panel = PrefabsCollection.pfb_panelmes?.Instantiate()?.GetComponent<messagePanel>();
        if (panel is null) return;
        panel.Show(_message, false, NoId);
        // The box shuts its button on the first press, so the action runs once; Escape closes it without.
        if (accepted is not null) panel.btn_accept.OnClick.AddListener(accepted);
    }

    /// <summary>The plain box whose OK runs <paramref name="action"/>, once.</summary>
    public void showPanelMessageWithAction(string _message, Action? action) => showPanelMessage(_message, action);

    public SceneObject? showPanelMessageAsk(string _message, int acceptnameid)
    {
        var box = PrefabsCollection.pfb_panelmes?.Instantiate();
        box?.GetComponent<messagePanel>()?.Show(_message, true, acceptnameid);
        return box;
    }

    public ui_messageTip? ShowTip(string t)
    {
        var tip = PrefabsCollection.pfb_messageTip?.Instantiate()?.GetComponent<ui_messageTip>();
        tip?.ShowTip(t);
        return tip;
    }

    public SceneObject? CreateDialoguePanel() => PrefabsCollection.pfb_dialogue?.Instantiate();

    public void CallPopup(int _itemId, int _discount)
    {
        if (!popupPanel)
        {
            popupPanel = PrefabsCollection.pfb_popuppanel?.Instantiate();
            if (popupPanel is null) return;
            popupPanel.Name = "ItemPopup";
            popupPanel.LocalScale = new Vector3(1, 1, 1);
            popupPanel.LocalPosition = Vector3.Zero;
        }
        popupPanel!.GetComponent<ui_popuppanel_script>()?.ShowPopup(_itemId, _discount);
    }

    public void hide_popup_panel()
    {
        if (popupPanel && popupPanel!.ActiveSelf) popupPanel.SetActive(false);
    }

    public SceneObject? GetTaskMarker() => PrefabsCollection.pfb_taskmarker?.Instantiate();

    public SceneObject? CreateTaskMarker() => PrefabsCollection.pfb_taskmarker?.Instantiate();
}
