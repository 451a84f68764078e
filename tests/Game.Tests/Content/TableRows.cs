using System.Linq;
using System.Text.Json.Nodes;

namespace Zelvoria.Tests;

/// <summary>Reads a table as it is shipped, without the game's filtering.</summary>
internal static class TableRows
{
    public static IEnumerable<string> Values(string table, string field) =>
        JsonNode.Parse(App.Resources.Load<TextAsset>($"Json/{table}")!.Text)!["Datas"]!.AsArray()
            .Select(row => row![field]!.ToString());
}
