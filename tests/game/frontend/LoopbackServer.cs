using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorhaven.Tests.Frontend;

public sealed record SeenRequest(string Method, string Url, string? ContentType, string Body);

/// <summary>A game server on the loopback address that answers each command as told, and with success otherwise.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: the request is never answered.</summary>
    public const int Silence = 0;

    [SuppressMessage("Usage", "CA2213", Justification = "Abort closes the listener as Dispose does, without waiting on the requests left unanswered on purpose.")]
    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<SeenRequest> seen = new();
    private readonly ConcurrentDictionary<string, (int Status, string Body)> replies = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerResponse, Task>> answers = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Deployment(string more = "") => $"{{ {more} 'publicHost': '127.0.0.1', 'serverPort': {Port} }}";

    public void Reply(string command, string body, int status = 200) => replies[command] = (status, body.Replace('\'', '"'));

    /// <summary>Answers a command by hand, as a broken or hostile server would, off the thread that takes requests.</summary>
    public void Answer(string command, Func<HttpListenerResponse, Task> answer) => answers[command] = answer;

    /// <summary>Sends a redirect to the same command on another server.</summary>
    public void Redirect(string command, int status, LoopbackServer to) => Answer(command, response =>
    {
        response.StatusCode = status;
        response.RedirectLocation = $"http://127.0.0.1:{to.Port}/archive?cmd={command}&moved=1";
        response.Close();
        return Task.CompletedTask;
    });

    /// <summary>The requests for a command, or with "" all of them.</summary>
    public List<SeenRequest> Seen(string command) =>
        [.. seen.Where(request => command == "" || request.Url.StartsWith($"/archive?cmd={command}&"))];

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            var request = exchange.Request;
            using var body = new StreamReader(request.InputStream, Encoding.UTF8);
            seen.Enqueue(new SeenRequest(request.HttpMethod, request.RawUrl!, request.ContentType, await body.ReadToEndAsync()));

            if (answers.TryGetValue(request.QueryString["cmd"] ?? "", out var answer))
            {
                _ = Task.Run(() => answer(exchange.Response));
                continue;
            }

            var (status, text) = replies.GetValueOrDefault(request.QueryString["cmd"]!, (200, "{\"error\": 0}"));
            if (status == Silence)
                continue;

            exchange.Response.StatusCode = status;
            exchange.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: false);
        }
    }
}
