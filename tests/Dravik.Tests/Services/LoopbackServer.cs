using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dravik.Tests.Services;

/// <summary>An HTTP server on a free loopback port, which answers only when the test tells it to.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HttpListener listener;

    public LoopbackServer()
    {
        // Somebody else may take the port between the probe and the start.
        for (var attempts = 1; ; attempts++)
        {
            Domain = $"http://127.0.0.1:{FreePort()}";
            listener = new HttpListener { Prefixes = { Domain + "/" } };
            try
            {
                listener.Start();
                return;
            }
            catch (HttpListenerException) when (attempts < 5)
            {
                listener.Close();
            }
        }
    }

    public string Domain { get; }

    /// <summary>Waits for the next request.</summary>
    public Received Next()
    {
        var context = listener.GetContextAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        return new Received(context.Request, reader.ReadToEnd(), context.Response);
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public sealed record Received(HttpListenerRequest Request, string Body, HttpListenerResponse Response)
    {
        public void Answer(string body, int status = 200)
        {
            Response.StatusCode = status;
            Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
