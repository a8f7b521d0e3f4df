/*
 * Holds a fixed table of phrases and picks one by language code, line kind, voice number and clip
 * index. The pick is pure arithmetic over that table, so the same four arguments give the same
 * text on each call. The language code also selects the espeak-ng voice, through a separate
 * mapping. The voice number is the one that indexes the sets in VoiceCast, and the kind names are
 * matched there too, to alter pitch and speed.
 */
namespace Tarnholt.Tools.Voices;

/// <summary>
/// What the warriors say, per language and line kind. Each voice set speaks a run of the kind's lines that
/// starts at its own place, so two groups side by side rarely say the same words.
/// </summary>
internal static class VoiceLines
{
    /// <summary>
    /// Each code here must also be a key of the phrase table, or looking up its lines throws. These
    /// are the table's own codes, not espeak-ng's: "ua" has to become "uk" before it reaches the
    /// synthesiser.
    /// </summary>
    public static readonly string[] Languages = { "ru", "en", "ua" };

    /// <summary>The espeak-ng voice that reads each language.</summary>
    public static string EspeakLanguage(string lng) => lng switch { "ru" => "ru", "ua" => "uk", _ => "en-gb" };

    /// <summary>
    /// Keys compare ordinally, so "attack" does not find "Attack". Renaming "Agony", "Attack" or
    /// "FriendDie" here alone would make VoiceCast.For fall through to its unaltered cast without
    /// an error.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string[]>> Lines = new(StringComparer.Ordinal)
    {
        ["en"] = new(StringComparer.Ordinal)
        {
            ["Attack"] = ["Contact! Open fire!", "Enemy spotted, engage!", "Take them down!", "Fire at will!", "Hostiles ahead, attack!", "Light them up!"],
            ["Move"] = ["Moving out!", "On my way.", "Roger, moving.", "Copy that, heading there.", "Understood, on the move.", "Going."],
            ["Spawn"] = ["Squad ready for orders.", "We are here, commander.", "Reporting for duty.", "Team assembled, awaiting orders.", "All in, ready to go.", "Squad on station."],
            ["Kill"] = ["Target down!", "Got him!", "One less.", "Enemy neutralised.", "He's done.", "Tango down!"],
            ["FriendDie"] = ["Man down!", "We lost one!", "No! They got him!", "Medic! He's gone.", "Damn, we lost a brother.", "He's down, he's down!"],
            ["Agony"] = ["Aaargh!", "Aaah!", "Ugh, I'm hit!", "Aah, my leg!", "Argh!", "Oh, it hurts!"],
            ["Capture"] = ["Point is ours!", "Area secured.", "Position taken.", "We hold this point now.", "Sector clear, it's ours.", "Point captured!"],
        },
        ["ru"] = new(StringComparer.Ordinal)
        {
            ["Attack"] = ["Контакт! Огонь!", "Противник! Атакуем!", "Валим их!", "Огонь по готовности!", "Враг впереди, в атаку!", "Гаси их!"],
            ["Move"] = ["Выдвигаемся!", "Понял, иду.", "Принял, двигаемся.", "Есть, уже в пути.", "Так точно, выходим.", "Пошли."],
            ["Spawn"] = ["Отряд готов к приказам.", "Мы на месте, командир.", "Прибыли в распоряжение.", "Группа собрана, ждём приказа.", "Все в сборе, готовы.", "Отряд на позиции."],
            ["Kill"] = ["Цель поражена!", "Готов!", "Минус один.", "Противник уничтожен.", "Этот отбегался.", "Есть один!"],
            ["FriendDie"] = ["Потеряли бойца!", "Нашего убили!", "Нет! Его достали!", "Братишку положили!", "Чёрт, минус наш.", "Двухсотый!"],
            ["Agony"] = ["А-а-а!", "Ааах!", "Ай, меня задело!", "А-а, нога!", "Аргх!", "О-ох, больно!"],
            ["Capture"] = ["Точка наша!", "Район зачищен.", "Позиция взята.", "Теперь тут мы.", "Сектор чист, он наш.", "Точка захвачена!"],
        },
        ["ua"] = new(StringComparer.Ordinal)
        {
            ["Attack"] = ["Контакт! Вогонь!", "Противник! Атакуємо!", "Валимо їх!", "Вогонь за готовністю!", "Ворог попереду, в атаку!", "Бий їх!"],
            ["Move"] = ["Виступаємо!", "Зрозумів, іду.", "Прийняв, рухаємось.", "Є, вже в дорозі.", "Так точно, виходимо.", "Пішли."],
            ["Spawn"] = ["Загін готовий до наказів.", "Ми на місці, командире.", "Прибули в розпорядження.", "Група зібрана, чекаємо наказу.", "Усі тут, готові.", "Загін на позиції."],
            ["Kill"] = ["Ціль уражено!", "Готовий!", "Мінус один.", "Противника знищено.", "Цей відбігався.", "Є один!"],
            ["FriendDie"] = ["Втратили бійця!", "Нашого вбили!", "Ні! Його дістали!", "Побратима поклали!", "Чорт, мінус наш.", "Двохсотий!"],
            ["Agony"] = ["А-а-а!", "Ааах!", "Ой, мене зачепило!", "А-а, нога!", "Аргх!", "О-ох, боляче!"],
            ["Capture"] = ["Точка наша!", "Район зачищено.", "Позицію взято.", "Тепер тут ми.", "Сектор чистий, він наш.", "Точку захоплено!"],
        },
    };

    /// <summary>The line a voice set speaks as its <paramref name="index"/>-th clip of a kind.</summary>
    public static string For(string lng, string kind, int voice, int index)
    {
        // An unknown language or kind throws KeyNotFoundException here, whereas EspeakLanguage
        // falls back to "en-gb" for a code it does not know.
        var lines = Lines[lng][kind];
        // The voice sets the start and each clip moves on two places, wrapping at the end: voice
        // 7, index 2 with six lines gives 11 % 6 = 5, the last one. With six lines a voice meets
        // three different ones, and index 3 returns to the first. Both numbers must be
        // non-negative, as % keeps the sign.
        return lines[(voice + index * 2) % lines.Length];
    }
}
