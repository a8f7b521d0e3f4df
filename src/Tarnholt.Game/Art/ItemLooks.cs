namespace Tarnholt.Game.Art;

/// <summary>
/// Which look each item id gets. The catalogue's kinds and classes decide when known; otherwise the fixed id
/// layout does (weapons 0-43, armours 44-81, medkits 82-84, food 85-86, drinks 87-88, anabiotic 89, PDA 90,
/// pills 91, a flask 92, detectors 93-97, mutant parts 98-110, junk 111 and 166, artifacts 112-165).
/// </summary>
public static class ItemLooks
{
    public const int ItemCount = 167;

    private static readonly IconKind[] WeaponCycle = { IconKind.Automatic, IconKind.Pistol, IconKind.Shotgun, IconKind.Automatic, IconKind.Sniper };

    public static ItemLook FromIdLayout(int id)
    {
        if (id == 0) return new(IconKind.Pistol, 0, 0);
        if (id <= 43) return new(WeaponCycle[(id - 1) % WeaponCycle.Length], (id - 1) * 5 / 43, id);
        if (id <= 81) return new(IconKind.Armour, id == 44 ? 0 : (id - 45) * 5 / 37, id);
        if (id <= 84) return new(IconKind.Medicine, id - 82, id);
        if (id <= 92) return new(ConsumableAt(id), 0, id);
        if (id <= 97) return new(IconKind.Detector, id - 93, id);
        if (id is >= 112 and <= 165) return new(IconKind.Artifact, Math.Min(4, (id - 112) / 11), id);
        return new(id <= 110 ? IconKind.MutantPart : IconKind.Junk, 0, id);
    }

    private static IconKind ConsumableAt(int id) => id switch
    {
        85 or 86 => IconKind.Food,
        87 or 88 => IconKind.Energy,
        89 => IconKind.Anabiot,
        90 => IconKind.Pda,
        91 => IconKind.Pills,
        _ => IconKind.Flask,
    };

    /// <summary>The look of an equipment item by its use tag ("medicine", "energy", "anabiot", "pda", "detector", "meat", "useless").</summary>
    public static ItemLook FromEquipTag(string? tag, int cls, int variant) => tag switch
    {
        "medicine" => new(IconKind.Medicine, cls, variant),
        "energy" => new(IconKind.Energy, cls, variant),
        "anabiot" => new(IconKind.Anabiot, cls, variant),
        "pda" => new(IconKind.Pda, cls, variant),
        "detector" => new(IconKind.Detector, cls, variant),
        "meat" => new(IconKind.MutantPart, cls, variant),
        _ => new(IconKind.Junk, cls, variant),
    };

    /// <summary>The look of a weapon by its weapon type number (Automatic 0, Shotgun 1, Sniper 2, Pistol 3).</summary>
    public static IconKind WeaponKind(int weaponType) => weaponType switch
    {
        1 => IconKind.Shotgun,
        2 => IconKind.Sniper,
        3 => IconKind.Pistol,
        _ => IconKind.Automatic,
    };
}
