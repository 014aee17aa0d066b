using System.Net;
using System.Net.NetworkInformation;

namespace Mokko.Engine;

/// <summary>One game's connections and their settings. Everything on the wire ends with the host.</summary>
public sealed class Network : IDisposable
{
    private readonly Dictionary<(bool Loopback, bool Exempt), HttpClient> clients = [];
    private readonly List<WebSocketClient> sockets = [];
    private NetworkReachability? reachability;

    public static Network Current => Host.Current.Get<Network>();

    /// <summary>Sees all traffic of this game; tests replace it to drop, delay, refuse or garble.</summary>
    public NetworkInterceptor Interceptor { get; set; } = new();

    /// <summary>The one development server whose certificate is not checked. None unless the build sets it.</summary>
    public IPAddress? CertificateExemptAddress { get; set; }

    /// <summary>A desktop is on a local network or on none; setting this overrides what the system says.</summary>
    public NetworkReachability Reachability
    {
        get => reachability ?? (NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.LocalAreaNetwork
            : NetworkReachability.NotReachable);
        set => reachability = value;
    }

    /// <summary>The sockets that are connecting, open or closing.</summary>
    public IReadOnlyList<WebSocketClient> Sockets => sockets;

    public void Dispose()
    {
        foreach (var client in clients.Values)
        {
            client.Dispose();
        }
    }

    internal void Add(WebSocketClient socket) => sockets.Add(socket);

    internal void Remove(WebSocketClient socket) => sockets.Remove(socket);

    internal HttpClient ClientFor(Uri address)
    {
        var exempt = IPAddress.TryParse(address.IdnHost, out var ip) && ip.Equals(CertificateExemptAddress);
        if (!clients.TryGetValue((address.IsLoopback, exempt), out var client))
        {
            clients[(address.IsLoopback, exempt)] = client = CreateClient(address.IsLoopback, exempt);
        }

        return client;
    }

    private static HttpClient CreateClient(bool loopback, bool exempt)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = !loopback,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),

            // A redirect would carry the exemption to another server.
            AllowAutoRedirect = !exempt,
        };
        if (exempt)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        }

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
