using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The player's language and every player-facing text. Texts live in the resource store as blocks
/// "Text/&lt;tag&gt;/&lt;block&gt;", cut into lines at line feeds and lines into fields at ";".
/// The common block and the group, sector, difficulty and speed-class names are held; every other
/// block is read and cut again at each call, so a language switch needs no cache to be dropped.
/// </summary>
public sealed class TextManager : Component, ICatalogueTexts
{
    public const string ErrorText = "<ERROR>";
    public const string LanguagePref = "lng";

    [ThreadStatic] private static EngineSingleton<TextManager> live;

    public string[] TextLines = [];
    public string[] GroupsNamesValues = [];
    public string[] SectorsNamesValues = [];
    public string[] DifficultyLevel = [];
    public string[] WeaponSpeedId = [];
    // The automatic saves' names before a language is read; the sector save keeps its name in every language.
    public const string DefaultSaveBlow = "BlowOut";
    public const string DefaultSaveNewGame = "NewGame";
    public const string DefaultSaveSectorComplete = "Sector Complete";
    public const string DefaultSaveWin = "Tarnholt Win";

    public string SaveGameBlow = DefaultSaveBlow;
    public string SaveGameNewGame = DefaultSaveNewGame;
    public string SaveGameSectorComplete = DefaultSaveSectorComplete;
    public string SaveGameWin = DefaultSaveWin;
    public int lngId;
    public string lngTag = "ru";
    public string moneytag = "RUB";

    /// <summary>The live text manager of the running engine.</summary>
    public static TextManager? instance => live.Current;

    public string GetCurrentLanguageTag => lngTag;
    public string GetMoneyTag => moneytag;
    public int GetCurrentLanguageId => lngId;
    public string GetSaveBlow => SaveGameBlow;
    public string GetSaveNewGame => SaveGameNewGame;
    public string GetSaveSectorComplete => SaveGameSectorComplete;
    public string GetSaveWin => SaveGameWin;

    protected override void Awake()
    {
        if (instance is not null)
        {
            Destroy(Owner);
            return;
        }
        live.Claim(this);
        Owner.KeepAcrossScenes();
        Localize();
    }

    protected override void OnDestroy()
    {
        live.Release(this);
    }

    // ---- language ----

    /// <summary>Reads the language preference and reloads the held blocks in it.</summary>
    public void Localize()
    {
        lngId = PlayerPrefs.GetInt(LanguagePref, 0);
        // An unknown value keeps the language in force, so a bad preference never leaves the game textless.
        var language = TextLanguage.ById(lngId);
        if (language is not null)
        {
            lngTag = language.Tag;
            moneytag = language.MoneyTag;
            SaveGameBlow = language.SaveBlow;
            SaveGameNewGame = language.SaveNewGame;
            SaveGameWin = language.SaveWin;
        }
        LocalizeMainData();
    }

    /// <summary>Reloads the group, sector, difficulty and speed-class names, then the common block.</summary>
    public void LocalizeMainData()
    {
        LoadGroupsSectorsDifficulties();
        LoadCommonTextBlock();
    }

    private void LoadGroupsSectorsDifficulties()
    {
        var lines = LoadBlock("groupssectors");
        GroupsNamesValues = FieldsOfLine(lines, 0);
        SectorsNamesValues = FieldsOfLine(lines, 1);
        DifficultyLevel = FieldsOfLine(lines, 2);
        WeaponSpeedId = FieldsOfLine(lines, 3);
    }

    private void LoadCommonTextBlock() => TextLines = LoadBlock("common");

    /// <summary>In a game of the player-made group, group 11 is called by the name its player gave it.</summary>
    public void UpdateMyGroupName(int actorGroupId, string? myGroupName)
    {
        if (actorGroupId != 11 || myGroupName is null || GroupsNamesValues.Length <= 11) return;
        GroupsNamesValues[11] = myGroupName;
    }

    // ---- block reading ----

    /// <summary>The lines of a block in the current language; a missing block is logged and reads as no lines.</summary>
    public string[] LoadBlock(string block)
    {
        var path = "Text/" + lngTag + "/" + block;
        var text = Resources.LoadText(path);
        if (text is null)
        {
            Log.Error($"Text block '{path}' is missing.");
            return [];
        }
        return CutLines(text);
    }

    /// <summary>Lines end at line feeds only: empty lines count, a carriage return stays in its line.</summary>
    public static string[] CutLines(string text) => text.Split('\n');

    /// <summary>Fields end at every ";", empty fields included.</summary>
    public static string[] CutFields(string line) => line.Split(';');

    private static string[] FieldsOfLine(string[] lines, int line) =>
        line < lines.Length ? CutFields(lines[line]) : [];

    private static bool Has<T>(T[] values, int index) => index >= 0 && index < values.Length;

    private static string Guarded(string[] values, int index) => Has(values, index) ? values[index] : ErrorText;

    /// <summary>For texts whose callers rely on them being there: a gap in the content is logged, not fatal.</summary>
    private string Required(string[] values, int index, string what) =>
        TryRequired(values, index, what, out var text) ? text : ErrorText;

    private bool TryRequired(string[] values, int index, string what, out string text)
    {
        if (Has(values, index))
        {
            text = values[index];
            return true;
        }
        Log.Error($"Text '{what}' #{index} is missing in language '{lngTag}'.");
        text = ErrorText;
        return false;
    }

    private string LineOfBlock(string block, int line) => Required(LoadBlock(block), line, block);

    private string RandomLineOfBlock(string block)
    {
        var lines = LoadBlock(block);
        // An empty last line (a block ending with a line feed) can be drawn like any other.
        return lines.Length == 0 ? ErrorText : lines[Rng.Range(0, lines.Length)];
    }

    private string OfferTitle(string block, int id)
    {
        var lines = LoadBlock("incomtaskstitles/" + block);
        return Has(lines, id) ? lines[id] : Required(lines, 0, block);
    }

    // ---- held texts ----

    public string GetTextLine(int lineID) => Guarded(TextLines, lineID);

    public string get_sectorname(int line) => Guarded(SectorsNamesValues, line);

    public string get_groupname(int line) => Guarded(GroupsNamesValues, line);

    public string GetDifficultyName(int _id) => Required(DifficultyLevel, _id, "difficulty");

    public string GetSpeedIdName(int idSpeed) => Required(WeaponSpeedId, idSpeed, "speed class");

    // ---- texts read on demand ----

    /// <summary>A first part and a second part drawn from their lists and joined as they are: any space belongs to the texts.</summary>
    public string generate_warrior_name()
    {
        var lines = LoadBlock("generatenames");
        var first = FieldsOfLine(lines, 0);
        var second = FieldsOfLine(lines, 1);
        if (first.Length == 0 || second.Length == 0)
        {
            Log.Error($"Warrior name parts are missing in language '{lngTag}'.");
            return ErrorText;
        }
        var a = first[Rng.Range(0, first.Length)];
        var b = second[Rng.Range(0, second.Length)];
        return a + b;
    }

    /// <summary>
    /// The call signs squads are named with, in the language's own script (a Russian squad is no "Отряд Alfa");
    /// an entry listed twice is drawn twice as often. Empty when the language has none.
    /// </summary>
    public string[] SquadCallSigns() => FieldsOfLine(LoadBlock("generatenames"), 2);

    public string get_group_description(int id) => LineOfBlock("groupsbio", id);

    public string GetTaskDescription(int id) => LineOfBlock("taskdescriptions", id);

    public string get_group_script(int id) => LineOfBlock("scriptsbio", id);

    public string[] GetEquipCategiries() => LoadBlock("equipclass");

    public string GetWonMessageText() => RandomLineOfBlock("messageWonGame");

    public string GetLoseMessageText() => RandomLineOfBlock("messageLoseGame");

    public string GetSectorCompleteMessage() => RandomLineOfBlock("sectorcompleted");

    public string GetZoneCompleteMessage(int groupId) => LineOfBlock("zonecompleted", groupId);

    public string GetStartTarnholtMessage(int _groupId) => LineOfBlock("messageTarnholtStart", _groupId);

    public string GetTarnholtSectorTaskName(int id) => LineOfBlock("tztasksector", id);

    public string GetArtfindingIncommingTaskTitle(int id) => OfferTitle("incomartfinding", id);

    public string GetMutantPartIncommingTaskTitle(int id) => OfferTitle("incmutantpart", id);

    public string GetLogovoIncommingTaskTitle(int id) => OfferTitle("incomlogovo", id);

    // ---- naming a game scene ----

    /// <summary>Names the scene's commanders, the catalogue's items, mutants and characters, and the sector's control points.</summary>
    public void LocalizeGameData(ILocalizedSceneData scene)
    {
        LocalizeCommanders(scene);
        LocalizeItems(scene);
        LocalizeMonster(scene);
        LocalizeLocals(scene);
        LocalizeNpc(scene);
    }

    public void LocalizeCommanders(ILocalizedSceneData scene)
    {
        var lines = LoadBlock("commanders");
        for (int g = 0; g < scene.GroupCount; g++)
        {
            var names = FieldsOfLine(lines, g);
            for (int k = 0; k < 3; k++)
            {
                // A gap keeps the template's name rather than calling a commander "<ERROR>".
                if (TryRequired(names, k, $"commanders line {g} field", out var name)) scene.SetCommanderName(g, 4 + k, name);
            }
        }
    }

    public void LocalizeItems(ILocalizedSceneData scene)
    {
        var lines = LoadBlock("items");
        for (int i = 0; i < scene.ItemCount; i++)
        {
            if (!scene.HasItem(i)) continue;
            if (i >= lines.Length) break;
            scene.SetItemName(i, lines[i]);
        }
    }

    public void LocalizeMonster(ILocalizedSceneData scene)
    {
        var lines = LoadBlock("monsters");
        for (int k = 0; k < scene.MutantCount && k < lines.Length; k++) scene.SetMutantName(k, lines[k]);
    }

    public void LocalizeLocals(ILocalizedSceneData scene)
    {
        var names = FieldsOfLine(LoadBlock("locals"), scene.currentSectorId);
        for (int i = 0; i < scene.LocalCount; i++)
        {
            if (TryRequired(names, scene.GetLocalId(i), $"locals line {scene.currentSectorId} field", out var name)) scene.SetLocalName(i, name);
        }
    }

    public void LocalizeNpc(ILocalizedSceneData scene)
    {
        var lines = LoadBlock("npcs");
        for (int n = 0; n < scene.NpcCount && n < lines.Length; n++) scene.SetNpcName(n, lines[n]);
    }
}
