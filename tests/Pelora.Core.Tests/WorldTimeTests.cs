/*
 * Runs the game's own time request against a local HTTP server and checks which answers change the
 * year the game sees. The test points the settings at the listener, wraps the time service before
 * the first step, answers one request by hand, then steps the game until the wrapper has seen the
 * callback. An answer that is turned down must still reach that callback, and leaves the phone's
 * year, 2027, in place.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelora.Core.Tests;

/// <summary>The real web client, against a server on the loopback address.</summary>
public sealed class WorldTimeTests : IDisposable
{
    private const string Route = "/api/timezone/Etc/UTC";
    private const string Noon = """{"timezone":"Etc/UTC","utc_datetime":"2030-01-01T12:00:00.123456+00:00"}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly Phone phone = new();

    public void Dispose()
    {
        server.Dispose();
        phone.Dispose();
    }

    [Theory]
    [InlineData("200 OK", Noon, 2030)]
    [InlineData("200 OK", """{"utc_datetime":"teatime"}""", 2027)]
    [InlineData("200 OK", "<html>Sign in to this network</html>", 2027)]
    [InlineData("503 Service Unavailable", Noon, 2027)]
    public void Only_a_good_answer_from_the_address_in_the_settings_replaces_the_device_clock(string status, string body, int year)
    {
        server.Start();
        // Port 0 makes the system choose a free port, so the address can be written into the
        // settings only after Start.
        phone.Write(Settings.FileName, $$"""{ "worldTimeUrl": "http://{{server.LocalEndpoint}}{{Route}}" }""").Load();
        var service = new Watched(Services.WorldTime);
        Services.WorldTime = service;
        phone.Game.Step();

        Assert.Equal($"GET {Route} HTTP/1.1", Serve(status, body));
        for (var waited = TimeSpan.Zero; !service.HasAnswered && waited < Patience; waited += Patience / 100)
        {
            Thread.Sleep(Patience / 100);
            phone.Game.Step();
        }

        Assert.Equal((true, year), (service.HasAnswered, PhoneTime.Instance.Now.Year));
    }

    /// <summary>Answers one request, and returns its first line.</summary>
    private string? Serve(string status, string body)
    {
        Assert.True(server.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        var firstLine = request.ReadLine();
        // The length is counted in characters, which equals the bytes sent as long as the bodies
        // are plain ASCII.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return firstLine;
    }

    private sealed class Watched(IWorldTime service) : IWorldTime
    {
        public bool HasAnswered { get; private set; }

        /// <summary>
        /// The flag is set behind the game's own callback, so once it is true the game has already
        /// been handed the answer.
        /// </summary>
        public void Fetch(Action<string?> answered) => service.Fetch(answered + (_ => HasAnswered = true));
    }
}
