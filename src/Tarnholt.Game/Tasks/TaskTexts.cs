using System.Globalization;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tasks;

/// <summary>The texts tasks and offers show: common lines and block lines filled with their arguments, catalogue names.</summary>
internal static class TaskTexts
{
    public static string Line(int line) => WorldTexts.Line(line);

    public static string Format(int line, params object?[] args) => Fill(Line(line), args);

    /// <summary>A text whose braces do not form a format is shown as it stands rather than breaking the caller.</summary>
    public static string Fill(string text, params object?[] args)
    {
        try { return string.Format(CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }

    public static TextManager? Texts => TextManager.instance;

    public static string SectorName(int sectorId) => Texts?.get_sectorname(sectorId) ?? TextManager.ErrorText;

    public static string GroupName(int groupId) => Texts?.get_groupname(groupId) ?? TextManager.ErrorText;

    public static string ItemName(int itemId) => Catalogue.items[itemId]?.mname
        ?? throw new InvalidOperationException($"The catalogue has no item {itemId}.");

    public static int ItemPrice(int itemId) => Catalogue.items[itemId]?.price
        ?? throw new InvalidOperationException($"The catalogue has no item {itemId}.");

    public static ScriptableNpc Npc(int npcId) => Catalogue.npcs[npcId];

    public static ScriptableItemColection Catalogue =>
        Manager.instance?.infoGameData ?? throw new InvalidOperationException("The scene has no catalogue.");
}
