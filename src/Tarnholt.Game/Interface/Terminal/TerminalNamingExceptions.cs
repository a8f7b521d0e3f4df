using System.Diagnostics.CodeAnalysis;

// The terminal's names that the game's design gives, kept as they stand against the naming rule.

[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Tarnholt.Game.Interface.InformationMain.skip12Hours(Tarnholt.Game.Ads.AdInfo)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tarnholt.Game.Interface.globalMapSectorData")]
