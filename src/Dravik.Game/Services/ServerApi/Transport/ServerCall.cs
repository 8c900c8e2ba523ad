using System.Net.Sockets;
using System.Text;

namespace Dravik.Game.Services;

public enum ErrorState { Unknown, Error, Aborted, ConnectionTimedOut, TimedOut }

/// <summary>One HTTP exchange. It runs on a worker, and one of its two callbacks then runs on the main thread.</summary>
public sealed class ServerCall(string method, Uri address, string body, Action<string> replied, Action<ErrorState> failed)
{
    private static readonly HttpRequestOptionsKey<ServerCall> Owner = new(nameof(ServerCall));

    private Action? cancel;
    private bool aborted;
    private volatile bool connecting;

    public string Method => method;

    public Uri Address => address;

    public string Body => body;

    /// <summary>The call fails as aborted, even when its reply is already on the way to the main thread.</summary>
    public void Abort()
    {
        aborted = true;
        cancel?.Invoke();
    }

    /// <summary>Opens a connection as the client would, noting meanwhile that a time-out is the connection's.</summary>
    internal static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        context.InitialRequestMessage.Options.TryGetValue(Owner, out var call);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            call?.connecting = true;
            await socket.ConnectAsync(context.DnsEndPoint, token);
            call?.connecting = false;
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    internal void Start(HttpClient client, IReadOnlyDictionary<string, string> headers, Action ended)
    {
        var run = Run.Current;
        var message = Compose(headers);
        var deadline = new CancellationTokenSource(NetworkConst.RequestTimeout, run.Clock);
        cancel = deadline.Cancel;
        Task.Run(async () =>
        {
            var (reply, error) = await Exchange(client, message, deadline.Token);
            run.Post(() =>
            {
                cancel = null;
                deadline.Dispose();
                message.Dispose();
                ended();
                if (aborted || reply == null)
                    failed(aborted ? ErrorState.Aborted : error);
                else
                    replied(reply);
            });
        });
    }

    // A GET has an empty content too, since the content type can only be sent as a header of one.
    private HttpRequestMessage Compose(IReadOnlyDictionary<string, string> headers)
    {
        var content = new ByteArrayContent(NetworkExtensions.GetUtfBytes(body));
        var message = new HttpRequestMessage(new HttpMethod(method), address) { Content = content };
        message.Options.Set(Owner, this);
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private async Task<(string? Reply, ErrorState Error)> Exchange(
        HttpClient client, HttpRequestMessage message, CancellationToken token)
    {
        try
        {
            using var response = await client.SendAsync(message, token);
            var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(token);
            return (Encoding.UTF8.GetString(bytes), default);
        }
        catch (Exception error)
        {
            return (null, error switch
            {
                OperationCanceledException => connecting ? ErrorState.ConnectionTimedOut : ErrorState.TimedOut,
                HttpRequestException => ErrorState.Error,
                _ => ErrorState.Unknown,
            });
        }
    }
}
