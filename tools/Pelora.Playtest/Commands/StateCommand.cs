using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelora.Playtest;

/// <summary>Marks a static method that adds an area's facts to the <see cref="JsonObject"/> which the "state" command prints.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StateReportAttribute : Attribute;

/// <summary>"state": what the game is showing and has saved, as one line of JSON.</summary>
internal static class StateCommand
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Command("state")]
    private static void State(Session session)
    {
        var state = new JsonObject
        {
            ["scene"] = Scene.Current,
            ["views"] = JsonSerializer.SerializeToNode(session.Game.OpenViews),
            ["tappable"] = JsonSerializer.SerializeToNode(session.Game.Tappable),
            ["saved"] = JsonSerializer.SerializeToNode(Preferences.All.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToDictionary()),
        };

        foreach (var (_, report) in Declared.With<StateReportAttribute>())
        {
            report.Call(state);
        }

        session.Output.WriteLine(state.ToJsonString(Readable));
    }
}
