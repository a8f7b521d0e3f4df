/*
 * Shows one of three states read from the Manager's turboStatus and turboMinutLeft: running,
 * stopped with time left, or used up. updateTurboTime draws the state, and PressTurboSwitch
 * changes it and leaves through Press_Continue.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The turbo sub-panel: what turbo does, how much is left, and the switch.</summary>
public sealed partial class PausePanel_Scripts
{
    /// <summary>Turbo minutes are game minutes: twelve of them are one minute of play.</summary>
    public const int TurboMinutesPerPlayMinute = 12;

    public void updateTurboTime()
    {
        var m = Controller;
        if (m is null) return;
        // 120 turbo minutes are shown as 10 minutes of play.
        string left = WorldTexts.Format(CommonLine.TurboTimeLeft, m.turboMinutLeft / TurboMinutesPerPlayMinute).ToUpperInvariant();
        if (m.turboStatus)
        {
            // The picture goes with what a press will do: the off sprite while turbo runs, the on
            // sprite while it is stopped.
            ShowSwitch(CommonLine.TurboRunning, left, sprSwitchOff);
        }
        else if (m.turboMinutLeft > 0)
        {
            ShowSwitch(CommonLine.TurboStopped, left, sprSwitchOn);
        }
        else
        {
            labelTurboSwitch.Text = WorldTexts.Upper(CommonLine.TurboStopped);
            labelTurboTime.Text = WorldTexts.Upper(CommonLine.NoTurboLeft);
            // ShowSwitch undoes both this and the hidden icon when there is time again.
            buttonTurboSwitch.Interactable = false;
            imgSwitchIcon.Owner.SetActive(false);
        }
    }

    private void ShowSwitch(int caption, string time, Sprite picture)
    {
        labelTurboSwitch.Text = WorldTexts.Upper(caption);
        labelTurboTime.Text = time;
        buttonTurboSwitch.Interactable = true;
        imgSwitchIcon.Sprite = picture;
        imgSwitchIcon.Owner.SetActive(true);
    }

    public void PressTurboSwitch()
    {
        var m = Controller;
        if (m is null) return;
        if (m.turboStatus)
        {
            m.TurboDeactivate();
            m.turboStatus = false;
            Switched(m, CommonLine.TurboSwitchedOff);
        }
        else if (m.turboMinutLeft > 0)
        {
            m.TurboActivate();
            m.turboStatus = true;
            Switched(m, CommonLine.TurboSwitchedOn);
        }
    }

    private void Switched(Manager m, int notice)
    {
        // Keeps a second press from switching turbo straight back; the button works again once
        // updateTurboTime goes through ShowSwitch.
        buttonTurboSwitch.Interactable = false;
        m.showShortMessage(WorldTexts.Line(notice), "");
        Press_Continue();
        // Called after turboStatus is set, and finds the switch even while it is hidden.
        EngineRuntime.Current.FindFirst<TurboSwitch>(includeInactive: true)?.SetIcon();
    }
}
