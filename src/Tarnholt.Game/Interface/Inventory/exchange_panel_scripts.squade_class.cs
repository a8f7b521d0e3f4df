using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed partial class exchange_panel_scripts
{
    /// <summary>One side of the panel: its squad, the four portraits and health bars by slot, and its grid.</summary>
    public sealed class squade_class
    {
        public SceneObject? Informer;
        public UiImage[] WarriorsPortrets = new UiImage[World.Squade_Scripts.SlotCount];
        public UiSlider[] WarriorsHealth = new UiSlider[World.Squade_Scripts.SlotCount];
        public UiRect container = null!;
    }
}
