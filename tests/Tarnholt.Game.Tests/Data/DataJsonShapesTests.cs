/*
 * Checks that the shipped data files, the settings and the strict reading of catalogue fields
 * behave the same through the compiled type shapes as through reflection. Files supplies the
 * paths, the theory picks a record type and options for each, and Both reads the text twice and
 * writes both results with one reflective writer, so two JSON strings are compared instead of two
 * object graphs.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Tests.Catalogue;

namespace Tarnholt.Game.Tests.Data;

/// <summary>
/// The data files read through the compiled shapes give what reflection gives: a field the generator cannot
/// reach, or a shape that drifts from its class, would otherwise go unnoticed until a value went missing.
/// </summary>
public sealed class DataJsonShapesTests
{
    /// <summary>
    /// Writes both sides of a comparison, so a difference in the text comes from the reading and
    /// not from the writer.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = Reflective(JsonRecords.Options);

    /// <summary>
    /// The copy constructor carries over the other settings and leaves the given options untouched;
    /// only the source of type information changes.
    /// </summary>
    private static JsonSerializerOptions Reflective(JsonSerializerOptions options) =>
        new(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static TheoryData<string> Files()
    {
        var files = new TheoryData<string> { ScriptableItemColection.ItemsPath, ScriptableItemColection.MutantsPath, ScriptableItemColection.NpcsPath, GroupTemplates.Path, MenuSettings.Path };
        // A path without its own arm in the theory's switch is read as SectorData, so a new file
        // of another kind needs an arm there as well as an entry here.
        for (int sector = 0; sector < SectorFiles.SectorCount; sector++) files.Add(SectorFiles.PathOf(sector));
        return files;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_shipped_file_reads_as_it_does_by_reflection(string path)
    {
        var text = ShippedData.Store.LoadText(path) ?? throw new FileNotFoundException(path);
        var (compiled, reflective) = path switch
        {
            ScriptableItemColection.ItemsPath => Both<ScriptableItemColection.ItemsFile>(text, CatalogueJson.Options),
            ScriptableItemColection.MutantsPath => Both<ScriptableItemColection.MutantsFile>(text, CatalogueJson.Options),
            ScriptableItemColection.NpcsPath => Both<ScriptableItemColection.NpcsFile>(text, CatalogueJson.Options),
            GroupTemplates.Path => Both<GroupTemplates.GroupsFile>(text, CatalogueJson.Options),
            MenuSettings.Path => Both<MenuSettings>(text, DataJsonShapes.Records),
            _ => Both<SectorData>(text, DataJsonShapes.Records),
        };
        Assert.Equal(reflective, compiled);
        // Equality alone would also pass if both readings came out empty, so the text must be
        // longer than 50 characters.
        Assert.True(compiled.Length > 50, $"{path} read as almost nothing: {compiled}");
    }

    [Fact]
    public void Settings_write_and_read_back_as_by_reflection()
    {
        var settings = new SettingsClass();
        var written = JsonRecords.ToJson(settings, DataJsonShapes.Records);
        Assert.Equal(JsonRecords.ToJson(settings, ByReflection), written);
        Assert.Equal(written, JsonRecords.ToJson(JsonRecords.FromJson<SettingsClass>(written, DataJsonShapes.Records), ByReflection));
    }

    [Fact]
    public void A_misspelt_catalogue_field_still_fails()
    {
        // The options have to reject an unknown member instead of skipping it, and the message
        // must name it so that the typing error can be found.
        var e = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<ScriptableItemColection.MutantsFile>("""{"mutants":[{"idd":1}]}""", CatalogueJson.Options));
        Assert.Contains("idd", e.Message);
    }

    /// <summary>The text read through the compiled shapes and by reflection, each written back by reflection.</summary>
    private static (string Compiled, string Reflective) Both<T>(string text, JsonSerializerOptions compiled) =>
        (JsonRecords.ToJson(JsonSerializer.Deserialize<T>(text, compiled), ByReflection),
         JsonRecords.ToJson(JsonSerializer.Deserialize<T>(text, Reflective(compiled)), ByReflection));
}
