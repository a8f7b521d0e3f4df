/*
 * Runs a weapon card through the real TextManager instead of the fakes. It writes small text files
 * for each language into a temporary folder, starts a headless host on it, selects a language and
 * compares the card. Each line carries its language tag and number, so the result shows both where
 * it was read and which line was used.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

public sealed class LiveTextsTests
{
    [Fact]
    public void Item_cards_read_the_live_text_manager_in_its_language()
    {
        // The random folder name keeps simultaneous runs apart.
        var assets = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        foreach (var tag in ShippedData.Languages)
        {
            var folder = Path.Combine(assets, "Text", tag);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "common.txt"), string.Join("\n", Enumerable.Range(0, 319).Select(n => $"{tag}{n}")));
            // The speed names are on the fourth line, separated by semicolons and counted from 0:
            // _speedid 1 gives "ua-fast".
            File.WriteAllText(Path.Combine(folder, "groupssectors.txt"), $"g\ns\nd\n{tag}-slow;{tag}-fast");
        }
        _ = new HeadlessHost(new HostSetup
        {
            DataFolder = Path.Combine(assets, "data"),
            AssetsFolder = assets,
            Options = new EngineOptions { RethrowCallbackExceptions = true },
            FirstScene = -1,
        });
        // Selects "ua", the third language, and is stored before the manager is added so that it
        // starts in that language.
        PlayerPrefs.SetInt(TextManager.LanguagePref, 2);
        new SceneObject("TextManager").AddComponent<TextManager>();

        var weapon = new ScriptableItemWeapon { _damage = 40, _attackspeed = 1, _speedid = 1, _range = 200 };
        weapon.GetItemInfo(out _, out var description, out _);

        Assert.Equal("ua27 4\nua151 ua-fast\nua152 200", description);
        Directory.Delete(assets, recursive: true);
    }
}
