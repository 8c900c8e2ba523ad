namespace Dravik.Game.Services;

public static class NetworkConst
{
    public const byte MaxConnectionPerServer = 3;

    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}

/// <summary>The running requests, one for each tag. It is used on the main thread only.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>, IDisposable
{
    private readonly Dictionary<string, ServerCall> _HttpRequests = [];
    private readonly HttpClient client = new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = NetworkConst.MaxConnectionPerServer,
        ConnectTimeout = NetworkConst.ConnectionTimeout,
        ConnectCallback = ServerCall.Connect,
    });

    private IReadOnlyDictionary<string, string> _HttpHeaders = new Dictionary<string, string>();

    /// <summary>Replaces the headers that every request gets.</summary>
    public void ConfigHTTPHeader(IReadOnlyDictionary<string, string>? header) => _HttpHeaders = header ?? _HttpHeaders;

    public void sendRequest(ServerCall request, string tag)
    {
        AddRequest(tag, request);
        request.Start(client, _HttpHeaders, ended: () =>
        {
            if (_HttpRequests.GetValueOrDefault(tag) == request)
                removeRequest(tag);
        });
        Log.Info($"Did Send Request with tag: {tag} url: {request.Address.WithoutDigest()}");
        if (request.Method == VelqaAPIOperation.Post)
            Log.Info("Request Body: " + Secrets.Mask(request.Body));
    }

    public void AddRequest(string tag, ServerCall request)
    {
        AbortRequest(tag);
        _HttpRequests[tag] = request;
    }

    public void AbortRequest(string tag)
    {
        if (_HttpRequests.Remove(tag, out var request))
            request.Abort();
    }

    /// <summary>Frees the tag and lets its request run on.</summary>
    public void removeRequest(string tag) => _HttpRequests.Remove(tag);

    public void AbortAll()
    {
        foreach (var request in _HttpRequests.Values)
            request.Abort();
        _HttpRequests.Clear();
    }

    public void Dispose()
    {
        AbortAll();
        client.Dispose();
    }
}
