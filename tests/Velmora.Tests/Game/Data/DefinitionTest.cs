/*
 * Gives each test its own copy of the shipped definition files, so that it can spoil one and read
 * the complaints. The constructor copies the files into a folder of the test's game. A test then
 * alters them through Edit and calls Faults, which loads that folder and fails unless the load
 * throws.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Data.Loading;
using Velmora.Scenes;

namespace Velmora.Tests.Game.Data;

/// <summary>A copy of the shipped data to make mistakes in.</summary>
public abstract class DefinitionTest : ModelTest
{
    protected DefinitionTest()
    {
        Folder = Directory.CreateDirectory(Game.PathOf("definitions")).FullName;
        foreach (var file in Directory.GetFiles(ShippedDefinitions.Folder))
        {
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
        }
    }

    protected string Folder { get; }

    protected string[] Faults() =>
        [.. Assert.Throws<DefinitionException>(() => ShippedDefinitions.Load(Folder)).Faults.Select(fault => fault.ToString())];

    /// <summary>Replaces or, given no JSON, removes a field. An empty entry stands for the file's one object.</summary>
    protected void Edit(string file, string entry, string key, string? json) => Edit(file, root =>
    {
        // Single makes an unknown or repeated id fail here, before an unspoilt file can be tested
        // by mistake.
        var row = (entry.Length == 0 ? root : root.AsArray().Single(row => (string?)row!["id"] == entry)!).AsObject();
        row.Remove(key);
        if (json is not null)
        {
            row[key] = JsonNode.Parse(json);
        }
    });

    protected void Edit(string file, Action<JsonNode> change)
    {
        var path = Path.Combine(Folder, file);
        // JsonNode refuses comments and trailing commas by default; the rewritten copy has
        // neither.
        var syntax = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var root = JsonNode.Parse(File.ReadAllText(path), null, syntax)!;
        change(root);
        File.WriteAllText(path, root.ToJsonString());
    }
}
