/*
 * Runs the text manager on small blocks written by each test, so the expected answers do not
 * depend on the shipped texts. `Held` supplies the two blocks needed at creation, a test adds or
 * replaces others, and `TextHost.With` writes them for all three languages before it makes the
 * manager. The tests cover line and field bounds, language switching, random draws under a fixed
 * seed, blocks read on demand, naming a scene and the single-instance rule. A changed preference
 * is followed by `Localize`, which brings the held texts up to date.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data.Texts;

public class TextManagerTests
{
    /// <summary>The smallest set the manager holds at creation; "$tag" becomes the folder's language tag.</summary>
    private static Dictionary<string, string> Held(string common = "common-$tag\nsecond\n") => new()
    {
        ["common"] = common,
        ["groupssectors"] = "g0;g1;g2;g3;g4;g5;g6;g7;g8;g9;g10;default-$tag\ns0;s1\nd0;d1;d2\nslow;fast",
    };

    /// <summary>
    /// Assigning by key lets the given text replace a held block as well as add a new one.
    /// </summary>
    private static Dictionary<string, string> HeldAnd(string block, string text)
    {
        var blocks = Held();
        blocks[block] = text;
        return blocks;
    }

    [Fact]
    public void LinesEndAtLineFeedsOnlyAndTheLineCountIsTheBoundary()
    {
        // Cutting at the three line feeds gives four lines: "first\r", "", "third" and "". The
        // carriage return stays part of its line.
        var texts = TextHost.With(Held("first\r\n\nthird\n")).Texts;

        Assert.Equal(4, texts.TextLines.Length);
        Assert.Equal("first\r", texts.GetTextLine(0));
        Assert.Equal("", texts.GetTextLine(1));
        Assert.Equal("third", texts.GetTextLine(2));
        // One below the count is the empty line after the final line feed; the count itself is past the end.
        Assert.Equal("", texts.GetTextLine(3));
        Assert.Equal(TextManager.ErrorText, texts.GetTextLine(4));
        Assert.Equal(TextManager.ErrorText, texts.GetTextLine(-1));
    }

    [Fact]
    public void HeldNamesKeepEmptyFieldsAndAnswerErrorOutOfRange()
    {
        var blocks = Held();
        // The line decides the meaning: 0 holds groups, 1 sectors, 2 difficulties and 3 speed
        // classes.
        blocks["groupssectors"] = "a;;c\ns0;s1\nd0;d1;d2\nslow;fast";
        var texts = TextHost.With(blocks).Texts;

        Assert.Equal(["a", "", "c"], texts.GroupsNamesValues);
        // An empty name inside the range is a valid answer and must stay distinct from the error
        // text, which is for indexes outside it.
        Assert.Equal("", texts.get_groupname(1));
        Assert.Equal(TextManager.ErrorText, texts.get_groupname(3));
        Assert.Equal("s1", texts.get_sectorname(1));
        Assert.Equal(TextManager.ErrorText, texts.get_sectorname(2));
        Assert.Equal(TextManager.ErrorText, texts.get_sectorname(-1));
        Assert.Equal("d2", texts.GetDifficultyName(2));
        Assert.Equal("fast", texts.GetSpeedIdName(1));
    }

    [Theory]
    [InlineData(0, "ru", "RUB", "Выброс", "Начало игры", "Победа")]
    [InlineData(1, "en", "RUB", "Blowout", "New Game", "Win")]
    [InlineData(2, "ua", "UAH", "Викид", "Нова гра", "Победа")]
    // A value no language has changes nothing, so a first start with it keeps the built-in values.
    [InlineData(5, "ru", "RUB", "BlowOut", "NewGame", "Tarnholt Win")]
    public void TheLanguagePreferenceSetsTagMoneyAndSaveNames(int lng, string tag, string money, string blow, string newGame, string win)
    {
        var texts = TextHost.With(Held(), lng).Texts;

        // The id reports the stored preference even when no language has it: with 5 it answers 5,
        // while the tag stays "ru".
        Assert.Equal(lng, texts.GetCurrentLanguageId);
        Assert.Equal(tag, texts.GetCurrentLanguageTag);
        Assert.Equal(money, texts.GetMoneyTag);
        Assert.Equal(blow, texts.GetSaveBlow);
        Assert.Equal(newGame, texts.GetSaveNewGame);
        Assert.Equal(win, texts.GetSaveWin);
        // This save name is the same in all languages, unlike the three before it.
        Assert.Equal("Sector Complete", texts.GetSaveSectorComplete);
        // Proves that the text came from the folder of the current tag, since "$tag" was replaced
        // separately in each one.
        Assert.Equal("common-" + tag, texts.GetTextLine(0));
    }

    [Fact]
    public void SwitchingLanguageReloadsTheHeldBlocksAndAnUnknownOneKeepsThePrevious()
    {
        var texts = TextHost.With(Held(), lng: 1).Texts;

        PlayerPrefs.SetInt(TextManager.LanguagePref, 2);
        // Reads the preference again and reloads both held blocks, which the two text checks below
        // confirm.
        texts.Localize();
        Assert.Equal("UAH", texts.GetMoneyTag);
        Assert.Equal("Победа", texts.GetSaveWin);
        Assert.Equal("Sector Complete", texts.GetSaveSectorComplete);
        Assert.Equal("common-ua", texts.GetTextLine(0));
        Assert.Equal("default-ua", texts.get_groupname(11));

        PlayerPrefs.SetInt(TextManager.LanguagePref, 5);
        texts.Localize();
        // Id and tag part here: the id follows the preference to 5, while tag, money, save names
        // and texts all stay Ukrainian.
        Assert.Equal(5, texts.GetCurrentLanguageId);
        Assert.Equal("ua", texts.GetCurrentLanguageTag);
        Assert.Equal("UAH", texts.GetMoneyTag);
        Assert.Equal("Викид", texts.GetSaveBlow);
        Assert.Equal("Нова гра", texts.GetSaveNewGame);
        Assert.Equal("common-ua", texts.GetTextLine(0));
    }

    /// <summary>
    /// Group 11 is the one the player makes. It takes the given name only when the actor belongs to
    /// group 11 and the name is not null; otherwise the block's own name stays.
    /// </summary>
    [Theory]
    [InlineData(11, "Iron Wolves", "Iron Wolves")]
    [InlineData(3, "Iron Wolves", "default-ru")]
    [InlineData(11, null, "default-ru")]
    public void ThePlayerMadeGroupIsNamedOnlyInItsOwnGameUntilTheNextLocalize(int actorGroupId, string? myGroupName, string expected)
    {
        var texts = TextHost.With(Held()).Texts;

        texts.UpdateMyGroupName(actorGroupId, myGroupName);
        Assert.Equal(expected, texts.get_groupname(11));
        Assert.Equal("g3", texts.get_groupname(3));

        // Reloading overwrites the player's name, so a caller that localizes again must also call
        // `UpdateMyGroupName` again.
        texts.Localize();
        Assert.Equal("default-ru", texts.get_groupname(11));
    }

    [Fact]
    public void ARandomMessageCanBeAnyLineIncludingAnEmptyLastOne()
    {
        // The final line feed makes a third, empty line, which can be drawn like the other two.
        var host = TextHost.With(HeldAnd("messageWonGame", "won-a\nwon-b\n"), seed: 7);
        var drawn = new HashSet<string>();
        // With three possible lines, 200 draws leave practically no chance of missing one, and the
        // fixed seed makes each run draw alike.
        for (int i = 0; i < 200; i++) drawn.Add(host.Texts.GetWonMessageText());

        Assert.Equal(new HashSet<string> { "won-a", "won-b", "" }, drawn);
    }

    [Fact]
    public void RandomMessagesRepeatForTheSameSeed()
    {
        var blocks = Held();
        blocks["messageLoseGame"] = "l0\nl1\nl2\nl3";
        blocks["sectorcompleted"] = "c0\nc1\nc2\nc3";
        string[] Draws(int seed)
        {
            var texts = TextHost.With(blocks, seed: seed).Texts;
            // Even draws take a lose message and odd ones a sector message, so the repeatable
            // sequence spans two blocks.
            return [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? texts.GetLoseMessageText() : texts.GetSectorCompleteMessage())];
        }

        // Each call builds its own host, so the second sequence starts from the seed and does not
        // continue the first.
        Assert.Equal(Draws(3), Draws(3));
    }

    public static TheoryData<string, int, string> OfferTitleCases()
    {
        var data = new TheoryData<string, int, string>();
        foreach (var block in new[] { "incomartfinding", "incmutantpart", "incomlogovo" })
        {
            data.Add(block, 9, block + " 9");
            data.Add(block, 10, block + " 0");
            data.Add(block, -1, block + " 0");
            data.Add(block, 999, block + " 0");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(OfferTitleCases))]
    public void AnOfferTitleOutsideItsBlockFallsBackToTheFirstLine(string block, int id, string expected)
    {
        // No line feed follows the last title, so the block has exactly ten lines and id 10 is the
        // first outside it.
        var text = string.Join("\n", Enumerable.Range(0, 10).Select(i => block + " " + i));
        var texts = TextHost.With(HeldAnd("incomtaskstitles/" + block, text)).Texts;

        var title = block switch
        {
            "incomartfinding" => texts.GetArtfindingIncommingTaskTitle(id),
            "incmutantpart" => texts.GetMutantPartIncommingTaskTitle(id),
            _ => texts.GetLogovoIncommingTaskTitle(id),
        };
        Assert.Equal(expected, title);
    }

    [Fact]
    public void AWarriorNameIsAFirstPartFollowedDirectlyByASecondPart()
    {
        // Two first parts and three second parts make six names. "Oleg" lacks the trailing space
        // on purpose: "OlegCrow" shows that no separator is added.
        var host = TextHost.With(HeldAnd("generatenames", "Ivan ;Oleg\nCrow;;Fox"), seed: 5);
        var names = new HashSet<string>();
        for (int i = 0; i < 300; i++) names.Add(host.Texts.generate_warrior_name());

        // The empty second part is drawn like any other, leaving the first part alone.
        Assert.Equal(new HashSet<string> { "Ivan Crow", "Ivan ", "Ivan Fox", "OlegCrow", "Oleg", "OlegFox" }, names);
    }

    [Fact]
    public void BlocksReadOnDemandAnswerByLine()
    {
        var blocks = Held();
        blocks["groupsbio"] = "bio0\nbio1";
        blocks["taskdescriptions"] = "task0";
        blocks["scriptsbio"] = "script0\nscript1";
        blocks["zonecompleted"] = "zone0\nzone1";
        blocks["messageTarnholtStart"] = "start0\nstart1";
        blocks["tztasksector"] = "sector0\nsector1";
        // The final line feed counts here too, so the categories end with an empty entry.
        blocks["equipclass"] = "pistols\nrifles\n";
        var texts = TextHost.With(blocks).Texts;

        // The tested indexes differ between calls, and each block has its own words, so an answer
        // from the wrong block or line would show.
        Assert.Equal("bio1", texts.get_group_description(1));
        Assert.Equal("task0", texts.GetTaskDescription(0));
        Assert.Equal("script1", texts.get_group_script(1));
        Assert.Equal("zone1", texts.GetZoneCompleteMessage(1));
        Assert.Equal("start0", texts.GetStartTarnholtMessage(0));
        Assert.Equal("sector1", texts.GetTarnholtSectorTaskName(1));
        Assert.Equal(["pistols", "rifles", ""], texts.GetEquipCategiries());
    }

    [Fact]
    public void NamingASceneWritesCommandersItemsMutantsPointsAndCharacters()
    {
        var blocks = Held();
        // One line per group, with fields for warrior types 4, 5 and 6 in that order.
        blocks["commanders"] = "a4;a5;a6\nb4;b5;b6";
        blocks["items"] = "item0\nitem1\nitem2";
        blocks["monsters"] = "mut0\nmut1\nmut2";
        // One line per sector. Sector 1 selects "p0;p1;p2;p3", and the "x" line must leave no
        // trace.
        blocks["locals"] = "x0;x1\np0;p1;p2;p3";
        blocks["npcs"] = "npc0";
        var texts = TextHost.With(blocks).Texts;
        var scene = new FakeLocalizedScene
        {
            currentSectorId = 1,
            Commanders = [["", "", ""], ["", "", ""]],
            // Item 1 is a gap; the list is longer than the block, so naming stops at item 3.
            Items = ["old0", null, "old2", "old3", "old4"],
            Mutants = ["m0", "m1"],
            Npcs = ["n0", "n1", "n2"],
            LocalIds = [3, 0, 2],
            LocalNames = ["", "", ""],
        };

        texts.LocalizeGameData(scene);

        Assert.Equal(["a4", "a5", "a6"], scene.Commanders[0]);
        Assert.Equal(["b4", "b5", "b6"], scene.Commanders[1]);
        Assert.Equal(new string?[] { "item0", null, "item2", "old3", "old4" }, scene.Items.AsEnumerable());
        // The scene sets the limit here: its two mutants are named and the third line goes unused.
        Assert.Equal(["mut0", "mut1"], scene.Mutants);
        // Here the block is the shorter side, so characters 1 and 2 keep their names.
        Assert.Equal(["npc0", "n1", "n2"], scene.Npcs);
        // Names are looked up by local id, not by position: ids 3, 0 and 2 pick p3, p0 and p2.
        Assert.Equal(["p3", "p0", "p2"], scene.LocalNames);
    }

    [Fact]
    public void ASecondTextManagerRemovesItselfAndTheFirstStaysInCharge()
    {
        var host = TextHost.With(Held());
        var first = host.Texts;
        var second = new SceneObject("TextManager").AddComponent<TextManager>();
        // The checks follow one tick, so they do not demand that the removal is complete the
        // moment the component is added.
        host.Host.Step();

        Assert.Same(first, TextManager.instance);
        Assert.True(second.Owner.IsDestroyed);
        // The first manager's object must outlive scene changes, because the static `instance`
        // keeps pointing to it.
        Assert.True(first.Owner.KeptAcrossScenes);
    }
}
