using System.Diagnostics.CodeAnalysis;
using System.Text;
using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>
/// One HTTP exchange. All of it, the name lookup included, runs off the main thread, and it ends by its time-out whatever the
/// server does. A redirect is a failure: the request would carry the save or the player's name to another host.
/// </summary>
public sealed class ServerRequest
{
    /// <summary>The largest honest reply holds one save, which is far below this.</summary>
    public const int MaxReplyBytes = 1024 * 1024;

    private const string ContentType = "application/json;charset=utf-8";

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    private readonly Task<(string? Reply, string Error)> exchange;

    /// <param name="body">Makes it a POST; none for a GET.</param>
    public ServerRequest(string url, string? body, TimeSpan timeout) => exchange = Bounded(url, body, timeout);

    public Wait Completion => Wait.Until(() => exchange.IsCompleted);

    /// <summary>Ends with the exchange, on whichever thread ends it.</summary>
    internal Task Ended => exchange;

    /// <summary>Once complete: why the transfer failed.</summary>
    public string Error => exchange.Result.Error;

    /// <summary>Once complete: whether a whole reply came with a good status.</summary>
    public bool Succeeded([NotNullWhen(true)] out string? reply) => (reply = exchange.Result.Reply) is not null;

    // The deadline also covers whatever the cancellation cannot reach, such as a name lookup that never returns.
    private static async Task<(string?, string)> Bounded(string url, string? body, TimeSpan timeout)
    {
        try
        {
            return await Task.Run(() => Exchange(url, body, timeout)).WaitAsync(timeout + TimeSpan.FromSeconds(1));
        }
        catch (TimeoutException)
        {
            return (null, TimedOut(timeout));
        }
    }

    private static async Task<(string?, string)> Exchange(string url, string? body, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
            if (body is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
                request.Content.Headers.TryAddWithoutValidation("Content-Type", ContentType);
            }

            using var response = await Client.Value.SendAsync(request, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return (null, $"The game server answered {(int)response.StatusCode} ({response.ReasonPhrase}).");
            return (Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token)), "");
        }
        catch (OperationCanceledException)
        {
            return (null, TimedOut(timeout));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException or ArgumentException
                                           or InvalidOperationException)
        {
            return (null, error.Message);
        }
    }

    private static string TimedOut(TimeSpan timeout) =>
        FormattableString.Invariant($"The game server did not answer within {timeout.TotalSeconds} s.");
}
